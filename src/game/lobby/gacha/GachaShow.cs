/*
 * Plays a draw as a function of time: Pose takes a style and the seconds since the start, and sets
 * the box, card, light and confetti from them alone. State wraps this in an animation state with
 * its sounds, and GachaPopup fires one by name for each card. The moments that matter are the
 * burst, at the end of the rattle, and the turn, FlightSeconds later; the Pose methods receive the
 * time since each, negative until it comes. As the poses keep no progress of their own, firing a
 * state again restarts the show cleanly.
 */
namespace HarrowDeck.Lobby.Gacha;

/// <summary>The staging of one draw: the box rattles and bursts, and a card shoots out of it and turns over.</summary>
public sealed class GachaShow : Component
{
    public const string PlayNormal = "PlayNormal";
    public const string PlaySpecial = "PlaySpecial";

    /// <summary>
    /// The box rests at -500 and leaps 380 to -120, which is also where the card sets out for its
    /// height of 250.
    /// </summary>
    private const float BoxHeight = -500;
    private const float Leap = 380;
    private const float CardHeight = 250;
    private const float FlightSeconds = 0.4f;
    private const float FallSeconds = 2.2f;
    private const float Gravity = 1100;

    private static readonly Style Normal = new(PlayNormal, RattleSeconds: 0.4f, Theme.Neutral, IsSpecial: false);
    private static readonly Style Special = new(PlaySpecial, RattleSeconds: 0.75f, Theme.Main, IsSpecial: true);
    private static readonly Color[] ConfettiColors = [Theme.Main, Theme.Danger, Theme.Sp, Theme.Cream, Theme.Confirm, Theme.Special];

    private readonly Image box = Kit.Icon("box_rare_closed", 480).Named("Box");
    private readonly Image boxGlow = Kit.Icon("ui_glow", 900);
    private readonly Image glow = Kit.Icon("ui_glow", 1500);
    private readonly Image rays = Kit.Rays(1900);
    private readonly Image ring = Kit.Icon("ui_ring", 600).Hang(Align.Center, 0, CardHeight);
    private readonly Image[] confetti = [.. Enumerable.Range(0, 56).Select(Scrap)];
    private readonly Box flash = Kit.Flat(Color.Clear, radius: 0).Fill();
    private readonly SceneObject stage = Kit.Layer("Stage");
    private readonly SceneObject shine;
    private readonly SceneObject card;
    private readonly SceneObject face;
    private readonly SceneObject back;
    private readonly SceneObject caption;
    private readonly SceneObject specialMark;
    /// <summary>
    /// Both stay null until UseBox is called, and PoseBox then keeps the picture the box already
    /// has.
    /// </summary>
    private Sprite? closedBox;
    private Sprite? openBox;

    /// <summary>The face and the back are the two sides of the card. The caption and the mark appear once it has turned.</summary>
    public GachaShow(SceneObject face, SceneObject back, SceneObject caption, SceneObject specialMark)
    {
        (this.face, this.back, this.caption, this.specialMark) = (face, back, caption, specialMark);
        shine = Kit.Stack(0, 0, glow, rays).Hang(Align.Center, 0, CardHeight);
        card = Kit.Stack(0, 0, back, Kit.Stack(0, 0, face).Bobs(10)).Named("Card");
        stage.With([shine, boxGlow, box, ring, .. confetti.Select(static scrap => scrap.Object), card, caption, specialMark]);
        // The flash lies outside the stage, so it covers everything on it and does not shake with
        // the quake.
        Scenery = Kit.Layer("Show", stage, flash);
        // The waiting state holds the first moment of the normal style: box closed and at rest,
        // with card, light and confetti hidden.
        Animator = new Animator(new AnimationState("Wait", 0, _ => Pose(Normal, 0)), State(Normal), State(Special));
    }

    public SceneObject Scenery { get; }

    public Animator Animator { get; }

    /// <summary>By the key of its closed picture.</summary>
    public void UseBox(string key) =>
        (closedBox, openBox) = (Sprite.Require(key), Sprite.Require(key.Replace("_closed", "_open", StringComparison.Ordinal)));

