namespace HarrowDeck.Battle.Flow.Tooltips;

/// <summary>Shows the tooltip panel for as long as its control is held down.</summary>
public class ToolTip : Component, IPressHandler, IReleaseHandler
{
    public const int CoreType = 0;
    public const int SkillType = 1;
    public const int TankType = 2;

    private const string ReleaseTimer = "toolTipRelease";

    public int type;

    /// <summary>The common core's id, the skill's key or the tank's id.</summary>
    public string key = "";

    private Routine? toolTip;
    private Vector2 pressedAt;

    public bool isTouching { get; private set; }

    private static ToolTipController Panel => ToolTipController.instance;

    public void OnPress()
    {
        isTouching = true;
        pressedAt = Pointer.Position;
        toolTip = StartRoutine(WatchLongPress());
    }

    public void OnRelease()
    {
        isTouching = false;
        toolTip?.Stop();
        Log.Info("Touch Off");
        Panel.HideToolTip();

        // The panel holds the timer, so that it runs out even if this control is gone by then.
        Tween.After(Panel, 0.4f, ToopTipOff).InRealTime().WithId(ReleaseTimer);
    }

    public void ToopTipOff() => Panel.isTouching = false;

    // A control that is switched off while it is held hears no release, so its touch ends here as a release would end it;
    // otherwise the panel would go on telling the buttons that a tip is held.
    protected override void OnDisable()
    {
        if (isTouching)
        {
            OnRelease();
        }
    }

    private IEnumerator<Wait> WatchLongPress()
    {
        // A chip is no button, so there is no tap to tell a long press from.
        yield return YieldCache.WaitForSecondsRealTime(type == CoreType ? 0.01f : 0.3f);

        // Whatever has come over the control meanwhile (the core offer, for one) has put the tips away, and this one stays away too.
        if (Pointer.TargetAt(pressedAt)?.IsWithin(Object) != true)
        {
            yield break;
        }

        // The timer of a tap just before would let this press end in a click.
        Tween.KillAll(ReleaseTimer);
        Panel.isTouching = true;
        Panel.ShowToolTip(type, key);
    }
}

/// <summary>The tooltip of the skill button, which explains the skill chosen for this battle.</summary>
public sealed class ToolTip_Skill : ToolTip
{
    protected override void OnStart() => key = DataManager_A.instance.selectedSkillID;
}
