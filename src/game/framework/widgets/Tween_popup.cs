namespace HarrowDeck.Framework.Widgets;

/// <summary>Bounces its object up to size whenever it is shown, in real time.</summary>
public sealed class Tween_popup : Component
{
    public float scaleDuration = 0.5f;
    public Vector2 startScale;
    public Vector2 endScale = Vector2.One;

    public UiRect popupTransform => Object.Rect;

    public void PlayPopupAnimation() => Object.ScaleTo(endScale, scaleDuration).Eased(Ease.OutBounce).InRealTime();

    protected override void OnEnable()
    {
        Object.Scale = startScale;
        PlayPopupAnimation();
    }
}
