/*
 * Plays one prepared scale tween forwards on press and backwards on release.
 */
namespace HarrowDeck.Framework.Widgets;

/// <summary>Shrinks its object while it is pressed, in real time.</summary>
public sealed class Tween_Scale : Component, IPressHandler, IReleaseHandler
{
    public float scaleAmount = 0.9f;
    public float scaleDuration = 0.1f;
    public Ease scaleEase = Ease.InOutSine;

    private Tween? tweener;

    public void OnPress() => tweener?.Play();

    public void OnRelease() => tweener?.PlayBackwards();

    /// <summary>
    /// Kept and paused so both handlers can reuse it. The settings are read here, so later changes
    /// to them have no effect.
    /// </summary>
    protected override void OnStart() => tweener = Object.ScaleTo(scaleAmount, scaleDuration).Eased(scaleEase).InRealTime().Kept().Pause();
}
