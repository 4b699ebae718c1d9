using System.Text.RegularExpressions;

namespace HarrowDeck.Tests.Words;

/// <summary>Reads every text on the screen and notes what a player must never see.</summary>
internal sealed partial class Proofreader
{
    private const int FramesBetweenGlances = 20;
    private const float Slack = 1;
    private const float BlankAboveLetters = 0.2f;

    private readonly Dictionary<string, string> placeOfFault = [];

    public IEnumerable<string> Faults => placeOfFault.Select(static found => $"{found.Key} at {found.Value}");

    /// <summary>Catches the words of toasts and warnings that come and go. On the move, sizes and places mean nothing yet.</summary>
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
        label.Alpha > 0 && label.Object.WorldScale.Y > 0
        && AndAbove(label.Object).All(static above => above.Get<UiGroup>() is not { Alpha: 0 });

    // Damage numbers never rest: they pop in and shrink away.
    private static float RestingSize(Label label) =>
        label.ShownFontSize * (label.Object.GetAbove<Animator>() == null ? label.Object.WorldScale.Y : 1);

    // A label in a row is as wide as its words, so there it is the row that runs over the edge of the button, panel or screen.
    private static bool LeavesItsGround(Label label)
    {
        var blank = new Vector2(0, label.ShownFontSize * BlankAboveLetters);
        var (min, max) = (label.Object.LocalToWorld(label.TextBounds.Min + blank), label.Object.LocalToWorld(label.TextBounds.Max - blank));
        var middle = (min + max) / 2;
        var ground = AndAbove(label.Object).FirstOrDefault(above =>
            above.Get<Clipper>() != null || (above.Get<Box>() != null && above.Rect.Contains(middle)));
        var excess = ground == null
            ? Vector2.Max(-min, max - Screen.Size)
            : Vector2.Max(ground.Rect.Min - ground.WorldToLocal(min), ground.WorldToLocal(max) - ground.Rect.Max);

        // A list cuts off whatever is scrolling out of it.
        return ground?.Get<Clipper>() == null ? excess.X > Slack || excess.Y > Slack : excess.X > Slack && ground.Rect.Contains(middle);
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
