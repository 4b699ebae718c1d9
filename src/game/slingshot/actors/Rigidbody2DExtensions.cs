/*
 * Eases a body's drag to an end value, which StartFriction uses to brake a sling.
 */
namespace HarrowDeck.Slingshot.Actors;

/// <summary>Tweens of a body.</summary>
public static class Rigidbody2DExtensions
{
    public static Tween TweenFriction(this Body body, float endValue, float duration) =>
        Tween.To(body, () => body.Drag, drag => body.Drag = drag, endValue, duration);
}
