using System.Diagnostics;

namespace HarrowDeck.Dev;

/// <summary>The game's logic alone: how its cost grows with the enemies, and how fast it plays with no display.</summary>
internal sealed class LogicBenchmark : IBenchmark
{
    // Steps are timed a game second at a time, so that what happens only once a second is in every sample.
    private const int StepsPerSample = 30;
    private const int Samples = 100;

    public void Run(Bench bench)
    {
        var step = StepMilliseconds(enemies: 100);
        Bench.Report("step_ms", step);
        Bench.Report("step_growth", StepMilliseconds(enemies: 400) / step);
        Bench.Report("headless_speedup", HeadlessSpeedup());
    }

    private static double StepMilliseconds(int enemies)
    {
        using var game = Player.InLobby();
        BusyBattle.LeaveLobby();
        game.UntilSceneShows();
        var battle = new BusyBattle(enemies);
        var samples = new FrameLog();
        Step(BusyBattle.FillingFrames);
        samples.Record(() => Step(StepsPerSample), Samples);
        return samples.Median / StepsPerSample;

        void Step(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                battle.Reinforce();
                game.Step();
            }
        }
    }

    private static double HeadlessSpeedup()
    {
        using var game = Player.InLobby();
        BotBattle.Enter(game, stage: 1);
        var (start, watch) = (Time.RealNow, Stopwatch.StartNew());
        new BattleBot(game).Play();
        return (Time.RealNow - start) / watch.Elapsed.TotalSeconds;
    }
}
