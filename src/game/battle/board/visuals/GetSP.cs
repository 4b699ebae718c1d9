/*
 * Shows an earned amount by resetting an age and switching the object on; OnUpdate then lifts it
 * until the age runs out and switches it off. A new call during the rise starts the same text
 * again with the new amount. GetSPLayout builds the object switched off.
 */
namespace HarrowDeck.Battle.Board.Visuals;

/// <summary>The amount of SP that floats up from where it was earned.</summary>
public sealed class GetSP : Component
{
    private const float RiseSeconds = 0.75f;
    private const float RiseHeight = 1.5f;

    public required WorldText spText;
    public required WorldSprite spIcon;

    private float age;

    public void ShowSPEffect(int sp)
    {
        spText.SetNumber(sp, prefix: "+");
        age = 0;
        Object.LocalPosition = Object.LocalPosition with { Y = 0 };
        Object.Active = true;
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        // OutBack overshoots its end, so the text climbs a little above RiseHeight and sinks back
        // to it.
        Object.LocalPosition = Object.LocalPosition with { Y = RiseHeight * Ease.OutBack.At(age / RiseSeconds) };
        Object.Active = age < RiseSeconds;
    }
}

/// <summary>The look of floating SP: the crystal, then the amount.</summary>
public static class GetSPLayout
{
    public static GetSP Build()
    {
        var root = new SceneObject("SP gain") { Active = false };
        var icon = root.AddSprite("fx_sp", Layers.Numbers, at: WorldParts.Pixels(-34, 0));
        var text = root.AddText("Amount", Theme.LabelText, Layers.Numbers, at: WorldParts.Pixels(-10, 0));
        text.Align = Align.Left;
        text.Color = Theme.Sp;
        return root.Add(new GetSP { spText = text, spIcon = icon });
    }
}
