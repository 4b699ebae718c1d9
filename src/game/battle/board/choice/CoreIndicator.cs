/*
 * Draws one core's state on its chip in the bar. CoreIndicatorController calls SetCoreIndicator
 * when it refreshes the bar; passive cores light at once, while conditional ones first go through
 * ShowProgress, after which ShowCondition may light the chip or start a flash. The flash sets
 * isCoreActiveRoutine, which turns refreshes away until it ends and asks the controller for a new
 * one. ActiveCoreBackground and InactiveConditionalCoreBackground do the painting for these paths.
 */
using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Battle.Board.Choice;

/// <summary>One chip of the bar: lit while its core acts, else dark and showing how far the core has counted.</summary>
public sealed class CoreIndicator : Component
{
    public required Image icon;
    public required Image background;
    public CommonC? commonC;
    public required Label coreCountText;
    public UiGroup? canvasGroup;
    public required Color iconInactiveColor;
    public required Color backgroundInactiveColor;
    public required ToolTip toolTip;
    public bool isCoreActiveRoutine;

    public void SetCoreIndicator(CommonC _commonC)
    {
        // A refresh during the flash would repaint the chip dark or with a count, so it is
        // dropped; the routine asks for a new one when it ends.
        if (isCoreActiveRoutine)
        {
            return;
        }

        commonC = _commonC;
        toolTip.key = $"{commonC.id}";
        icon.Sprite = DataManager_A.instance.GetCommonCoreData(commonC.id)?.icon;
        if (commonC.condition == CommonCoreEnum.Passive)
        {
            Core.SOUND.PlaySound("a_forcechip_activate");
            ActiveCoreBackground(CommonCoreEnum.Passive);
        }
        else if (commonC.condition == CommonCoreEnum.Conditional)
        {
            ShowProgress(commonC);
        }

        // Runs after ShowProgress because it may overrule it: a MoreIsMore core at its count is
        // first drawn dark with its numbers, then lit with the text cleared.
        ShowCondition(commonC);
    }

    public void ActiveCoreBackground(CommonCoreEnum type)
    {
        coreCountText.Text = "";
        if (type == CommonCoreEnum.Immediate)
        {
            InactiveConditionalCoreBackground();
            return;
        }

        icon.Color = Color.White;
        background.Color = CoreChips.ColorOf(type);
    }

    public void InactiveConditionalCoreBackground()
    {
        background.Color = backgroundInactiveColor;
        icon.Color = iconInactiveColor;
    }

    /// <summary>The flash of a core that has just fired.</summary>
    public IEnumerator<Wait> ImmediateCoreActiveRoutine()
    {
        isCoreActiveRoutine = true;
        ActiveCoreBackground(commonC!.condition);
        background.Object.PunchScale(new Vector2(0.35f), 0.5f, vibrato: 4);
        yield return YieldCache.WaitForSeconds(1);
        // Must be cleared before the refresh below, or SetCoreIndicator would return early and the
        // chip would stay lit.
        isCoreActiveRoutine = false;
        CoreIndicatorController.instance.UpdateCoreIndicator();
    }

    protected override void OnCreate() => canvasGroup = Object.Get<UiGroup>();

    private void ShowProgress(CommonC core)
    {
        if (core.coreType is CommonCoreType.MergeAndShoot or CommonCoreType.BuildingOwner
            or CommonCoreType.ThreeThreeThree or CommonCoreType.DefiniteFinish)
        {
            ActiveCoreBackground(core.condition);
            return;
        }

        InactiveConditionalCoreBackground();
        // With 3 counted of 5 this reads 3/5, the first number larger and yellow.
        coreCountText.Text = $"<size=56><color=#FFE34A>{CoreChips.Number(core.nowCount)}</color></size>/{CoreChips.Number(core.count)}";
    }

    private void ShowCondition(CommonC core)
    {
        switch (core.coreType)
        {
            // The when clause covers both types. CheckCore_MergeCount refreshes the bar before it
            // resets a full count to 0, so the equality can still be seen here.
            case CommonCoreType.MergeAndShoot or CommonCoreType.SurpriseSupply when core.nowCount == core.count:
                Log.Info($"{core.coreType} fires");
                StartRoutine(ImmediateCoreActiveRoutine());
                break;
            case CommonCoreType.MoreIsMore:
                Light(core, core.count <= core.nowCount);
                break;
            case CommonCoreType.ThreeThreeThree:
                Light(core, CommonCoreManager.instance.isStarMatchActive);
                break;
            case CommonCoreType.LuckyNumber:
                Light(core, core.nowCount == core.count);
                break;
            case CommonCoreType.DefiniteFinish when DeckManager.instance.isCommonCore116Active:
                // The flag is a one-time signal: left set, the refresh that ends the flash would
                // start another.
                DeckManager.instance.isCommonCore116Active = false;
                StartRoutine(ImmediateCoreActiveRoutine());
                break;
        }
    }

    private void Light(CommonC core, bool isLit)
    {
        Log.Info($"{core.coreType} is lit: {isLit}");
        if (isLit)
        {
            ActiveCoreBackground(core.condition);
        }
        else
        {
            InactiveConditionalCoreBackground();
        }
    }
}

/// <summary>Marks the part of an indicator that lights up.</summary>
public sealed class CoreIndicatorLight : Component;
