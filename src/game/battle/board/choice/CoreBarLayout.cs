namespace HarrowDeck.Battle.Board.Choice;

/// <summary>The indicator bar: a row of small chips that grows from the left.</summary>
public static class CoreBarLayout
{
    public const float ChipSize = 84;

    // The count's text brings its own large type size, so the label is drawn small instead.
    private const float CountScale = 0.6f;

    public static CoreIndicatorController Build(SceneObject landingPoint)
    {
        var bar = new CoreIndicatorController
        {
            chipWaveStart = landingPoint,
            coreIndicators = [.. Enumerable.Range(0, CoreChips.MostInABattle).Select(BuildIndicator)],
            nextPlace = Kit.Space(ChipSize),
        };
        Kit.Row(2, [.. bar.coreIndicators, bar.nextPlace]).Aligned(Align.Left).Carrying(new UiGroup(), bar).Named("Cores");
        return bar;
    }

    private static CoreIndicator BuildIndicator(int index)
    {
        var indicator = new CoreIndicator
        {
            background = CoreChips.Build(ChipSize, out var glyph).Carrying(new CoreIndicatorLight()),
            icon = glyph,
            coreCountText = Kit.Label(size: 44).Sized(170, 84).Hang(Align.Bottom, 0, 10),
            iconInactiveColor = Color.Hex(0xA9B0CC),
            backgroundInactiveColor = Color.Hex(0x66709C),
            toolTip = new ToolTip { type = ToolTip.CoreType },
        };
        indicator.coreCountText.Object.SetScale(CountScale);
        Kit.Stack(ChipSize, ChipSize, indicator.background, indicator.coreCountText)
            .Carrying(new UiGroup(), indicator, indicator.toolTip).Springs(1.5f).Named($"Indicator{index}").Hidden();
        return indicator;
    }
}
