/*
 * Crosses every stage of "~Stages" with every wave of "~Waves" to write one row per stage and one
 * row per group of enemies. Both sheets name a wave through WaveId, which is what ties a stage's
 * waveArray to its spawn groups. For each wave, Enemies settles which kinds come and how many, and
 * Spread turns a count into the delays that fit it into the wave's seconds.
 */
namespace HarrowDeck.Dev.MasterData;

/// <summary>Writes the stages and their spawn groups.</summary>
public static class StageSheets
{
    public static GeneratedSheet Stages(SourceSheets source)
    {
        var sheet = new GeneratedSheet(
            "Stage",
            "~Stages, ~Waves or ~Curves",
            "stageID stageTitle nextStage waveArray:string[] baseNPCHP:float waveTime:int waveTimeV2:int[] boss stageInfo "
                + "winReward:string[] reward1:string[] reward2:string[] reward3:string[] patrolReward:string[] "
                + "bossHpRate:float bossSpeedRate:float");
        foreach (var stage in source.Stages)
        {
            // The cast binds before the multiplication, so the curve's value loses its fraction
            // first: 10.6 with times 2 pays 20, not 21.
            string Reward(string item, string curve, int times = 1) => $"item_{item}/{(int)source.Curve(curve, stage.stage) * times}";

            // The last stage names no next one. The 0 put before the wave times shifts them by
            // one, so that wave 1 is found at index 1 when "~Waves" is in order.
            sheet.Add(
                $"Stage{stage.stage}",
                $"Stage_{stage.stage}_Name",
                stage == source.Stages[^1] ? "" : $"Stage{stage.stage + 1}",
                source.Waves.Select(wave => WaveId(stage, wave)),
                stage.baseHP,
                source.Waves.Max(wave => wave.Seconds),
                source.Waves.Select(wave => wave.Seconds).Prepend(0),
                stage.boss,
                $"Des_{stage.boss}",
                new[] { Reward("gold", "winGold"), Reward("exp", "winExp"), Reward("gem", "winGem"), Reward("elixir", "winElixir") },
                new[] { Reward("gold", "boxGold"), Reward("exp", "boxExp") },
                new[] { Reward("gold", "boxGold", times: 2), Reward("gem", "boxGem") },
                new[] { Reward("gem", "boxGem", times: 2), Reward("elixir", "boxElixir") },
                new[] { Reward("gold", "patrolGold"), Reward("exp", "patrolExp") },
                stage.bossHpRate,
                stage.bossSpeedRate);
        }

        return sheet;
    }

    public static GeneratedSheet WaveGroups(SourceSheets source)
    {
        var sheet = new GeneratedSheet(
            "WaveGroup",
            "~Stages, ~Waves or ~Curves",
            "waveID npcID startDelay:float summonDelay:float summonHpRate:float isEliteStage:bool");
        foreach (var stage in source.Stages)
        {
            foreach (var wave in source.Waves)
            {
                // The rate depends on the wave alone; what sets stages apart is the baseHP in
                // their Stage row.
                var hpRate = source.Curve("waveHp", wave.Wave) * wave.Hp;
                foreach (var (order, (enemy, count)) in Enemies(stage, wave).Index())
                {
                    var (startDelay, summonDelay) = Spread(count, wave.Seconds, order);
                    sheet.Add(WaveId(stage, wave), enemy, startDelay, summonDelay, hpRate, wave.IsElite);
                }
            }
        }

        return sheet;
    }

    private static string WaveId(StageSource stage, WaveSource wave) => $"Stage{stage.stage}_Wave{wave.Wave}";

    private static IEnumerable<(string Enemy, int Count)> Enemies(StageSource stage, WaveSource wave)
    {
        if (wave.IsElite && stage.eliteEnemy != "")
        {
            return [(stage.eliteEnemy, stage.eliteCount)];
        }

        // The extra count is added to a kind that has a column in "~Waves", even where its count
        // there is 0. The filter below runs after that, and keeps empty groups away from the
        // division in Spread.
        var extra = !wave.IsElite && wave.Wave >= stage.extraFromWave ? stage.extraCount : 0;
        return wave.Enemies
            .Select(kind => (kind.Enemy, Count: kind.Count + (kind.Enemy == stage.extraEnemy ? extra : 0)))
            .Where(kind => kind.Count > 0);
    }

    // The wave slider expects window / summonDelay enemies of a group, so exactly that many must fit in the window.
    // Each group starts a different part of its interval late, so that no two kinds leave the cave together.
    private static (double StartDelay, double SummonDelay) Spread(int count, int seconds, int order)
    {
        // For 7 enemies in 20 seconds the interval is rounded down to 2.857 and written as 2.856,
        // so 20 / 2.856 comes to just over 7. Rounding up could leave room for only 6.
        var interval = Math.Floor(1000.0 * seconds / count) / 1000;
        // The first group waits 0.15 of its interval and the second 0.25. From order 9 on, the
        // wait would exceed a whole interval and push the last enemy out of the window.
        var lateness = 0.15 + (0.1 * order);
        return (interval * lateness, count == 1 ? -1 : interval - 0.001);
    }
}
