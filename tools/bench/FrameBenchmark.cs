namespace HarrowDeck.Dev;

/// <summary>The whole frames of the busy battle, with its sound. Nothing of it has been drawn before the first one that counts.</summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const int Enemies = 100;
    private const int Frames = 1200;

    public void Run(Bench bench)
    {
        using var game = Bench.StartGame();
        using var speaker = Bench.OpenSpeaker();
        bench.ShowLobby(game);
        BusyBattle.LeaveLobby();
        bench.ShowUntil(game, SceneNames.Battle);

        var collections = GC.CollectionCount(GC.MaxGeneration);
        var battle = new BusyBattle(Enemies);
        var filling = new FrameLog();
        filling.Record(Frame, BusyBattle.FillingFrames);
        var (full, floor) = bench.MeasureBesideFloor(Frame, Frames);
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;

        Bench.Report("floor_ms", floor.Median);
        Bench.Report("frame_ms", full.Median);
        Bench.Report("frame_vs_floor", full.Median / floor.Median);

        // Sprites and sounds first appear while the road fills, so those frames count towards the slowest, though not the median.
        Bench.Report("p99_vs_median", Math.Max(FrameLog.Percentile(99, filling, full), FrameLog.Percentile(99, full)) / full.Median);

        // The floor's frames are all alike, so this much of the figure above is the machine's other work.
        Bench.Report("floor_p99_vs_median", FrameLog.Percentile(99, floor) / floor.Median);
        Bench.Report("bytes_per_frame", full.BytesPerFrame);
        Bench.Report("full_collections", collections);

        void Frame()
        {
            battle.Reinforce();
            bench.ShowFrame(game);
        }
    }
}
