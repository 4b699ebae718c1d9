namespace HarrowDeck.Battle.Flow.Hud;

/// <summary>
/// Dims the HUD's controls for exactly as long as <see cref="UIManager.touchOff"/> swallows every press, so that none of them looks
/// as if it would take one. It keeps no state of its own: it follows the blocker in every frame, before anything is drawn.
/// </summary>
public sealed class TouchOffLook : Component
{
    /// <summary>Faint enough to read as switched off, clear enough to see that the controls are still there.</summary>
    public const float DimAlpha = 0.35f;

    public required SceneObject touchOff;

    /// <summary>Groups holding BUILD, the skill button and the deck, and pause and speed.</summary>
    public required UiGroup[] controls;

    protected override void OnLateUpdate()
    {
        var isBlocked = touchOff.Active;
        foreach (var group in controls)
        {
            group.Alpha = isBlocked ? DimAlpha : 1;
            group.Grey = isBlocked;
        }
    }
}
