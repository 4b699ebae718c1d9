/*
 * Shows the effect, price and missing conditions of one upgrade, and carries out its purchase. The
 * page calls SetFollowing with the pressed button and then SetInfo, which works out whether the
 * upgrade is owned, open or locked and keeps the answer in isCanClick. ClickUpgrade relies on that
 * answer, takes the gold or elixir and records the step. It then runs SetInfo again, has the page
 * refresh its rows and closes the panel.
 */
namespace HarrowDeck.Lobby.Upgrades;

/// <summary>The panel beside a pressed upgrade, which tells what it does and costs, and sells it.</summary>
public sealed class PlayerUpgradePriceInfo : Component
{
    private const string LockedToast = "조건을 만족하지 못하였습니다!";

    public SceneObject? objTarget;
    public PlayerUpgradeItemInfo upgradeItem = null!;
    public PlayerUpgradeInfo priceInfo = null!;
    public bool isSpecialItem;
    public string prevUpgradeKey = "";
    public UpgradePage parentPage = null!;
    /// <summary>
    /// True when the step is unbought and its conditions are met. It says nothing about the
    /// balance, which is checked when the button is pressed.
    /// </summary>
    public bool isCanClick;
    public required Label titleText;
    public required Label descText;
    public required Label lockText;
    public required Label priceText;
    public Color priceTextColor = Color.White;
    public required Image valueIcon;
    public required Sprite goldSprite;
    public required Sprite materialSprite;
    public required SceneObject objLock;
    public required SceneObject objUnLock;
    public required SceneObject objClear;
    public required KitButton buyButton;

    /// <summary>Tells where on the screen the button of a purchase stands.</summary>
    public event Action<Vector2>? Bought;

    public void SetInfo(UpgradePage page, PlayerUpgradeItemInfo row, bool isSpecial)
    {
        (parentPage, upgradeItem, isSpecialItem) = (page, row, isSpecial);
        // Conditions reads prevUpgradeKey and priceInfo from the fields, so both must be set
        // before it runs.
        prevUpgradeKey = isSpecial ? row.prevSpecialKey : row.prevUpgradeKey;
        priceInfo = Core.RSS.GetPlayerUpgradeInfo(isSpecial ? row.specialKey : row.upgradeKey);

        titleText.Text = Helper.GetText(priceInfo.name);
        descText.Text = $"{Helper.GetText(priceInfo.desc)} +{priceInfo.value}";
        priceText.SetNumber(priceInfo.cost);
        priceText.Color = priceTextColor;
        valueIcon.Sprite = isSpecial ? materialSprite : goldSprite;

        // The lock and its lines come from the same conditions, so they cannot disagree.
        var isBought = isSpecial ? Core.DM.IsClearSpecialUpgrade(row.specialKey) : Core.DM.IsClearNormalUpgrade(row.upgradeKey);
        // An owned step skips its conditions, which leaves the lock text empty. The list is built
        // once, because the text and isCanClick both use it.
        var missing = isBought ? [] : Conditions(row, isSpecial).Where(static condition => !condition.IsMet).ToList();
        lockText.Text = string.Join('\n', missing.Select(static condition => condition.Line()));
        isCanClick = !isBought && missing.Count == 0;
        // Exactly one of the three marks shows: owned, open or locked. A locked step keeps its
        // button in the plain colour, so that a press can still answer with a toast.
        objClear.Active = isBought;
        objUnLock.Active = isCanClick;
        objLock.Active = !isBought && !isCanClick;
        buyButton.SetActive(!isBought);
        buyButton.Face.Color = isCanClick ? Theme.Confirm : Theme.Common;
    }

    public void ClickUpgrade()
    {
        if (!isCanClick)
        {
            ToastMessage.Message(LockedToast);
            return;
        }

        // The upgrade's applyMechanism picks the wallet: 0 pays in gold and records a normal step,
        // and any other value pays in elixir and records a special one. A refused payment changes
        // nothing and leaves the panel open.
        if (priceInfo.applyMechanism == 0 ? TryBuyWithGold() : TryBuyWithElixir())
        {
            Core.SOUND.PlaySound("a_sfx_upgrade");
            // Raised before the rows are refreshed and the panel closes, while the panel's
            // position is still that of the pressed button.
            Bought?.Invoke(Object.Position);
            // Reads the purchase back, which turns isCanClick off, so that a further press cannot
            // pay for the same step again.
            SetInfo(parentPage, upgradeItem, isSpecialItem);
            parentPage.RefreshScroll();
            LobbyUI.instance.PageReddotCheck();
            parentPage.ClickScrollBG();
        }
    }

    public void SetFollowing(SceneObject obj)
    {
        objTarget = obj;
        // Moves at once, so that the panel does not open at its former place and wait there for
        // the next physics step.
        Follow();
    }

    protected override void OnPhysicsStep() => Follow();

    private void Follow()
    {
        if (objTarget.IsAlive())
        {
            Object.Position = objTarget.Position;
        }
    }

    private static string StepName(string key)
    {
        var step = Core.RSS.GetPlayerUpgradeInfo(key);
        return $"{Helper.GetText(step.name)} +{step.value}";
    }

    /// <summary>
    /// The line is a function, so the step's name is looked up and formatted only if the condition
    /// turns out to be missing.
    /// </summary>
    private static Condition NeedsStep(bool isBought, string textKey, string stepKey) =>
        new(isBought, () => string.Format(CultureInfo.InvariantCulture, Helper.GetText(textKey), StepName(stepKey)));

    // Everything that an upgrade asks for before it can be bought, each with the line that names it while it is missing.
    private IEnumerable<Condition> Conditions(PlayerUpgradeItemInfo row, bool isSpecial)
    {
        var (player, level) = (Core.DM, priceInfo.level);
        yield return new(player.GetUserLevel() >= level, () => Helper.GetFormattedText("Evolve_Limit", level));
        // A special step needs the normal step of its own row and the special step before it,
        // while a normal step needs only the normal step before it. The order of the yields is the
        // order of the lines on the lock.
        if (isSpecial)
        {
            yield return NeedsStep(player.IsClearNormalUpgrade(row.upgradeKey), "Evolve_Limit_Beside", row.upgradeKey);
            yield return NeedsStep(player.IsClearSpecialUpgrade(prevUpgradeKey), "Evolve_Limit_Special", prevUpgradeKey);
        }
        else
        {
            yield return NeedsStep(player.IsClearNormalUpgrade(prevUpgradeKey), "Evolve_Limit_Below", prevUpgradeKey);
        }
    }

    private bool TryBuyWithGold()
    {
        // An exact balance is enough: 500 gold pays a cost of 500 and leaves 0.
        if (Core.DM.GetUserGold() < priceInfo.cost)
        {
            ToastMessage.Message("Common_NotGold");
            return false;
        }

        Core.DM.AddUserGold(-priceInfo.cost);
        Core.DM.ClearNormalUpgrade(priceInfo.key);
        Core.DM.AddPlayerUpgradeCount(1);
        return true;
    }

    private bool TryBuyWithElixir()
    {
        if (Core.DM.GetUserEilixir() < priceInfo.cost)
        {
            ToastMessage.Message("Warning_No_Exlir");
            return false;
        }

        Core.DM.AddUserEilixir(-priceInfo.cost);
        Core.DM.ClearSpecialUpgrade(priceInfo.key);
        Core.DM.AddPlayerSpecialUpgradeCount(1);
        return true;
    }

    private readonly record struct Condition(bool IsMet, Func<string> Line);
}
