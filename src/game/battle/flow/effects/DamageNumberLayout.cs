namespace HarrowDeck.Battle.Flow.Effects;

/// <summary>The templates of the four kinds of damage number.</summary>
public static class DamageNumberLayout
{
    private static readonly Curve Pop = Curve.Smooth((0, 0.5f), (0.15f, 1.2f), (0.3f, 1));
    private static readonly Curve Fade = Curve.Linear((0.65f, 1), (1, 0));

    public static Template General { get; } =
        new("Damage", () => Build(28, Theme.Cream, 0.45f, static number => number.GeneralReturnToPool));

    public static Template Critical { get; } =
        new("Critical", () => Build(46, Theme.Main, 0.7f, static number => number.CriticalReturnToPool));

    public static Template Burn { get; } =
        new("Burn", () => Build(30, Color.Hex(0xFF9A3C), 0.6f, static number => number.BurnReturnToPool));

    public static Template Death { get; } = new("Death", () =>
    {
        var number = Build(40, Theme.Danger, 0.9f, static number => number.DeathReturnToPool);
        number.Require<Tween_Damage>().damageText.Object.Add(new LocalizationText { key = "Battle_InstantKill" });
        return number;
    });

    private static SceneObject Build(float fontSize, Color color, float seconds, Func<Tween_Damage, Action> returnToPool)
    {
        var label = new Label { FontSize = fontSize, Color = color, Outline = 0.14f, OutlineColor = Theme.Ink };
        var text = new SceneObject("Text", label);
        var number = new Tween_Damage { damageText = label };
        var side = 0f;
        var animator = new Animator(new AnimationState("float", seconds, Float) { Events = [(seconds, returnToPool(number))] });
        return new SceneObject("Number", number, animator).With(text);

        // It hops off to one side, which keeps it clear of the HP number above the enemy and of the hits before it.
        void Float(float t)
        {
            if (t == 0)
            {
                side = Rng.Cosmetic.Range(40f, 85f) * (Rng.Cosmetic.Fraction() < 0.5f ? -1 : 1);
            }

            text.At(side * (0.35f + (0.65f * Ease.OutQuad.At(t))), 5 + (120 * t * (1.15f - t)));
            text.SetScale(Pop.At(t));
            label.Alpha = Fade.At(t);
        }
    }
}
