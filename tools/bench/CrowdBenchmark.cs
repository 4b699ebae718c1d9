namespace HarrowDeck.Dev;

/// <summary>What the engine adds to the floor: the same crowd of sprites and numbers, as scene objects drawn by the renderer.</summary>
internal sealed class CrowdBenchmark : IBenchmark
{
    private const int WarmingFrames = 120;
    private const int Frames = 1200;

    public void Run(Bench bench)
    {
        using var game = Player.OnStage(Crowd.Build);
        new FrameLog().Record(() => bench.ShowFrame(game), WarmingFrames);
        var (crowd, floor) = bench.MeasureBesideFloor(() => bench.ShowFrame(game), Frames);
        Bench.Report("crowd_frame_ms", crowd.Median);
        Bench.Report("crowd_vs_floor", crowd.Median / floor.Median);
        Bench.Report("crowd_bytes_per_frame", crowd.BytesPerFrame);
    }
}
