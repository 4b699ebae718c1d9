namespace HarrowDeck.Battle.Board.Choice;

/// <summary>The indicator bar: a row of small chips that grows from the left.</summary>
public static class CoreBarLayout
{
    private const float ChipSize = 90;

    // A count has a row of its own under its chip, so that it covers neither the chip's picture nor the edge of the tray.
    private const float CountHeight = 40;
    private const float Rim = 2;

    // The count's text brings its own large type size, so the label is drawn small instead.
    private const float CountScale = 0.55f;

    public const float Height = ChipSize + CountHeight + (2 * Rim);

    public static CoreIndicatorController Build(SceneObject landingPoint)
    {
        var bar = new CoreIndicatorController
        {
            chipWaveStart = landingPoint,
            coreIndicators = [.. Enumerable.Range(0, CoreChips.MostInABattle).Select(BuildIndicator)],
            nextPlace = Kit.Space(ChipSize).Hang(Align.Right, ChipSize / 2, CountHeight / 2),
        };
        var tray = Kit.Row(2, [.. bar.coreIndicators]).OnPanel(Theme.Raised, radius: 28).Padded(10, 0).With(bar.nextPlace);
        tray.Tall(Height).Carrying(new UiGroup(), bar, new KeptOnScreen()).Named("Cores");
        return bar;
    }

    private static CoreIndicator BuildIndicator(int index)
    {
        var indicator = new CoreIndicator
        {
            background = CoreChips.Build(ChipSize, out var glyph).Carrying(new CoreIndicatorLight()).Pin(Align.Top),
            icon = glyph,
            coreCountText = Kit.Label(size: 48).Sized(ChipSize / CountScale, CountHeight / CountScale).Hang(Align.Bottom, 0, CountHeight / 2),
            iconInactiveColor = Color.Hex(0xE2E6F5),
            backgroundInactiveColor = Color.Hex(0xA3ADD6),
            toolTip = new ToolTip { type = ToolTip.CoreType },
        };
        indicator.coreCountText.Object.SetScale(CountScale);
        Kit.Stack(ChipSize, ChipSize + CountHeight, indicator.background, indicator.coreCountText)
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
