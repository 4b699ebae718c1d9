namespace HarrowDeck.Engine.Drawing;

/// <summary>Shows the world around its object, without perspective.</summary>
public sealed class Camera : Component
{
    public const float RestingSize = 11;

    /// <summary>The camera that was enabled last, or null: then only the interface is drawn.</summary>
    public static Camera? Main => Runtime.Shared<World>().Cameras is [.., var newest] ? newest : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = RestingSize;

    public Color Background { get; set; } = Color.Black;

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Object.Position) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Centre);

    private float Zoom => Screen.Height / (2 * Size);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToWorld(Vector2 point) => ((point - Screen.Centre) / Zoom) + Object.Position;

    protected override void OnEnable() => Runtime.Shared<World>().Cameras.Add(this);

    protected override void OnDisable() => Runtime.Shared<World>().Cameras.Remove(this);
}
