using System.Text.RegularExpressions;

namespace HarrowDeck.Tests.Words;

/// <summary>Reads every text on the screen and notes what a player must never see.</summary>
internal sealed partial class Proofreader
{
    private const int FramesBetweenGlances = 20;
    private const float Slack = 1;

    private readonly Dictionary<string, string> placeOfFault = [];

    public IEnumerable<string> Faults => placeOfFault.Select(static found => $"{found.Key} at {found.Value}");

    /// <summary>For a screen on the move, where sizes and places mean nothing yet. It catches toasts and warnings that come and go.</summary>
    public void Glance(Player game)
    {
        if (Time.Frame % FramesBetweenGlances == 0)
        {
            Read(game, "on the way", isAtRest: false);
        }
    }

    public void Read(Player game, string screen, bool isAtRest = true)
    {
        foreach (var shown in game.Objects)
        {
            if (shown.Get<Label>() is { IsRunning: true, Text.Length: > 0 } label)
            {
                Note(FaultInWords(label.Text, label.LacksGlyph) ?? (isAtRest ? FaultInFit(label) : null), label.Text, screen, shown);
            }
            else if (shown.Get<WorldText>() is { IsRunning: true } text)
            {
                Note(FaultInWords(text.Text, text.LacksGlyph), text.Text, screen, shown);
            }
        }
    }

    private static string? FaultInWords(string text, bool lacksGlyph) => text switch
    {
        _ when RedMarker().IsMatch(text) => "red marker",
        _ when Placeholder().IsMatch(text) => "unfilled placeholder",
        _ when lacksGlyph => "missing glyph",
        _ => null,
    };

    private static string? FaultInFit(Label label) => label switch
    {
        _ when !IsVisible(label) => null,
        { Overflows: true } => "too long for its rectangle",
        _ when RestingSize(label) < Theme.SmallText - Slack / 2 => "too small",
        _ when LeavesItsGround(label) => "outside its box",
        _ => null,
    };

    private static bool IsVisible(Label label) =>
        label.Alpha > 0 && label.Object.WorldScale.Y > 0 && AndAbove(label.Object).All(static above => above.Get<UiGroup>() is not { Alpha: 0 });

    // Damage numbers never rest: they pop in and shrink away.
    private static float RestingSize(Label label) =>
        label.ShownFontSize * (label.Object.GetAbove<Animator>() == null ? label.Object.WorldScale.Y : 1);

    // A label in a row is as wide as its words, so there it is the row that runs over the edge of the button, panel or screen.
    private static bool LeavesItsGround(Label label)
    {
        var (min, max) = label.TextBounds;
        var middle = (min.Y + max.Y) / 2;
        var (left, right) = (label.Object.LocalToWorld(min with { Y = middle }), label.Object.LocalToWorld(max with { Y = middle }));
        var ground = AndAbove(label.Object).First(above =>
            above.Parent == null
            || above.Get<Clipper>() != null
            || (above.Get<Box>() != null && above.Rect.Contains((left + right) / 2)));
        return ground.Rect.Contains((left + right) / 2)
            && (ground.WorldToLocal(left).X < ground.Rect.Min.X - Slack || ground.WorldToLocal(right).X > ground.Rect.Max.X + Slack);
    }

    private static IEnumerable<SceneObject> AndAbove(SceneObject? target)
    {
        for (; target != null; target = target.Parent)
        {
            yield return target;
        }
    }

    [GeneratedRegex(@"\[(RSS|Val) X\]")]
    private static partial Regex RedMarker();

    [GeneratedRegex(@"\{\w+(:[^}]*)?\}")]
    private static partial Regex Placeholder();

    private void Note(string? fault, string text, string screen, SceneObject shown)
    {
        if (fault != null)
        {
            placeOfFault.TryAdd($"{fault}: \"{text.ReplaceLineEndings(@"\n")}\"", $"{screen}, {shown}");
        }
    }
}
