namespace HarrowDeck.Battle.Flow.Hud;

/// <summary>Fits its rectangle to the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Component
{
    protected override void OnCreate()
    {
        // A window has no notch, so all of the screen is safe.
        Object.Rect.AnchorMin = Vector2.Zero;
        Object.Rect.AnchorMax = Vector2.One;
    }
}

/// <summary>Has its camera clear the screen to black before it draws.</summary>
public sealed class CameraResolution : Component
{
    public float x;
    public float y;

    protected override void OnCreate() => Object.Require<Camera>().Background = Color.Black;
}
