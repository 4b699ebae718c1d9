/*
 * Builds the loading screen's object tree in code and returns it as one canvas. The fill image and
 * the percent label are made first because they are used twice: placed inside the track on the
 * page, and handed to the LoadingUI that the canvas carries. From then on LoadingUI drives them
 * and fires the fill's animator states by name.
 */
namespace HarrowDeck.Framework.Loading;

/// <summary>The loading screen: the title over a floating battlefield, and the gauge.</summary>
public static class LoadingLayout
{
    public static SceneObject Build()
    {
        var fill = Kit.Flat(Theme.Main).Fill(Theme.Tight);
        (fill.FillAmount, fill.Gloss, fill.Lip) = (0, 14, 8);
        // Sits on the fill itself, since LoadingUI searches for its animators from that object.
        // The full state starts the shine at 0.6 and fades it to 0 within 0.15 seconds; at t = 0.5
        // it is 0.3.
        fill.Object.Add(new Animator(
            new AnimationState(LoadingUI.RestState, 0, _ => fill.Shine = 0),
            new AnimationState(LoadingUI.FullState, 0.15f, t => fill.Shine = 0.6f * (1 - t))));
        var percent = Kit.Label(Kit.Plain("0%"), Theme.HeadingText).Fill();

        var page = Kit.Layer(
            "Page",
            Kit.Blocker(Theme.Ink),
            Kit.Backdrop("lobby_sky"),
            Cloud(Align.TopLeft, 30, 70, 2.9f),
            Cloud(Align.Right, 0, 210, 3.7f),
            Cloud(Align.Left, 0, -470, 3.3f),
            Kit.Picture("logo_harrow_deck").Pin(Align.Top, 0, 130).Springs(),
            Battlefield().Pin(Align.Center, 0, -230).Bobs(),
            Kit.Label("Common_Loading").Sized(820, 60).Pin(Align.Bottom, 0, 230),
            Kit.Box(Theme.Track, Kit.Round).Sized(820, 84).Pin(Align.Bottom, 0, 130).With(fill, percent));
        return Kit.Canvas("Loading", CanvasOrder.Curtain, page)
            .Carrying(new LoadingUI { objLoadingPage = page, imgLoadingGage = fill, txtGage = percent });
    }

    /// <summary>
    /// Callers pass different periods, so the clouds do not bob in step.
    /// </summary>
    private static SceneObject Cloud(Align side, float x, float y, float seconds) =>
        Kit.Picture("lobby_cloud").Pin(side, x, y).Bobs(10, seconds);

    private static SceneObject Battlefield() => Kit.Picture("island_meadow").With(
        Figure("enemy_basic", 150, -215, 150).Pulses(0.06f, 0.8f),
        Figure("enemy_fast", 150, 215, 150).Pulses(0.06f, 0.6f),
        Figure("boss_15", 340, 0, 215).Pulses(0.03f, 1.4f),
        Figure("tank_1101", 180, -185, 25).Turned(-24),
        Figure("tank_1004", 180, 185, 25).Turned(24),
        Figure("tank_1001", 190, 0, -5));

    private static SceneObject Figure(string sprite, float size, float x, float y) => Kit.Icon(sprite, size).Hang(Align.Center, x, y);
}
