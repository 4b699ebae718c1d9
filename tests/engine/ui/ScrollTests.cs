/*
 * Drives a scroll view, a list that reuses its items and a snapping carousel through the pointer
 * and their own methods, waiting for IsAtRest before reading where they stopped. Row supplies the
 * content and counts both the rows built and the clicks they receive, which shows how far objects
 * are reused and whether a drag was mistaken for a tap.
 */
namespace HarrowDeck.Tests.Interfaces;

public sealed class ScrollTests
{
    private int built;
    private int clicks;

    [Fact]
    public void ADragScrollsWithInertiaInsteadOfClickingAndSpringsBackFromTheEnds()
    {
        var view = Kit.Scroll(Kit.Column(0, [.. Enumerable.Range(0, 40).Select(_ => Row(100))])).Sized(600, 600);
        using var game = Player.OnStage(() => [Kit.Canvas("Screen", 0, view)]);

        game.Press(Screen.Centre);
        game.MoveTo(Screen.Centre + new Vector2(0, 40));
        game.Release();
        // The offset has followed the pointer by 40 at the release, and inertia has yet to carry
        // it past 100.
        Assert.InRange(view.Offset, 40, 80);
        game.Until(() => view.IsAtRest);
        Assert.InRange(view.Offset, 100, 1000);
        Assert.Equal(0, clicks);

        // Returns to the start, from where the downward drag pulls beyond the end, so the view has
        // to spring back to 0.
        game.Scroll(view, 100);
        game.Until(() => view.IsAtRest);
        game.Drag(Screen.Centre, Screen.Centre - new Vector2(0, 250));
        game.Idle(1);
        Assert.Equal(0, view.Offset);

        view.CanScroll = false;
        game.Scroll(view, -3);
        game.Idle(1);
        Assert.Equal(0, view.Offset);
    }

    [Theory]
    [InlineData(ScrollStart.Top, 1, 250)]
    [InlineData(ScrollStart.Bottom, 1, -250)]
    [InlineData(ScrollStart.Top, 3, 250)]
    public void AListReusesAFewObjectsAndEndsWhereItsProviderDoes(ScrollStart start, int columns, float firstY)
    {
        var list = Kit.List(start, columns, 0, new Template("Head", () => Row(40)), new Template("Row", () => Row(100))).Sized(600, 600);
        using var game = Player.OnStage(() => [Kit.Canvas("Screen", 0, list)]);
        // The list is told of 330 items, but the provider returns null from 300 on, so Item299
        // must end up last.
        list.Init(330, (list, index) => index >= 300 ? null : list.NewItem(index < columns ? "Head" : "Row").Named($"Item{index}"));

        list.MoveToItem(150);
        // The item rests against the edge where the list starts. Half the view less half a row is
        // 300 - 50, hence 250 from the centre.
        Assert.Equal(Screen.Centre.Y + firstY, game.Find("Item150").Position.Y);

        var before = list.Shown.ToList();
        list.RefreshShown();
        Assert.Equal(before, list.Shown);

        list.GlideTo(float.MaxValue);
        game.Idle(3);
        list.GlideTo(float.MaxValue);
        game.Until(() => list.IsAtRest);
        Assert.Equal(Screen.Centre.Y - firstY, game.Find("Item299").Position.Y, tolerance: 0.1);
        // Six rows of 100 fill the view, and at most twice that many may be built for all 300
        // items.
        Assert.InRange(built, 6 * columns, 12 * columns);

        list.SetCount(2);
        Assert.Equal([0, 1], list.Shown.Select(item => item.Index));
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void ACarouselComesToRestOnAnItem()
    {
        var list = Kit.List(ScrollStart.Left, 1, 0, new Template("Card", () => Kit.Stack(300, 300))).Sized(900, 300);
        list.Snaps = true;
        using var game = Player.OnStage(() => [Kit.Canvas("Screen", 0, list)]);
        list.Init(22, static (list, _) => list.NewItem("Card"));

        list.MoveToItem(4);
        list.FinishSnap();
        // Three cards of 300 fit in 900, so with item 4 at the left edge item 5 is in the middle.
        Assert.Equal((5, true), (list.NearestIndex, list.IsAtRest));

        game.Press(Screen.Centre);
        game.MoveTo(Screen.Centre - new Vector2(200, 0));
        // Holding still lets the speed of the drag die down. The 200 moved are more than half a
        // card, so item 6 is then the nearest.
        game.Idle(0.5f);
        game.Release();
        Assert.False(list.IsAtRest);
        game.Until(() => list.IsAtRest);
        Assert.Equal((6, 0), (list.NearestIndex, list.ShownItem(6)!.SnapDistance));

        game.Scroll(list, 1);
        game.Until(() => list.IsAtRest);
        Assert.Equal(5, list.NearestIndex);
    }

    private SceneObject Row(float height)
    {
        built++;
        return Kit.Tappable(Kit.Stack(0, height), () => clicks++);
    }
}
