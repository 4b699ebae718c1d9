using System.Diagnostics;

namespace HarrowDeck.Dev;

/// <summary>
/// The game's logic alone: how its cost grows with the enemies, and how fast it plays with no display. Whatever else the machine
/// is doing can only add time, so each figure comes from the quickest of several like stretches; the two crowds and the bot's
/// battles are measured by turns, so that a busy spell weighs on each alike.
/// </summary>
internal sealed class LogicBenchmark : IBenchmark
{
    private const int Few = 100;
    private const int Many = 400;

    // The first round is not counted: the code that the crowds run is compiled again, faster, once it has run for a while.
    private const int Rounds = 6;
    private const int SettlingSteps = 300;
    private const int Stretches = 5;
    private const int StepsPerStretch = 200;

    private const int FramesPerStretch = 300;

    public void Run(Bench bench)
    {
        var (few, growths, battle) = (new List<double>(), new List<double>(), new List<double>());
        for (var round = 0; round <= Rounds; round++)
        {
            // Which crowd goes first changes each round, so that a machine growing busier or quieter favours neither.
            var fewFirst = round % 2 == 0;
            var first = QuickestStep(fewFirst ? Few : Many);
            var second = QuickestStep(fewFirst ? Many : Few);
            var (withFew, withMany) = fewFirst ? (first, second) : (second, first);
            if (round > 0)
            {
                few.Add(withFew);
                growths.Add(withMany / withFew);
            }

            var stretches = BattleStretches();
            if (round > 0 && stretches.Count != battle.Count)
            {
                throw new InvalidOperationException("The bot's battle went otherwise than the one before it.");
            }

            battle = round == 0 ? stretches : [.. battle.Zip(stretches, Math.Min)];
        }

        // A busy spell can cover both stretches of a round, so the step's own cost is the quickest round's, while the growth
        // compares the two crowds within each round.
        Bench.Report("step_ms", few.Min());
        Bench.Report("step_growth", Median(growths));
        Bench.Report("headless_speedup", Speedup(battle));
    }

    /// <summary>The milliseconds of a step in the busy battle with that many enemies, in its quickest stretch.</summary>
    private static double QuickestStep(int enemies)
    {
        using var game = Bench.StartGame();
        BusyBattle.LeaveLobby();
        game.UntilSceneShows();
        var battle = new BusyBattle(enemies);
        Steps(BusyBattle.FillingFrames + SettlingSteps);
        var quickest = double.MaxValue;
        for (var stretch = 0; stretch < Stretches; stretch++)
        {
            var start = Stopwatch.GetTimestamp();
            Steps(StepsPerStretch);
            quickest = Math.Min(quickest, Stopwatch.GetElapsedTime(start).TotalMilliseconds / StepsPerStretch);
        }

        return quickest;

        void Steps(int count)
        {
            for (var i = 0; i < count; i++)
            {
                battle.Reinforce();
                game.Step();
            }
        }
    }

    /// <summary>Seconds of the game's real time per second of the clock, over the stretches of a battle.</summary>
    private static double Speedup(List<double> stretches) =>
        stretches.Count * FramesPerStretch / (double)Time.StepsPerSecond / stretches.Sum();

    /// <summary>
    /// The seconds that each stretch of frames takes as the bot plays stage 1 through. The battle goes alike every time, so each
    /// stretch can be timed in several battles and the quickest taken.
    /// </summary>
    private static List<double> BattleStretches()
    {
        using var game = Bench.StartGame();
        BotBattle.Enter(game, stage: 1);
        var stretches = new List<double>();
        var (frames, start) = (0, Stopwatch.GetTimestamp());
        game.Stepped += () =>
        {
            if (++frames % FramesPerStretch == 0)
            {
                var now = Stopwatch.GetTimestamp();
                stretches.Add(Stopwatch.GetElapsedTime(start, now).TotalSeconds);
                start = now;
            }
        };

        new BattleBot(game).Play();
        return stretches;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }
}