    /// <summary>
    /// Every third piece is a sparkle. PoseConfetti repeats the same test on the index, so the two
    /// must change together.
    /// </summary>
    private static Image Scrap(int index) => Kit.Icon(index % 3 == 0 ? "ui_sparkle" : "ui_confetti", index % 3 == 0 ? 72 : 40);

    /// <summary>
    /// Returns an action, so the sound system is looked up when the event fires and not while the
    /// states are being built.
    /// </summary>
    private static Action Sound(string name) => () => Core.SOUND.PlaySound(name);

    /// <summary>How far a move of that length has come, from 0 to 1.</summary>
    private static float Part(float elapsed, float seconds) => Maths.Clamp01(elapsed / seconds);

    /// <summary>
    /// Turns the animator's progress back into seconds. A normal draw turns at 0.4 + 0.4 = 0.8 and
    /// ends at 3.0; a special one turns at 0.75 + 0.4 = 1.15 and ends at 3.35.
    /// </summary>
    private AnimationState State(Style style)
    {
        var turned = style.RattleSeconds + FlightSeconds;
        var seconds = turned + FallSeconds;
        return new AnimationState(style.Name, seconds, progress => Pose(style, progress * seconds))
        {
            Events =
            [
                (0, Sound("a_sfx_gacha_shake")),
                (style.RattleSeconds, Sound("a_sfx_gacha_open")),
                (turned, Sound(style.IsSpecial ? "a_sfx_gacha_rare" : "a_sfx_card_flip")),
            ],
        };
    }

    private void Pose(Style style, float time)
    {
        var sinceBurst = time - style.RattleSeconds;
        var sinceTurn = sinceBurst - FlightSeconds;
        PoseBox(style, time, sinceBurst);
        PoseCard(style, sinceBurst, sinceTurn);
        PoseLight(style, sinceBurst, sinceTurn);
        PoseConfetti(style, sinceTurn);

        // Shakes the stage for special tanks only, from a strength of 22 at the turn down to 0
        // after 0.45 seconds.
        var quake = style.IsSpecial && sinceTurn > 0 ? 22 * (1 - Part(sinceTurn, 0.45f)) : 0;
        stage.Rect.AnchoredPosition = new Vector2(MathF.Sin(time * 83), MathF.Cos(time * 67)) * quake;
    }

    private void PoseBox(Style style, float time, float sinceBurst)
    {
        var isOpen = sinceBurst >= 0;
        // Strain grows from 0 to 1 over the rattle and drives the squash, the shaking and the
        // glow. The leap takes 0.25 seconds, less than either rattle, so it has reached 1 when the
        // burst takes over from 1 and nothing jumps.
        var strain = isOpen ? 0 : Part(time, style.RattleSeconds);
        var stretch = isOpen ? 0.25f * (1 - Ease.OutElastic.At(Part(sinceBurst, 0.7f))) : -0.16f * strain;

        // It leaps to the middle as it strains, and the burst throws it back to the ground.
        var leap = isOpen ? 1 - Ease.OutBounce.At(Part(sinceBurst, 0.45f)) : Ease.OutBack.At(Part(time, 0.25f));
        box.Sprite = (isOpen ? openBox : closedBox) ?? box.Sprite;
        box.Object.LocalRotation = MathF.Sin(time * 56) * strain * (style.IsSpecial ? 13 : 7);
        box.Object.Scale = new Vector2(1 - stretch, 1 + stretch) * (1 + (0.45f * leap));
        // A squash lowers the centre and a stretch raises it. Fully strained, the box is at -500 +
        // 380 - 32 = -152; at the burst, with a stretch of 0.25, it is at -70.
        box.Object.LocalPosition = boxGlow.Object.LocalPosition = new Vector2(0, BoxHeight + (Leap * leap) + (200 * stretch));
        boxGlow.Color = style.Light.WithAlpha(isOpen ? 0.5f : strain);
        boxGlow.Object.SetScale(isOpen ? 0.8f : 1 + (strain * (style.IsSpecial ? 1.4f : 0.6f)));
    }

