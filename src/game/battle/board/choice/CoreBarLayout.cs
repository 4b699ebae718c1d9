namespace HarrowDeck.Battle.Board.Choice;

/// <summary>The indicator bar: a row of small chips that grows from the left.</summary>
public static class CoreBarLayout
{
    public const float Height = 116;

    private const float ChipSize = 104;

    // The count's text brings its own large type size, so the label is drawn small instead.
    private const float CountScale = 0.72f;

    public static CoreIndicatorController Build(SceneObject landingPoint)
    {
        var bar = new CoreIndicatorController
        {
            chipWaveStart = landingPoint,
            coreIndicators = [.. Enumerable.Range(0, CoreChips.MostInABattle).Select(BuildIndicator)],
            nextPlace = Kit.Space(ChipSize).Hang(Align.Right, ChipSize / 2),
        };
        var tray = Kit.Row(2, [.. bar.coreIndicators]).OnPanel(Theme.Raised, radius: 28).Padded(10, 0).With(bar.nextPlace);
        tray.Tall(Height).Carrying(new UiGroup(), bar, new KeptOnScreen()).Named("Cores");
        return bar;
    }

    private static CoreIndicator BuildIndicator(int index)
    {
        var indicator = new CoreIndicator
        {
            background = CoreChips.Build(ChipSize, out var glyph).Carrying(new CoreIndicatorLight()),
            icon = glyph,
            coreCountText = Kit.Label(size: 44).Sized(160, 84).Hang(Align.Bottom, 0, 14),
            iconInactiveColor = Color.Hex(0xE2E6F5),
            backgroundInactiveColor = Color.Hex(0xA3ADD6),
            toolTip = new ToolTip { type = ToolTip.CoreType },
        };
        indicator.coreCountText.Object.SetScale(CountScale);
        Kit.Stack(ChipSize, ChipSize, indicator.background, indicator.coreCountText)
            .Carrying(new UiGroup(), indicator, indicator.toolTip).Springs(1.5f).Named($"Indicator{index}").Hidden();
        return indicator;
    }

    /// <summary>Shrinks the bar once it holds more chips than fit across the screen.</summary>
    private sealed class KeptOnScreen : Component
    {
        private const float Room = Screen.Width - (2 * Theme.Tight);

        protected override void OnLateUpdate() => Object.SetScale(Room / Math.Max(Room, Object.Rect.Size.X));
    }
}
