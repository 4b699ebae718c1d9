/*
 * Previews what a reset of the selected hero pays back, then carries it out. OpenPopup takes the
 * hero from Core.STATE and fills the widgets from it; ClickRefundBtn later acts on that same
 * stored character, so the popup must have been opened first. Both take the gold figure from
 * Helper.GetRefundGold.
 */
namespace HarrowDeck.Lobby.Heroes.Info;

/// <summary>Offers to return the selected hero to level 1, and to pay back what its levels cost.</summary>
public sealed class HeroLevelRefundPopup : PopupPage
{
    public Character character = null!;
    public CharacterInfo characterInfo = null!;
    public required Image characterImage;
    public required Label currentLevel;
    public required Label totalGold;
    public required Label totalUpgradeItem;
    public required Image materialImage;
    public required SceneObject objMaterial;

    public override void OpenPopup()
    {
        character = Core.STATE.selectedCharacter!;
        characterInfo = Core.RSS.GetCharacterInfo(character.key);
        characterImage.Sprite = Core.RSS.GetCharacterSprite(character.key);
        currentLevel.Text = $"LV. {character.level}";
        totalGold.Text = $"{Helper.GetRefundGold(character)}";

        var material = Helper.GetRefundMaterial(character);
        totalUpgradeItem.Text = $"{material}";
        materialImage.Sprite = Core.RSS.GetUISprite(Helper.GetClassMaterialImage(characterInfo.eRollType));
        // A refund of 0 material hides the icon and the count together.
        objMaterial.Active = material > 0;
        base.OpenPopup();
        UpdatePopup();
    }

    public override void ClickClosePopup() => GlobalUI.instance.ClosePopup(ePopupType);

    public void ClickRefundBtn()
    {
        // The amount is worked out from the character, so it is read before ResetCharacter runs.
        Log.Info($"refund gold: {Helper.GetRefundGold(character)}");
        Helper.ResetCharacter(character);
        Core.SOUND.PlaySound("a_sfx_coin");
        ClickClosePopup();

        // The refund can also be reached from the main page's deck.
        LobbyUI.instance.IfAlive()?.UpdatePage();
    }
}
