namespace HarrowDeck.Lobby.Gacha;

/// <summary>Builds the bubble that lists a box's rewards. It starts hidden, and a press on it puts it away.</summary>
public static class BoxToolTipLayout
{
    private const int Cells = 6;

    public static BoxToolTip Build()
    {
        var cells = Enumerable.Range(0, Cells).Select(static _ => RewardItemLayout.Build(size: 124)).ToArray();
        var bubble = Kit.Row(Theme.Tight, [.. cells.Select(static cell => cell.Object)]).OnPanel(Theme.Track, 28).Padded(20).Springs();
        bubble.Object.Require<Box>().OutlineColor = Theme.Cream;
        var tip = Kit.Layer("BoxToolTip", bubble).Carrying(new PageTip()).Hidden()
            .Add(new BoxToolTip { rewardItems = cells, rewardHolder = bubble });
        Kit.Tappable(tip.Object, tip.ClickCloseToolTip);
        return tip;
    }
}
