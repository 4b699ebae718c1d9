/*
 * Builds small layouts on a canvas, steps the game so that they are arranged, and compares sizes
 * and positions with sums done by hand. Positions are the centres of the children, with Y growing
 * upwards.
 */
namespace HarrowDeck.Tests.Interfaces;

public sealed class LayoutTests
{
    [Fact]
    public void AColumnFitsItsContentAndFollowsItsChanges()
    {
        var (first, second, text) = (Kit.Stack(100, 40), Kit.Stack(100, 60), new Label { FontSize = 40, Wraps = true, Text = "一二三" });
        var column = Kit.Column(10, first, second, new SceneObject("Text", text), Kit.Stack(500, 500).Pin(Align.Top)).Padded(5).Wide(210);
        using var game = Player.OnStage(() => [Kit.Canvas("Screen", 0, column.Pin(Align.BottomLeft))]);
        game.Step();
        // Padding takes 10, the two gaps 20, the stacks 100 and one line of text 50, which makes
        // 180. The pinned stack of 500 takes no part in the sum.
        Assert.Equal(new Vector2(210, 180), column.Object.Rect.Size);
        Assert.Equal(new Vector2(105, 155), first.Position);

        second.Active = false;
        first.Tall(20);
        text.Text = "一二三四五六";
        game.Step();
        // The hidden stack gives up its gap as well. Six characters of 40 need two lines in the
        // inner width of 200, so the height is 10 + 20 + 10 + 100.
        Assert.Equal(new Vector2(210, 140), column.Object.Rect.Size);
    }

    [Fact]
    public void ARowSharesSpareRoomAndSqueezesOnlyWhatHasNoWidthOfItsOwn()
    {
        var (icon, spacer, text) = (Kit.Stack(100, 50), Kit.Spacer(), Kit.Label(Kit.Plain("一二三四五"), 40));
        var row = Kit.Row(0, icon, spacer, text).Wide(500);
        using var game = Player.OnStage(() => [Kit.Canvas("Screen", 0, row)]);
        game.Step();
        // The icon keeps 100 and the text needs 5 × 40, so the spacer gets the remaining 200.
        Assert.Equal([100, 200, 200], row.Object.Children.Select(child => MathF.Round(child.Rect.Size.X)));

        row.Wide(250);
        game.Step();
        // With 250 the spacer has nothing left and the text is squeezed to 150, which fits five
        // characters at size 30.
        Assert.Equal((100, 150, 30), (icon.Rect.Size.X, text.Object.Rect.Size.X, text.ShownFontSize));
    }

    [Fact]
    public void AGridFillsRowByRow()
    {
        var grid = Kit.Grid(2, 10, Kit.Stack(100, 50), Kit.Stack(100, 50), Kit.Stack(100, 50)).Pin(Align.BottomLeft);
        using var game = Player.OnStage(() => [Kit.Canvas("Screen", 0, grid)]);
        game.Step();

        // Two rows of 50 and a gap of 10 make a height of 110, so the first row is centred at 85
        // and the third item starts a new row at 25.
        Assert.Equal([new(50, 85), new(160, 85), new Vector2(50, 25)], grid.Object.Children.Select(child => child.Position));
    }

    [Theory]
    [InlineData(0, 1080, 1920)]
    [InlineData(1, 607.5f, 1080)]
    public void ACanvasMatchesTheWidthOrTheHeightOfItsReference(float match, float width, float height)
    {
        var canvas = new Canvas { ReferenceSize = new Vector2(1080), Match = match };
        using var game = Player.OnStage(() => [new SceneObject("Screen", canvas)]);

        // The screen is 9 to 16, so fixing the width at 1080 gives a height of 1920, and fixing
        // the height gives a width of 607.5.
        Assert.Equal(0, Vector2.Distance(new Vector2(width, height), canvas.Object.Rect.Size), tolerance: 0.01);
    }
}
