/*
 * Shows one offered power-up: coloured title and description, icons, a background tint and the
 * portraits of the heroes it reaches. SetPowerUp stores the row, fills the card and ends in
 * SetHeroImages, which asks GetTargets to match the stored row against the party. The party is
 * read at that moment, so set it first, or call SetHeroImages again after changing it.
 */
using HarrowDeck.Slingshot.Actors;
using HarrowDeck.Slingshot.PowerUps;

namespace HarrowDeck.Slingshot.Hud;

/// <summary>One card of a power-up offer.</summary>
public sealed class PowerUpSlotUI : Component
{
    public required Label textDescription;
    public required Button buttonSelect;
    public required PowerUpItem powerUpItem;
    public required Image[] imageHeros;
    public required Image imageBack;

    /// <summary>For a base power-up, then for an enhanced one.</summary>
    public required Color[] colorsBack;

    public PowerUpInfo? powerUpInfo;

    /// <summary>The heroes among whom the card shows those that the power-up would reach.</summary>
    public IReadOnlyList<PlayerSlot> party = [];

    public void Init() { }

    public void SetPowerUp(PowerUpInfo info)
    {
        powerUpInfo = info;
        var title = Helper.MakeStringWithColor(ColorTable.ToHex(ColorTable.instance.powerUpTitleColor), Helper.GetText(info.name));
        textDescription.Text = $"{title}\n{Helper.GetText(info.desc)}";
        powerUpItem.SetMainIcon(info.iconKey);
        powerUpItem.SetHeroIcon(info.targetCharacterKey, info.isCharacterIcon);
        powerUpItem.SetTypeIcon(info.eTargetRole, info.eTargetVolley);
        // A row that names a different power-up as its origin gets the second colour; one that
        // names itself gets the first.
        imageBack.Color = colorsBack[info.originPowerUpKey == "" || info.originPowerUpKey == info.key ? 0 : 1];
        SetHeroImages();
    }

    public void SetHeroImages()
    {
        // Without a stored power-up the list is empty, which hides all portraits.
        var targets = GetTargets();
        foreach (var (index, image) in imageHeros.Index())
        {
            // Two targets light portraits 0 and 1 and hide the rest; targets beyond the last
            // portrait are not drawn.
            image.SetActive(index < targets.Count);
            if (index < targets.Count)
            {
                image.Sprite = Core.RSS.GetCharacterSprite(targets[index].entityKey);
            }
        }
    }

    public List<PlayerSlot> GetTargets() => powerUpInfo?.TargetsIn(party) ?? [];
}
