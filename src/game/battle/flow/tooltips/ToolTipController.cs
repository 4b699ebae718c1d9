namespace HarrowDeck.Battle.Flow.Tooltips;

/// <summary>The battle's one tooltip panel.</summary>
public sealed class ToolTipController : Component
{
    public bool isTouching;

    public static ToolTipController instance { get; private set; } = null!;

    public bool IsShowing { get; private set; }

    public void ShowToolTip(int type, string key) => IsShowing = true;

    public void HideToolTip() => IsShowing = false;

    protected override void OnCreate() => instance = this;
}
