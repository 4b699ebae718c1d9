namespace HarrowDeck.Engine.Drawing;

/// <summary>Tweens of what the camera sees, and of the camera. The component is their target.</summary>
public static class WorldTweens
{
    public static Tween FadeTo(this WorldRenderer renderer, float alpha, float seconds) =>
        Tween.To(renderer, () => renderer.Alpha, value => renderer.Alpha = value, alpha, seconds);

    public static Tween SizeTo(this Camera camera, float size, float seconds) =>
        Tween.To(camera, () => camera.Size, value => camera.Size = value, size, seconds);
}
