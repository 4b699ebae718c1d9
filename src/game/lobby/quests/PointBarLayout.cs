namespace HarrowDeck.Lobby.Quests;

/// <summary>A bar of quest points with its boxes, and the medal that shows the total.</summary>
public sealed record PointBar(ColumnLayout Well, Gauge Slider, Label Total, string[] BoxKeys);

/// <summary>Builds the bar of points above a list of quests.</summary>
public static class PointBarLayout
{
    private const float BarWidth = 650;
    private const float ChestSize = 96;

    private static readonly string[] Chests = ["wood", "wood", "silver", "gold", "epic"];

    /// <summary>The boxes' keys are the prefix with the numbers from 1.</summary>
    public static PointBar Build(QuestKind kind, string keyPrefix)
    {
        var boxes = Chests.Select((chest, i) => Box(kind, $"{keyPrefix}{i + 1}", chest)).ToArray();
        var bar = Kit.Bar(Theme.Main, height: 36).Wide(BarWidth).Pin(Align.Right, ChestSize / 2, 4);
        bar.With([.. boxes.Select(static box => box.Object)]);

        var total = Kit.Label(size: Theme.HeadingText).Sized(120, 56).Hang(Align.Bottom, 0, -6).Named("Points");
        var well = Kit.Well(Kit.Stack(0, 150, bar, Kit.Icon("icon_medal", 112).Pin(Align.Left, 0, 16).With(total)));

        // One tooltip shows at a time, and a click beside the boxes puts it away.
        well.Object.Add(new Button()).Clicked += () => CloseTooltips(boxes, except: null);
        foreach (var box in boxes)
        {
            box.Object.GetBelow<Button>()!.Clicked += () => CloseTooltips(boxes, except: box);
        }

        return new PointBar(well, bar, total, [.. boxes.Select(static box => box.rewardKey)]);
    }

    private static QuestRewardBox Box(QuestKind kind, string key, string chest)
    {
        var dot = Kit.RedDot();
        dot.Active = true;
        var box = new QuestRewardBox
        {
            questType = kind,
            rewardKey = key,
            pointText = Kit.Label(size: Theme.SmallText + 4).Sized(120, 40).Hang(Align.Bottom, 0, -16),
            objLock = Kit.Icon($"chest_{chest}_closed", ChestSize),
            objEnable = Kit.Layer(
                "Ready",
                Kit.Icon("ui_burst", 150).Tinted(Theme.Main.WithAlpha(0.7f)).Spins(9),
                Kit.Icon($"chest_{chest}_open", ChestSize).Pulses(0.12f),
                dot),
            objComplete = Kit.Icon("chest_empty", ChestSize).With(Kit.Icon("icon_check", 56).Hang(Align.BottomRight, -22, 28)),
            boxToolTip = BoxToolTipLayout.Build().Sized(0, 0).Hang(Align.Top, 0, 92),
        };
        var face = Kit.Stack(ChestSize, ChestSize, box.objLock, box.objEnable, box.objComplete).Named(key);
        Kit.Stack(ChestSize, ChestSize, Kit.Tappable(face, box.ClickBox), box.pointText, box.boxToolTip).Carrying(box, new Milestone(box));
        return box;
    }

    private static void CloseTooltips(QuestRewardBox[] boxes, QuestRewardBox? except)
    {
        foreach (var box in boxes.Where(box => box != except))
        {
            box.CloseTooltip();
        }
    }

    /// <summary>Stands a box at its points along the bar, which are not known until the tables have been read.</summary>
    private sealed class Milestone(QuestRewardBox box) : Component
    {
        protected override void OnCreate() =>
            Object.Hang(Align.Left, BarWidth * Core.RSS.GetChallengeRewardInfo(box.rewardKey).point / box.questType.FullPoints, 12);
    }
}
