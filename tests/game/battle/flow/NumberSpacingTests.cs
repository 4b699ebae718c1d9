using HarrowDeck.Battle.Flow.Enemies;

namespace HarrowDeck.Tests.Battle.Flow;

/// <summary>The cells that the HP numbers are sorted into change nothing of which give way.</summary>
public sealed class NumberSpacingTests
{
    /// <summary>
    /// Crowds of many sizes, in knots scattered near or far, with a boss's larger number among them, against each number held
    /// against every earlier one that shows: packed on a short road, strung along a long one, knots so far apart that the cells
    /// must grow, all at one spot, and tiny numbers.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 3f, 1)]
    [InlineData(2, 400, 6f, 1)]
    [InlineData(3, 400, 40f, 1)]
    [InlineData(4, 300, 5000f, 1)]
    [InlineData(5, 60, 0f, 1)]
    [InlineData(6, 200, 0.3f, 0.05f)]
    public void GivesWayAsEachHeldAgainstAllBeforeIt(int seed, int count, float spread, float size)
    {
        var random = new Random(seed);
        var knots = Enumerable.Range(0, 8).Select(_ => new Vector2(random.NextSingle(), random.NextSingle()) * spread).ToArray();
        var spacing = new NumberSpacing();
        for (var frame = 0; frame < 5; frame++)
        {
            var boxes = spacing.Start(count);
            for (var i = 0; i < count; i++)
            {
                var figure = size * (i == 0 ? 0.44f : 0.32f);
                var jitter = new Vector2(random.NextSingle(), random.NextSingle()) * Math.Min(spread, 3);
                var place = knots[random.Next(knots.Length)] + jitter;
                boxes[i] = new NumberSpacing.Box(place, new Vector2((random.Next(1, 6) + 0.6f) * 0.27f, 0.42f) * figure, figure * 0.54f);
            }

            var expected = Plainly(boxes);
            var found = spacing.FindCovered(count).ToArray();
            Assert.Equal(expected, found);
            Assert.Contains(true, found);
        }
    }

    /// <summary>A number placed nowhere, as a broken sum would place it, covers nothing and the others still give way.</summary>
    [Fact]
    public void ANumberNowhereLeavesTheOthersAsTheyWere()
    {
        var spacing = new NumberSpacing();
        var boxes = spacing.Start(3);
        var half = new Vector2(0.4f, 0.2f);
        boxes[0] = new NumberSpacing.Box(new Vector2(float.NaN, 0), half, 0.2f);
        boxes[1] = new NumberSpacing.Box(new Vector2(1, 1), half, 0.2f);
        boxes[2] = new NumberSpacing.Box(new Vector2(1.5f, 1), half, 0.2f);

        Assert.Equal([false, false, true], spacing.FindCovered(3).ToArray());
    }

    private static bool[] Plainly(Span<NumberSpacing.Box> boxes)
    {
        var covered = new bool[boxes.Length];
        for (var i = 0; i < boxes.Length; i++)
        {
            for (var j = 0; j < i && !covered[i]; j++)
            {
                var gap = Vector2.Abs(boxes[j].Place - boxes[i].Place) - boxes[j].HalfSize - boxes[i].HalfSize;
                covered[i] = !covered[j] && gap.X < boxes[i].Room && gap.Y < 0;
            }
        }

        return covered;
    }
}
