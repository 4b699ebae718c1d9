using System.Diagnostics;

namespace HarrowDeck.Dev;

/// <summary>The game's logic alone: how its cost grows with the enemies, and how fast it plays with no display.</summary>
internal sealed class LogicBenchmark : IBenchmark
{
    private const int Steps = 3000;

    public void Run(Bench bench)
    {
        var step = StepMilliseconds(enemies: 100);
        Bench.Report("step_ms", step);
        Bench.Report("step_growth", StepMilliseconds(enemies: 400) / step);
        Bench.Report("headless_speedup", HeadlessSpeedup());
    }

    private static double StepMilliseconds(int enemies)
    {
        using var game = Bench.StartGame();
        BusyBattle.LeaveLobby();
        game.UntilSceneShows();
        var battle = new BusyBattle(enemies);
        var steps = new FrameLog();
        new FrameLog().Record(Step, BusyBattle.FillingFrames);
        steps.Record(Step, Steps);
        return steps.Median;

        void Step()
        {
            battle.Reinforce();
            game.Step();
        }
    }

    private static double HeadlessSpeedup()
    {
        using var game = Bench.StartGame();
        BotBattle.Enter(game, stage: 1);
        var (start, watch) = (Time.RealNow, Stopwatch.StartNew());
        new BattleBot(game).Play();
        return (Time.RealNow - start) / watch.Elapsed.TotalSeconds;
    }
}
