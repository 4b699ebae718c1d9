namespace HarrowDeck.Battle.Flow.Tooltips;

/// <summary>The battle's one tooltip panel.</summary>
public sealed class ToolTipController : Component
{
    public bool isTouching;

    public static ToolTipController instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
}
