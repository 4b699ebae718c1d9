/*
 * Each template builds a number from a label, a Tween_Damage, a DamageNumberHop and an animator.
 * The animator drives the hop's Pose for the given seconds, then fires an event that returns the
 * number to the pool of its kind.
 */
namespace HarrowDeck.Battle.Flow.Effects;

/// <summary>The templates of the four kinds of damage number.</summary>
public static class DamageNumberLayout
{
    // A warm edge tells damage from the HP numbers, which are white on ink.
    private static readonly Color Edge = Color.Hex(0x7A1F2B);

    public static Template General { get; } =
        new("Damage", () => Build(30, Color.Hex(0xFFE9B0), 0.45f, static number => number.GeneralReturnToPool));

    /// <summary>
    /// The font size also ranks the numbers: DamageNumberHop never covers a larger one, so 46 holds
    /// its spot against a 30 but can lose it to a death at 48.
    /// </summary>
    public static Template Critical { get; } =
        new("Critical", () => Build(46, Theme.Main, 0.7f, static number => number.CriticalReturnToPool));

    public static Template Burn { get; } =
        new("Burn", () => Build(30, Color.Hex(0xFFA94D), 0.6f, static number => number.BurnReturnToPool));

    public static Template Death { get; } = new("Death", () =>
    {
        var number = Build(48, Color.Hex(0xFF9C9F), 0.9f, static number => number.DeathReturnToPool);
        // Tween_Damage.Active leaves a death number's text alone, so these words stay.
        number.Require<Tween_Damage>().damageText.Object.Add(new LocalizationText { key = "Battle_InstantKill" });
        return number;
    });

    /// <summary>
    /// The return method is chosen by a function because the component it belongs to is only
    /// created in here.
    /// </summary>
    private static SceneObject Build(float fontSize, Color color, float seconds, Func<Tween_Damage, Action> returnToPool)
    {
        var label = new Label { FontSize = fontSize, Color = color, Outline = 0.14f, OutlineColor = Edge };
        var number = new Tween_Damage { damageText = label };
        var hop = new DamageNumberHop { Label = label };
        var animator = new Animator(new AnimationState("float", seconds, hop.Pose) { Events = [(seconds, returnToPool(number))] });
        return new SceneObject("Number", number, hop, animator).With(new SceneObject("Text", label));
    }
}