    private void PoseCard(Style style, float sinceBurst, float sinceTurn)
    {
        var flight = Part(sinceBurst, FlightSeconds);
        // The width is 0 on both sides of this switch: the cosine reaches 0 at 1.5 half turns, and
        // OutBack starts from 0. Another number of turns must also end edge on, or the swap of
        // sides would show.
        var isTurned = sinceTurn >= 0;

        // It spins on its way up, and is edge on at the top, where the face takes the place of the back.
        var width = isTurned ? Ease.OutBack.At(Part(sinceTurn, 0.2f)) : MathF.Abs(MathF.Cos(flight * MathF.PI * 1.5f));
        var size = float.Lerp(0.25f, 1, Ease.OutQuad.At(flight));
        card.Active = sinceBurst >= 0;
        card.LocalPosition = new Vector2(0, float.Lerp(BoxHeight + Leap, CardHeight, Ease.OutBack.At(flight)));
        card.Scale = new Vector2(width, 1) * size;
        back.Active = !isTurned;
        face.Active = caption.Active = isTurned;
        specialMark.Active = isTurned && style.IsSpecial;
    }

    private void PoseLight(Style style, float sinceBurst, float sinceTurn)
    {
        // Stays 0 until the turn, as Part clamps negative times. It then reaches 1 in half a
        // second, while the ring grows from 0.6 to 2.6 and fades out.
        var spread = Ease.OutCubic.At(Part(sinceTurn, 0.5f));
        shine.Active = ring.Object.Active = sinceTurn >= 0;
        shine.SetScale(spread * (style.IsSpecial ? 1.25f : 0.85f));
        glow.Color = style.Light.WithAlpha(0.75f);
        rays.Color = style.Light.WithAlpha(style.IsSpecial ? 0.75f : 0.5f);
        ring.Object.SetScale(0.6f + (2 * spread));
        ring.Color = Theme.Cream.WithAlpha(1 - spread);
        // The flash starts with the burst, not the turn, and is gone 0.3 seconds later. The test
        // for a negative time is needed because Part would give 0 there, and so full strength.
        flash.Color = Theme.Cream.WithAlpha(sinceBurst < 0 ? 0 : (style.IsSpecial ? 0.9f : 0.25f) * (1 - Part(sinceBurst, 0.3f)));
    }

    private void PoseConfetti(Style style, float age)
    {
        const float GoldenAngle = 137.5f;
        var thrown = Ease.OutCubic.At(Part(age, 0.8f));
        // Special confetti is solid until 1.7 seconds after the turn and gone at 2.2, when the
        // animation ends; the ordinary sparkles fade between 0.4 and 0.9.
        var fade = Part((style.IsSpecial ? FallSeconds : 0.9f) - age, 0.5f);
        for (var i = 0; i < confetti.Length; i++)
        {
            // An ordinary tank gets only the sparkles, which are every third piece.
            var scrap = confetti[i];
            scrap.Object.Active = age >= 0 && fade > 0 && (style.IsSpecial || i % 3 == 0);
            // Scatters the pieces by index instead of by chance, so a piece keeps its path from
            // frame to frame. The reach runs from 380 to at most 799: piece 7 gets 380 + 371 =
            // 751, piece 8 wraps round to 384.
            var reach = 380 + (i * 53 % 420);
            // Five fall rates, from 0.08 to 0.20 of gravity, pull the pieces apart: after one
            // second they have dropped between 88 and 220.
            var fall = Gravity * age * age * (0.08f + (0.03f * (i % 5)));
            scrap.Object.LocalPosition = (Maths.Direction(i * GoldenAngle) * reach * thrown) + new Vector2(0, CardHeight - fall);
            scrap.Object.LocalRotation = age * (i % 2 == 0 ? 300 : -420);
            scrap.Color = (i % 3 == 0 ? Theme.Cream : ConfettiColors[i / 3 % ConfettiColors.Length]).WithAlpha(fade);
        }
    }

    private sealed record Style(string Name, float RattleSeconds, Color Light, bool IsSpecial);
}
