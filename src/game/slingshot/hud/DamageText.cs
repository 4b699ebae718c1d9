/*
 * Shows a number over a unit for playTime seconds and hands its object back through
 * finishCallback. InitText resets the look, applies the style set for the type if there is one,
 * and starts the timer that ends in Finish.
 */
namespace HarrowDeck.Slingshot.Hud;

/// <summary>How one kind of number looks. A gradient takes four colours: top left, top right, bottom left, bottom right.</summary>
public record struct DamageTextParam(EACTION_VALUE_TYPE damageType, Color[] colors, bool useGradient, bool useMathSymbol, float fontSize);

/// <summary>A pooled number that floats over a unit.</summary>
public sealed class DamageText : VelmorUIObject
{
    private const float Rise = 50;

    public required Label valueText;
    public required DamageTextParam[] damageTextSettings;
    public required float playTime;
    public Action<SceneObject>? finishCallback;
    public float defaultSize = 30;
    public Color defaultColor = Color.White;

    public void InitText(EACTION_VALUE_TYPE type, float value)
    {
        Object.Active = true;
        // Moves on from where the object stands, so it has to be placed before this call.
        Object.LocalPosition += new Vector2(Rng.Cosmetic.Range(-20, 20), Rng.Cosmetic.Range(-5, 5) + Rise);
        valueText.SetNumber((int)value);
        // A reused object still has its last style, hence the reset to the defaults.
        valueText.FontSize = defaultSize;
        valueText.Color = defaultColor;
        valueText.Gradient = null;
        if (Array.FindIndex(damageTextSettings, style => style.damageType == type) is >= 0 and var index)
        {
            Show(damageTextSettings[index], value);
        }

        // A timer left from an earlier use would end the new number too soon.
        StopRoutines();
        StartRoutine(FinishLater());
    }

    public void Finish()
    {
        Tween.KillAll(Object);
        finishCallback?.Invoke(Object);
        Object.Active = false;
    }

    private void Show(DamageTextParam style, float value)
    {
        valueText.FontSize = style.fontSize;
        if (style.useGradient)
        {
            valueText.Gradient = new TextGradient(style.colors[0], style.colors[1], style.colors[2], style.colors[3]);
        }
        else
        {
            valueText.Color = style.colors[0];
        }

        var sign = !style.useMathSymbol ? "" : value < 0 ? "-" : "+";
        // The sign is added apart from the absolute value: -12.7 reads -12 with the symbol and 12
        // without.
        valueText.Text = style.damageType == EACTION_VALUE_TYPE.BLOCKED ? "BLOCK!" : $"{sign}{(int)Math.Abs(value)}";
    }

    private IEnumerator<Wait> FinishLater()
    {
        yield return Wait.Seconds(playTime);
        Finish();
    }
}
