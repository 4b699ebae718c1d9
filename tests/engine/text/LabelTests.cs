/*
 * Puts a single label on a canvas and reads back how it lays out and draws its text. Tests change
 * the label's properties, then look at the arranged letters, the size shown, the links or the
 * pixels of a picture. The label is a field initialised before the constructor body runs, so it
 * exists by the time the stage is built around it.
 */
using SkiaSharp;

namespace HarrowDeck.Tests.Texts;

public sealed class LabelTests : IDisposable
{
    private readonly Label label = new() { FontSize = 40, Wraps = true };
    private readonly Player game;

    public LabelTests() => game = Player.OnStage(() => [Kit.Canvas("Screen", 0, new SceneObject("Label", label))]);

    public void Dispose() => game.Dispose();

    // Chinese and Japanese characters are as wide as the type size, so a width of 130 holds three.
    [Theory]
    [InlineData("一二三四五", 130, "一二三|四五")]
    [InlineData("一二三。四", 130, "一二|三。四")]
    [InlineData("一二「三」", 130, "一二|「三」")]
    [InlineData("あいうっえ", 130, "あい|うっえ")]
    [InlineData("가나 다라마", 130, "가나 |다라마")]
    [InlineData("merge tanks", 170, "merge |tanks")]
    [InlineData("a\\nb<br>c\nd", 500, "a|b|c|d")]
    [InlineData("<color=#FF0000>a</color><b>b</b><link=\"x\">c</link>", 500, "abc")]
    [InlineData("1 < 2 <what> <color=#12> <size=>", 2000, "1 < 2 <what> <color=#12> <size=>")]
    public void BreaksLinesAndReadsTags(string text, float width, string lines)
    {
        label.Sized(width, 0).Text = text;

        // Letters with the same Y form a row, and rows keep the order in which they first appear.
        // In 一二三。四 three characters would fit, but the full stop may not open a row, so 三 moves
        // down with it.
        var rows = label.Arranged.Letters.ToArray().Where(letter => letter.Character != '\n').GroupBy(letter => letter.Position.Y);

        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row.Select(letter => (char)letter.Character)))));
    }

    [Fact]
    public void ShrinksToFitAndOwnsUpWhenThatIsNotEnough()
    {
        (label.Wraps, label.MinFontSize, label.Text) = (false, 26, "一二三四五");

        // Five characters need five times the type size: 200 at size 40, and 150 at size 30. A
        // width of 100 would need size 20, below the minimum, so the label stays at 26 and reports
        // the overflow.
        label.Sized(200, 50);
        Assert.Equal((40, false), (label.ShownFontSize, label.Overflows));
        label.Sized(150, 50);
        Assert.Equal((30, false), (label.ShownFontSize, label.Overflows));
        label.Sized(100, 50);
        Assert.Equal((26, true), (label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void BorrowsGlyphsThatItsFontLacks()
    {
        label.Font = new Font("en", "Noto Mono", "Arial");
        label.Text = "Go 한국어 日本語 简体 繁體";
        Assert.False(label.LacksGlyph);

        // A private use code point, for which ordinary fonts have no glyph to lend.
        label.Text = "\U0010FFFD";
        Assert.True(label.LacksGlyph);
    }

    [Fact]
    public void FindsTheLinkUnderAPoint()
    {
        // Three characters of 40 fill the width of 120, so their centres lie at -40, 0 and 40.
        // Links are numbered in order of appearance, and -1 means none, as for the point 60 above
        // the centre.
        label.Sized(120, 50).Text = "<link=a>一</link>二<link=b>三</link>";

        int LinkAt(float x, float y) => label.LinkAt(Screen.Centre + new Vector2(x, y));

        Assert.Equal([0, -1, 1, -1], [LinkAt(-40, 0), LinkAt(0, 0), LinkAt(40, 0), LinkAt(40, 60)]);
    }

    [Theory]
    [InlineData("<color=#00FF00>口</color>", 0xFF00FF00)]
    [InlineData("1,080", 0xFFFFFFFF)]
    public void DrawsItsFillInsideItsOutline(string text, uint fill)
    {
        (label.Text, label.FontSize, label.Outline, label.OutlineColor) = (text, 120, 0.1f, new Color(0, 0, 1));

        using var picture = game.Picture();

        // Looks for the exact colours, not blends. Type this large has pixels well inside both
        // stroke and outline, away from the smoothed edges.
        Assert.Contains(new SKColor(fill), picture.Pixels);
        Assert.Contains(SKColors.Blue, picture.Pixels);
    }

    [Fact]
    public void ChangingNumbersAllocateNothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        label.Outline = 0.1f;

        void Count()
        {
            for (var number = 1_234_000; number <= 1_234_567; number++)
            {
                label.SetNumber(number, "N0", prefix: "+");
                Canvas.DrawAll(surface.Canvas);
            }
        }

        // The first run fills whatever is created on first use, so that the second measures only
        // the steady state.
        Count();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Count();

        // The limit covers all 568 numbers together, less than 2 bytes for each, so even one small
        // string per number would break it. Text is read only after measuring.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
        Assert.Equal("+1,234,567", label.Text);
    }
}
