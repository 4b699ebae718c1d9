/*
 * Shows one deck tank's price, count and power level, and spends SP to power it up.
 * UpdateDeckHolder copies the tank's data into the widgets that DeckSlotLayout built, and also
 * settles id and isMax. ActiveDeckHolder and InactiveDeckHolder set isActive, which stands for
 * whether the player can pay. Click_Upgrade decides from these stored flags without checking the
 * SP again, so they must be brought up to date whenever SP or level changes.
 */
namespace HarrowDeck.Battle.Flow.Hud;

/// <summary>One slot of the deck row: a deck tank and the button that powers it up.</summary>
public sealed class TankDeckHolder : Component
{
    public required Label priceText;
    public required Image icon;
    public required TankTypeIcon typeIcon;
    public required SceneObject spHolder;
    public required SceneObject price;
    public required SceneObject spIcon;
    public required SceneObject maxHolder;
    public required Label countText;
    public int id;
    public Color spText_Yellow;
    public Color spText_Red;
    public required UiGroup canvasGroup;
    public required SceneObject arrow;
    public bool isMax;
    public Animator animator = null!;
    public required Label openText;
    public required SceneObject inactiveDeckHolder;
    public required Label powerLevelText;
    public bool isActive;
    public required ToolTip toolTip;
    public required SceneObject selectedCoreHolder;
    public required Image coreIcon;
    private int shownPowerLevel;

    public void UpdateDeckHolder(int id)
    {
        var info = DataManager_A.instance.tankInfoDictionary[id];
        priceText.SetNumber(GameManager.instance.GetTankUpgradeCost(id), "N0");
        // At index 0 or below the count is left as it was, which is "0" from the layout on a fresh
        // slot.
        if (info.index > 0)
        {
            countText.SetNumber(info.count, "N0");
        }

        // Icon, type and level are rewritten only when the tank or its level differs from what is
        // shown. Price and count are written on each call, outside this check.
        if (this.id != id || shownPowerLevel != info.powerLevel)
        {
            this.id = id;
            shownPowerLevel = info.powerLevel;
            icon.Sprite = info.tankData.icon;
            typeIcon.SetType(id);
            powerLevelText.Text = $"Pow.{info.powerLevel}";
        }

        isMax = info.powerLevel == GameManager.instance.powerMaxLevel;
        price.Active = !isMax;
        spIcon.Active = !isMax;
        maxHolder.Active = isMax;
        spHolder.Active = true;
        // Must follow the setting of isMax, which ActiveDeckHolder reads to keep the grey cover
        // on.
        if (isMax)
        {
            ActiveDeckHolder();
        }
    }

    /// <summary>A maxed slot counts as active, but stays grey.</summary>
    public void ActiveDeckHolder()
    {
        isActive = true;
        priceText.Color = spText_Yellow;
        inactiveDeckHolder.Active = isMax;
    }

    public void InactiveDeckHolder()
    {
        isActive = false;
        priceText.Color = spText_Red;
        inactiveDeckHolder.Active = true;
    }

    public void Click_Upgrade()
    {
        var game = GameManager.instance;
        // A press during a tooltip touch or while a core is being applied is dropped without sound
        // or toast.
        if (ToolTipController.instance.isTouching || game.isApplyingCore)
        {
            return;
        }

        if (CommonCoreManager.instance.IsChosen(CommonData.CommonCoreType.NotGoingToPowerUp))
        {
            Refuse("Toast_UnableUpgradeByChip");
        }
        else if (isActive && !isMax)
        {
            Core.DM.userData.totalTankPowerupCount++;
            Core.SOUND.PlaySound("b_sfx_common_button_in");
            // The cost is looked up and paid before PowerUpgrade, so the upgrade cannot change the
            // price being charged.
            game.UseSP(game.GetTankUpgradeCost(id));
            DeckManager.instance.PowerUpgrade(id);
        }
        else
        {
            // An active slot gets here only when it is maxed, since the branch above takes the
            // others.
            Refuse(isActive ? "Toast_MaxMergeLevel" : "Toast_NoSP");
        }
    }

    public void SetTankCore(Sprite? icon)
    {
        // OnStart hides this holder, so a core set before OnStart would vanish again.
        selectedCoreHolder.Active = true;
        coreIcon.Sprite = icon;
    }

    public void ActiveTankSelectMode()
    {
        arrow.Active = true;
        canvasGroup.Alpha = 1;
    }

    public void InactiveTankSelectMode() => arrow.Active = false;

    protected override void OnCreate()
    {
        animator = Object.Require<Animator>();
        // The price stays hidden until the first UpdateDeckHolder switches it on.
        spHolder.Active = false;
        openText.Object.Active = false;
    }

    protected override void OnStart()
    {
        selectedCoreHolder.Active = false;
        // Needs UpdateDeckHolder to have set the id by now; with id still 0 the key would be "0"
        // and the slot is switched off below.
        toolTip.key = $"{id}";

        // The deck-selection screen can send fewer tanks than there are slots.
        Object.Active = id != 0;
    }

    private static void Refuse(string textKey)
    {
        Core.SOUND.PlaySound("a_sfx_common_inactive_button");
        UIManager.instance.ToastMessage(Helper.GetText(textKey));
    }
}
