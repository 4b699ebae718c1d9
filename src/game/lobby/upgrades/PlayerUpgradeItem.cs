/*
 * Fills one row of the upgrade list with the state of its normal step and, where there is one, its
 * special step. The page calls SetItem when the list asks for a row, and ShowNormal and
 * ShowSpecial then read the purchases afresh from Core.DM. The row sells nothing itself: a press
 * stops the scroll and has the page open the price panel on the pressed button. The page also
 * compares KeyNumber with the highest key bought to place its progress line.
 */
namespace HarrowDeck.Lobby.Upgrades;

/// <summary>One step of the upgrade chain: a normal upgrade, and on some rows a special one beside it.</summary>
public sealed class PlayerUpgradeItem : Component
{
    /// <summary>
    /// A zero-based chain index that leaves out the foot, so the special rail starts at the ninth
    /// row, whether or not that row has a special step.
    /// </summary>
    private const int FirstSpecialRow = 8;
    /// <summary>
    /// Normal and Special index grayScaleUIs, so they must keep the order in which the row layout
    /// fills it.
    /// </summary>
    private const int Normal = 0;
    private const int Special = 1;

    /// <summary>What a description's key holds, in the order of the page's normal icons.</summary>
    private static readonly string[] NormalKinds = ["Evolve_Common_Atk", "Evolve_Common_CriticalUp", "Evolve_Common_CriticalDamage"];

    public PlayerUpgradeItemInfo playerUpgradeItemInfo = null!;
    public int scrollIndex;
    public UpgradePage parentPage = null!;
    public required SceneObject objNormal;
    public required SceneObject objSpecial;
    public required Image normalIcon;
    public required Image specialIcon;
    public required Label normalNameText;
    public required Label normalValueText;
    public required Label levelText;
    public required SceneObject objLevelMark;
    public required SceneObject objSpecialLine;
    public required SceneObject objNormalUp;
    public required SceneObject objNormalDown;
    public required SceneObject objSpecialUp;
    public required SceneObject objSpecialDown;
    public required SceneObject objNormalReddot;
    public required SceneObject objSpecialReddot;

    /// <summary>The normal button's, then the special button's.</summary>
    public required GrayScaleUI[] grayScaleUIs;

    /// <summary>The key of the row's normal upgrade.</summary>
    public int KeyNumber { get; private set; }

    public void SetItem(PlayerUpgradeItemInfo row, UpgradePage page, int index)
    {
        (playerUpgradeItemInfo, parentPage, scrollIndex) = (row, page, index);
        KeyNumber = Number(row.upgradeKey);
        var info = Core.RSS.GetPlayerUpgradeInfo(row.upgradeKey);
        var hasLevel = Core.DM.GetUserLevel() >= info.level;
        levelText.SetNumber(info.level);
        objLevelMark.Active = row.isUserLevel;
        ShowNormal(row, info, hasLevel);
        ShowSpecial(row, hasLevel);
    }

    public void ClickNormalBtn() => OpenPrice(objNormal, isSpecial: false);

    public void ClickSpecialBtn() => OpenPrice(objSpecial, isSpecial: true);

    public int GetIndex() => scrollIndex;

    private static int Number(string key) => int.Parse(key, CultureInfo.InvariantCulture);

    private void OpenPrice(SceneObject button, bool isSpecial)
    {
        parentPage.StopScroll();
        parentPage.SetPriceInfoPopup(button, playerUpgradeItemInfo, isSpecial);
    }

    private void ShowNormal(PlayerUpgradeItemInfo row, PlayerUpgradeInfo info, bool hasLevel)
    {
        var isBought = Core.DM.IsClearNormalUpgrade(row.upgradeKey);
        // A row with a special step whose previous key is "0" does not count as next, even if that
        // key reads as cleared, so its normal step gets no dot.
        var isNext = Core.DM.IsClearNormalUpgrade(row.prevUpgradeKey) && !(row.isSpecial && row.prevUpgradeKey == "0");
        objNormalReddot.Active = !isBought && isNext && hasLevel && Core.DM.GetUserGold() >= info.cost;
        // The halves of the rail light separately. With 5 as the highest key bought, the row of
        // key 4 lights its upper half and the row of key 5 does not. The lower half needs only its
        // own step, except at index 0, which has no step below it.
        objNormalUp.Active = KeyNumber < Core.DM.GetHighestNormalUpgradeKey();
        objNormalDown.Active = isBought && scrollIndex != 0;
        Light(Normal, isBought);

        normalNameText.Text = Helper.GetText(info.name);
        normalValueText.Text = $"+{info.value}";
        if (Array.FindIndex(NormalKinds, kind => info.desc.Contains(kind, StringComparison.Ordinal)) is >= 0 and var icon)
        {
            normalIcon.Sprite = parentPage.normalSpriteList[icon];
        }
    }

    private void ShowSpecial(PlayerUpgradeItemInfo row, bool hasLevel)
    {
        var isBought = row.isSpecial && Core.DM.IsClearSpecialUpgrade(row.specialKey);
        objSpecial.Active = row.isSpecial;
        objSpecialLine.Active = scrollIndex >= FirstSpecialRow;
        objSpecialReddot.Active = row.isSpecial && !isBought && hasLevel && Core.DM.IsClearSpecialUpgrade(row.prevSpecialKey);
        // The isSpecial test must stay in front, because Number throws on a key that is not a
        // number.
        objSpecialUp.Active = objSpecialDown.Active = row.isSpecial && Number(row.specialKey) < Core.DM.GetHighestSepcialUpgradeKey();
        // A row without a special step counts as lit, which takes the grey off its hidden button.
        Light(Special, isBought || !row.isSpecial);
        if (row.isSpecial)
        {
            // The icon is looked up under the normal key plus one: the row with key 9 asks for
            // "10".
            specialIcon.Sprite = SpecialSprite($"{KeyNumber + 1}");
        }
    }

    private Sprite SpecialSprite(string key)
    {
        if (parentPage.speicalSpriteList.Find(entry => entry.key == key) is { } found)
        {
            return found.sprite;
        }

        // An unlisted key falls back to the first icon, so the page's list must hold at least one.
        Log.Info($"{key} is not found");
        return parentPage.speicalSpriteList[0].sprite;
    }

    private void Light(int button, bool isLit)
    {
        if (isLit)
        {
            grayScaleUIs[button].SetOff();
        }
        else
        {
            grayScaleUIs[button].SetOn();
        }
    }
}
