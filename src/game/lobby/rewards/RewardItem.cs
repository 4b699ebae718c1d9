namespace HarrowDeck.Lobby.Rewards;

/// <summary>One cell of a list of rewards: an amount of an item, or a hero.</summary>
public sealed class RewardItem : Component
{
    public ItemInfo rewardItem = new();
    public required SceneObject objItem;
    public required SceneObject objHeroItem;
    public required Image itemImage;
    public required Label itemCountText;
    public required Image characterImage;
    public required Image gradeImage;
    public required Image classImage;
    public Character? cardCharacter;
    public bool isCanClick = true;
    public required SceneObject objSpecialClass;
    public SceneObject? objGradeCount;
    public Label? gradeCountText;

    public void SetItem(ItemInfo item, int value)
    {
        ShowPart(isHero: false, isSpecialClass: false);
        rewardItem = item;
        itemImage.Sprite = Core.RSS.GetUISprite(item.imageName, "");
        itemCountText.SetNumber(value, "N0");
    }

    public void SetItem(string key, int value) => SetItem(Core.RSS.GeItemInfo(key), value);

    public void SetItem(Character item)
    {
        var hero = ShowHero(item.key, item.grade);
        classImage.Sprite = Core.RSS.GetUISprite(Helper.GetClassIamge(hero.eRollType).ToLowerInvariant(), "");
    }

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

    private CharacterInfo ShowHero(string key, int grade)
    {
        var hero = Core.RSS.GetCharacterInfo(key);
        ShowPart(isHero: true, hero.isSpecialClass);
        characterImage.Sprite = Core.RSS.GetCharacterSprite(key, false);
        gradeImage.Color = ColorTable.instance.GetGradeColor(grade);
        return hero;
    }

    private void ShowPart(bool isHero, bool isSpecialClass)
    {
        objItem.Active = !isHero;
        objHeroItem.Active = isHero;
        objSpecialClass.Active = isSpecialClass;
        objGradeCount?.Active = false;
    }
}
