namespace HarrowDeck.Dev;

/// <summary>What the engine adds to the cost of a frame.</summary>
internal sealed class EngineBenchmark : IBenchmark
{
    public void Run(Bench bench)
    {
        using var game = Player.OnStage(Crowd.Build);
        var costs = Bench.Measure(() => bench.ShowFrame(game));
        Bench.Report("engine_frame_ms", costs.Median);
        Bench.Report("engine_vs_floor", costs.Median / bench.Floor.Median);
        Bench.Report("engine_bytes_per_frame", costs.BytesPerFrame);
    }
}
