using System.Diagnostics;

namespace HarrowDeck.Engine.Drawing;

/// <summary>The sprites that wait to be rasterised ahead of their first appearance, a few in each drawn frame.</summary>
internal sealed class Warming
{
    private static readonly TimeSpan ShareOfFrame = TimeSpan.FromMilliseconds(4);

    private readonly OrderedDictionary<Sprite, float> waiting = [];

    public bool IsDone => waiting.Count == 0;

    public void Add(IEnumerable<Sprite> sprites, float largestScale)
    {
        foreach (var sprite in sprites)
        {
            waiting[sprite] = largestScale;
        }
    }

    public void Work(float pixelScale)
    {
        var start = Stopwatch.GetTimestamp();
        while (!IsDone && Stopwatch.GetElapsedTime(start) < ShareOfFrame)
        {
            var (sprite, scale) = waiting.GetAt(waiting.Count - 1);
            waiting.RemoveAt(waiting.Count - 1);
            sprite.Prepare(scale * pixelScale);
        }
    }
}
