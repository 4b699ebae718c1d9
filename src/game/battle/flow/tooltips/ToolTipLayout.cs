namespace HarrowDeck.Battle.Flow.Tooltips;

/// <summary>The tooltip panel. It stands between the console and the board, and grows upwards with its text.</summary>
public static class ToolTipLayout
{
    private const float PictureSize = 196;

    // The panel rises a little as it appears, and then covers both the core bar and the wave button.
    private const float Lowest = HudLayout.ConsoleHeight - 4;

    public static ToolTipController Build()
    {
        var chip = CoreChips.Build(PictureSize, out var glyph);
        var panel = new ToolTipController
        {
            icon = Kit.Icon(null, PictureSize),
            title = Kit.Label(size: Theme.HeadingText, color: Theme.Main).Aligned(Align.Left).Named("Title"),
            content = Kit.Body().Aligned(Align.Left).Named("Text"),
            chip = chip,
            chipBackground = chip,
            chipIcon = glyph,
            toolTipHeight = [HudLayout.CoreBarTop - 10, Lowest, Lowest],
        };
        var words = Kit.Column(4, panel.title, panel.content).Grow();

        // The tip shows only while a press is held, and the tank held may be carried under it to where it is dropped.
        Kit.Bubble(Screen.Width - (2 * Theme.Tight), Kit.Row(Theme.Gap, panel.icon, chip, words)).Pin(Align.Bottom).Named("ToolTip")
            .Carrying(new UiGroup { Alpha = 0, LetsPressesThrough = true }, panel, new PageTip { hide = panel.HideToolTip });
        return panel;
    }
}
