using Velmor.Splash;

namespace HarrowDeck.Framework.Startup;

/// <summary>The maker's logo, rising out of the dark in a soft light.</summary>
public static class SplashLayout
{
    public static SplashResourceScriptableObject Build() => new(
        new Template("Splash", Content),
        new Template("Splash Canvas", static () => Kit.Canvas("Splash Canvas", 0, Kit.Blocker(Theme.Ink))),
        Curve.Smooth((0, 0), (0.45f, 1), (1.45f, 1), (1.8f, 0)));

    private static SceneObject Content() => Kit.Layer(
        "Splash",
        Dimmed(Kit.Rays(1700), 0.07f),
        Dimmed(Kit.Icon("ui_glow", 1200), 0.2f),
        Kit.Icon("logo_maker", 600).Springs(from: 0.85f));

    // The fade sets every image's own opacity, so a fainter one needs a group around it.
    private static SceneObject Dimmed(Image image, float alpha) => image.Carrying(new UiGroup { Alpha = alpha });
}
