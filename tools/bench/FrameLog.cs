/*
 * Times frames and counts the memory that they allocate, adding up over repeated recordings, so
 * that averages and percentiles can be drawn from one log or several pooled.
 */
using System.Diagnostics;

namespace HarrowDeck.Dev;

/// <summary>What some frames cost, in milliseconds and in memory. They need not have run in one stretch.</summary>
internal sealed class FrameLog
{
    private readonly List<double> times = [];
    private long bytes;

    public double Median => Percentile(50, this);

    public double BytesPerFrame => (double)bytes / times.Count;

    /// <summary>
    /// Takes the time at the rounded-down rank: of 1200 frames, 99 gives index 1188. No frames, or
    /// 100 percent, would index past the end.
    /// </summary>
    public static double Percentile(int percent, params FrameLog[] logs)
    {
        var sorted = logs.SelectMany(static log => log.times).Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }

    public void Record(Action frame, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The clock starts last and stops first, so reading the allocation counter is not
            // timed.
            var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame();
            var elapsed = Stopwatch.GetElapsedTime(start);
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            times.Add(elapsed.TotalMilliseconds);
        }
    }
}
