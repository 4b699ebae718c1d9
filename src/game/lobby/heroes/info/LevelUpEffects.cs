/*
 * Builds short scale, fade and rise animations as Animator components that compute each frame from
 * the elapsed time. Flash and Ring are the same Swell with another sprite, colour and length;
 * Arrows moves three icons as one group. These start hidden, whereas Bounce is added to a card
 * that already exists.
 */
namespace HarrowDeck.Lobby.Heroes.Info;

/// <summary>The flourishes over a card that has grown. Each plays once whenever its object is switched on.</summary>
public static class LevelUpEffects
{
    public static Animator Flash(float size) => Swell("ui_burst", size, Theme.Cream, seconds: 0.3f);

    public static Animator Ring(float size) => Swell("ui_ring", size, Theme.Main, seconds: 0.5f);

    public static Animator Arrows()
    {
        const float Seconds = 0.7f;
        const float Rise = 150;
        var group = new UiGroup();
        var arrows = Kit.Stack(0, 0, Arrow(-92, -70, 64), Arrow(0, -20, 96), Arrow(92, -96, 72)).Carrying(group).Hidden();
        // Halfway through, OutQuad gives 0.75 and InQuad 0.25, so the arrows are 112.5 up and
        // still three quarters opaque.
        return arrows.Add(new Animator(new AnimationState("Rise", Seconds, time =>
        {
            arrows.Rect.AnchoredPosition = new Vector2(0, Rise * Ease.OutQuad.At(time / Seconds));
            group.Alpha = 1 - Ease.InQuad.At(time / Seconds);
        })));

        static Image Arrow(float x, float y, float size) => Kit.Icon("icon_level_up", size).Hang(Align.Center, x, y);
    }

    /// <summary>Unlike the others this one rests until it is triggered.</summary>
    public static Animator Bounce(SceneObject card, string trigger)
    {
        const float Seconds = 0.35f;
        // The triggered state starts at 1.16; OutBack overshoots its end, so the card dips
        // slightly below full size before settling at 1.
        return card.Add(new Animator(
            new AnimationState("Rest", 0, _ => card.SetScale(1)),
            new AnimationState(trigger, Seconds, time => card.SetScale(float.Lerp(1.16f, 1, Ease.OutBack.At(time / Seconds))))));
    }

    private static Animator Swell(string sprite, float size, Color color, float seconds)
    {
        var shine = Kit.Icon(sprite, size).Tinted(color).Hidden();
        return shine.Object.Add(new Animator(new AnimationState("Swell", seconds, time =>
        {
            shine.Object.SetScale(float.Lerp(0.3f, 1, Ease.OutQuad.At(time / seconds)));
            shine.Alpha = 1 - Ease.InQuad.At(time / seconds);
        })));
    }
}
