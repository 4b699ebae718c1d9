/*
 * Fills a reward cell with either an item and its amount or a hero. The SetItem overloads all end
 * in one of two places, the one that takes an ItemInfo or ShowHero, and both call ShowPart to swap
 * the visible half. Each sets everything that the other may have left behind, so a cell can be
 * filled again with a different kind of reward.
 */
namespace HarrowDeck.Lobby.Rewards;

/// <summary>The cell that shows one reward anywhere in the game: an amount of an item, or a hero.</summary>
public sealed class RewardItem : Component
{
    /// <summary>An empty row while a hero is shown.</summary>
    public ItemInfo rewardItem = new();
    public required SceneObject objItem;
    public required SceneObject objHeroItem;
    public required Image itemImage;
    public required Label itemCountText;
    public required Image characterImage;
    public required Image gradeImage;
    public required Image classImage;
    public required SceneObject objSpecialClass;
    public SceneObject? objGradeCount;
    public Label? gradeCountText;
    public Character? cardCharacter;
    public bool isCanClick = true;

    /// <summary>
    /// MaterialEffectHolder uses this too, so the flying icon has the same picture as the cell.
    /// </summary>
    public static Sprite? SpriteOf(ItemInfo item) => Core.RSS.GetUISprite(item.imageName, "");

    public void SetItem(ItemInfo item, int value)
    {
        ShowPart(isHero: false);
        rewardItem = item;
        itemImage.Sprite = SpriteOf(item);
        // The format groups the digits and drops decimals, so 12500 reads 12,500 in English.
        itemCountText.SetNumber(value, "N0");
        objSpecialClass.Active = false;
    }

    public void SetItem(string key, int value) => SetItem(Core.RSS.GeItemInfo(key), value);

    public void SetItem(Character item) => ShowHero(item.key, item.grade);

    /// <summary>
    /// A hero reward is drawn at grade 0, and its value is not shown.
    /// </summary>
    public void SetItem(RewardItemInfo info)
    {
        if (info.isHero)
        {
            ShowHero(info.itemKey, grade: 0);
        }
        else
        {
            SetItem(info.itemKey, info.value);
        }
    }

    private void ShowHero(string key, int grade)
    {
        var hero = Core.RSS.GetCharacterInfo(key);
        ShowPart(isHero: true);
        // Clears the item shown before, because GetRewardPopup reads rewardItem.key from the cell
        // once it is filled.
        rewardItem = new ItemInfo();
        characterImage.Sprite = Core.RSS.GetCharacterSprite(key, false);
        classImage.Sprite = Core.RSS.GetUISprite(Helper.GetClassIamge(hero.eRollType).ToLowerInvariant(), "");
        gradeImage.Color = ColorTable.instance.GetGradeColor(grade);
        objSpecialClass.Active = hero.isSpecialClass;
    }

    /// <summary>
    /// Exactly one half is visible afterwards. The grade count is optional and is switched off
    /// here, so a caller that wants it must turn it on after SetItem.
    /// </summary>
    private void ShowPart(bool isHero)
    {
        objItem.Active = !isHero;
        objHeroItem.Active = isHero;
        objGradeCount?.Active = false;
    }
}
