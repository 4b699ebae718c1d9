namespace HarrowDeck.Battle.Board.Choice;

/// <summary>The indicator bar: a row of small chips that grows from the left.</summary>
public static class CoreBarLayout
{
    public const float Height = 96;

    private const float ChipSize = 84;

    // The count's text brings its own large type size, so the label is drawn small instead.
    private const float CountScale = 0.6f;

    public static CoreIndicatorController Build(SceneObject landingPoint)
    {
        var bar = new CoreIndicatorController
        {
            chipWaveStart = landingPoint,
            coreIndicators = [.. Enumerable.Range(0, CoreChips.MostInABattle).Select(BuildIndicator)],
            nextPlace = Kit.Space(ChipSize).Hang(Align.Right, ChipSize / 2),
        };
        var tray = Kit.Row(4, [.. bar.coreIndicators]).InWell(Theme.Ink.WithAlpha(0.7f), radius: 26).Padded(8, 0).With(bar.nextPlace);
        Kit.Row(0, tray).Aligned(Align.Left).Carrying(new UiGroup(), bar).Named("Cores");
        return bar;
    }

    private static CoreIndicator BuildIndicator(int index)
    {
        var indicator = new CoreIndicator
        {
            background = CoreChips.Build(ChipSize, out var glyph).Carrying(new CoreIndicatorLight()),
            icon = glyph,
            coreCountText = Kit.Label(size: 44).Sized(170, 84).Hang(Align.Bottom, 0, 10),
            iconInactiveColor = Color.Hex(0xC4C9DE),
            backgroundInactiveColor = Color.Hex(0x7C86B2),
            toolTip = new ToolTip { type = ToolTip.CoreType },
        };
        indicator.coreCountText.Object.SetScale(CountScale);
        Kit.Stack(ChipSize, ChipSize, indicator.background, indicator.coreCountText)
            .Carrying(new UiGroup(), indicator, indicator.toolTip).Springs(1.5f).Named($"Indicator{index}").Hidden();
        return indicator;
    }
}
