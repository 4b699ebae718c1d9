/*
 * Assembles from Kit parts the two marks that float over units. Number is a template whose builds
 * run BuildNumber, which joins a label, a fading group, one rising clip and a DamageText that
 * reads the shared Styles table. BuildTurnCounter makes a single counter instead and returns its
 * component, whose state names pick between the two clips wired here. Both marks move through
 * callbacks that turn a clip's progress into position, opacity or scale.
 */
namespace HarrowDeck.Slingshot.Hud;

/// <summary>Builds what floats over the units of the field: numbers and turn counters.</summary>
public static class FieldMarkLayout
{
    private const float NumberSeconds = 0.9f;
    private const float CounterSize = 76;

    /// <summary>
    /// One row per value type, shared by the numbers built here. Style switches gradient and math
    /// symbol off, so a row that needs either turns it on using "with".
    /// </summary>
    private static readonly DamageTextParam[] Styles =
    [
        Style(EACTION_VALUE_TYPE.NORMAL_PLAYER, Theme.HeadingText, Color.White),
        Style(EACTION_VALUE_TYPE.NORMAL_ENEMY, Theme.HeadingText, Theme.Danger),
        Style(EACTION_VALUE_TYPE.BLOCKED, Theme.HeadingText, Theme.Muted),
        Style(EACTION_VALUE_TYPE.TRUE_DAMAGE, Theme.TitleText, Theme.Special),
        Style(EACTION_VALUE_TYPE.HEAL, Theme.HeadingText, Theme.Confirm) with { useMathSymbol = true },
        Style(EACTION_VALUE_TYPE.SP, Theme.HeadingText, Theme.Sp) with { useMathSymbol = true },
        Style(EACTION_VALUE_TYPE.SHIELD, Theme.HeadingText, Theme.Neutral) with { useMathSymbol = true },
        Style(EACTION_VALUE_TYPE.CRITICAL, Theme.HugeText, Theme.Cream, Theme.Main, Theme.Warm, Theme.Danger) with { useGradient = true },
    ];

    public static Template Number { get; } = new("DamageText", BuildNumber);

    public static TurnCounter BuildTurnCounter()
    {
        var count = Kit.Label(size: Theme.HeadingText).Fill();
        var alert = Kit.Icon("icon_warning", CounterSize * 1.2f);
        var disc = Kit.Box(Theme.Danger, Kit.Round).Fill().With(count);
        // The counting clip starts swollen and settles: scale 1.25 at progress 0, 1 at progress 1.
        // The alert clip follows half a sine wave, 1 to 1.25 and back to 1, so its loop joins
        // without a jump.
        var animator = new Animator(
            new AnimationState(TurnCounter.CountingState, 0.25f, progress => Pose(isAlert: false, 1 - progress)),
            new AnimationState(TurnCounter.AlertState, 0.6f, progress => Pose(isAlert: true, float.SinPi(progress))) { Loops = true });
        var counter = new TurnCounter { textTurn = count, animator = animator, addScaleRatio = 0.5f };
        Kit.Stack(CounterSize, CounterSize, disc, alert).Named("TurnCounter").Carrying(animator, counter);
        return counter;

        // Shows either the disc with its count or the warning icon, and scales only the one shown.
        void Pose(bool isAlert, float swell)
        {
            disc.SetActive(!isAlert);
            alert.SetActive(isAlert);
            (isAlert ? alert.Object : disc.Object).SetScale(1 + (0.25f * swell));
        }
    }

    private static DamageTextParam Style(EACTION_VALUE_TYPE type, float size, params Color[] colors) =>
        new(type, colors, useGradient: false, useMathSymbol: false, size);

    private static SceneObject BuildNumber()
    {
        var label = Kit.Label().Springs(0.3f);
        // A number rises from where a hit landed, over the field that the player slings across.
        var fade = new UiGroup { LetsPressesThrough = true };
        var rise = new AnimationState("Rise", NumberSeconds, progress =>
        {
            // The square root makes the rise fast at first and slow later: a quarter of the way
            // through, the label is already at 35 of its 70 units.
            label.Object.Rect.AnchoredPosition = new Vector2(0, 70 * MathF.Sqrt(progress));
            // Opacity stays full until progress 0.75, then falls evenly to 0; at 0.9 it is 0.4.
            fade.Alpha = Maths.Clamp01(4 * (1 - progress));
        });
        var number = new DamageText { valueText = label, damageTextSettings = Styles, playTime = NumberSeconds };
        return Kit.Stack(0, 0, label).Carrying(fade, new Animator(rise), number);
    }
}
