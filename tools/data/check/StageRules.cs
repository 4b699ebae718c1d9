/*
 * Checks that stages, chapters, waves, spawn groups and enemies fit together. Check runs four
 * passes over the same content: the shape of the stage and chapter rows, the spawn groups of each
 * wave, the enemy rows, and last whether each stage in use differs from the others. The passes
 * hand nothing to each other and only add to the shared Findings, so a later pass can meet rows
 * that an earlier one has already reported. IsBoss splits the enemies into bosses and ordinary
 * ones for three of them.
 */
namespace HarrowDeck.Dev.MasterData.Check;

/// <summary>What the battle and the lobby take on trust about stages, waves and enemies.</summary>
internal sealed class StageRules(Content content, Findings findings)
{
    private const int OrdinaryWaves = 19;
    /// <summary>
    /// Counted from 1. It also indexes waveTimeV2 directly, because entry 0 of that array stands
    /// before wave 1.
    /// </summary>
    private const int EliteWave = 10;
    private const int EliteSeconds = 3;

    // After the last clear the lobby and the patrol read one stage further.
    private static readonly IEnumerable<int> StageNumbers = Enumerable.Range(1, DataManager.LastStage);

    public void Check()
    {
        CheckStages();
        CheckWaves();
        CheckEnemies();
        CheckCharacters();
    }

    private void CheckStages()
    {
        var stages = content.Stages;
        findings.RequireKeys(stages, row => row.stageID, StageNumbers.Select(number => $"Stage{number}"));
        findings.RequireKeys(content.Chapters, row => row.key, StageNumbers.Select(number => $"chapter{number}"));
        // The comparison works both ways: the last chapter must be off and each of the others on.
        // With stages 1 to 5, chapter1 to chapter4 are in use and chapter5 is not.
        findings.RequireOfEach(
            content.Chapters, row => row.isUse == (row.key != $"chapter{StageNumbers.Last()}"), "every chapter but the last is in use");
        findings.RequireOfEach(
            stages,
            row => row.waveArray.SequenceEqual(Enumerable.Range(1, OrdinaryWaves).Select(wave => $"{row.stageID}_Wave{wave}")),
            $"waveArray lists the stage's own waves 1 to {OrdinaryWaves}");
        // The length is tested first, so that a short array fails the rule instead of throwing at
        // the index.
        findings.RequireOfEach(
            stages,
            row => row.waveTimeV2.Length == OrdinaryWaves + 1 && row.waveTimeV2[EliteWave] == EliteSeconds,
            $"waveTimeV2 has {OrdinaryWaves + 1} entries, and the elite wave's is {EliteSeconds}");

        findings.RequireOfEach(
            stages,
            row => row.bossHpRate > 0 && row.bossSpeedRate > 0,
            "bossHpRate and bossSpeedRate must be above 0; 1 keeps the row's own");

        // A boss gets into this set by its enemy row and its boss row together, so a stage fails
        // if either is missing.
        var bosses = content.Enemies.Rows.Where(IsBoss).Select(row => row.npcID).ToHashSet();
        findings.RequireOfEach(stages, row => bosses.Contains(row.boss), "the boss needs rows in NPC.csv and BossData.json");
    }

    private void CheckWaves()
    {
        var enemies = content.Enemies.Rows.Where(row => !IsBoss(row)).Select(row => row.npcID).ToHashSet();
        findings.RequireOfEach(content.WaveGroups, row => enemies.Contains(row.npcID), "npcID names no ordinary enemy of NPC.csv");
        findings.RequireOfEach(content.WaveGroups, row => row.summonDelay is -1 or > 0, "summonDelay is -1 or above 0");

        // A lookup gives an empty sequence for an unknown wave, which lets the Any below report
        // it.
        var groupsByWave = content.WaveGroups.ToLookup(placed => placed.Row.waveID);
        foreach (var (stage, place) in content.Stages)
        {
            // Skip(1) pairs the first wave with entry 1 of the times, and index + 1 is the wave's
            // number. Zip stops at the shorter list, so a wrong length, already reported by
            // CheckStages, does no harm here.
            foreach (var (index, (id, seconds)) in stage.waveArray.Zip(stage.waveTimeV2.Skip(1)).Index())
            {
                var groups = groupsByWave[id];
                findings.Require(groups.Any(), place, $"{id} has no spawn group");
                findings.RequireOfEach(groups, row => row.startDelay < seconds, $"startDelay must be below the wave's {seconds} s");
                // The wave is judged by its last group in sheet order; the flag on earlier groups
                // is not looked at. A wave without groups was reported above and adds nothing
                // here.
                findings.RequireOfEach(
                    groups.TakeLast(1), row => row.isEliteStage == (index + 1 == EliteWave), $"wave {EliteWave}, and no other, is elite");
            }
        }
    }

    private void CheckEnemies()
    {
        // True for 2.5, false for 2.
        static bool HasFraction(float value) => value != MathF.Floor(value);

        var enemies = content.Enemies;
        findings.RequireUniqueKeys(enemies, row => row.npcID);
        // Stages and spawn groups refer to an enemy by npcID, while IsBoss goes by npcPrefab, so
        // the two must agree.
        findings.RequireOfEach(enemies, row => row.npcID == row.npcPrefab, "npcID and npcPrefab must be the same text");
        findings.RequireOfEach(enemies, row => row.npcID != "Boss_A" || row.extraA < -1, "Boss_A slows only with an extraA below -1");
        findings.RequireOfEach(
            enemies,
            row => row.npcID != "Boss_C" || (HasFraction(row.extraA) && HasFraction(row.extraB)),
            "Boss_C's extras read speed.heal, with a heal that is not 0");
        foreach (var id in new[] { "Enemy_SP", "Enemy_Bomb" })
        {
            findings.Require(enemies.Rows.Any(row => row.npcID == id), enemies.File, $"there is no row \"{id}\"");
        }
    }

    // A stage that repeats another's boss, landscape, enemies and elite wave all at once is the same stage with more HP.
    private void CheckCharacters()
    {
        var waves = content.WaveGroups.Rows.ToLookup(static row => row.waveID);
        var landscapes = content.Chapters.Rows.ToDictionary(static row => row.key, static row => row.imageName);
        // ContainsKey must come first: IsInUse calls First, which throws when no chapter has the
        // key.
        var inUse = content.Stages.Where(placed => landscapes.ContainsKey(Chapter(placed.Row)) && IsInUse(placed.Row)).ToList();
        string Character(StageInfoJson stage)
        {
            // Joins the groups of each wave in sheet order, so a wave with Enemy_SP and then
            // Enemy_Bomb gives "Enemy_SP+Enemy_Bomb". HP and times stay out, so stages that differ
            // only in those count as twins.
            var enemies = stage.waveArray.Select(wave => string.Join('+', waves[wave].Select(static row => row.npcID)));
            return string.Join(' ', [stage.boss, landscapes[Chapter(stage)], .. enemies]);
        }

        foreach (var twins in inUse.GroupBy(placed => Character(placed.Row)))
        {
            foreach (var twin in twins.Skip(1))
            {
                findings.Add(twin.Place, $"the stage has the boss, landscape and enemies of {twins.First().Place}");
            }
        }

        // Only stages in use count: a boss that stands in the last, unused stage alone is still
        // reported.
        var seen = inUse.Select(static placed => placed.Row.boss).ToHashSet();
        foreach (var (boss, place) in content.Enemies.Where(placed => IsBoss(placed.Row) && !seen.Contains(placed.Row.npcID)))
        {
            findings.Add(place, $"no stage in use has the boss {boss.npcID}");
        }

        // Swaps the prefix and keeps the number: "Stage3" gives "chapter3".
        static string Chapter(StageInfoJson stage) => $"chapter{stage.stageID["Stage".Length..]}";
        bool IsInUse(StageInfoJson stage) => content.Chapters.Rows.First(row => row.key == Chapter(stage)).isUse;
    }

    private bool IsBoss(NPCInfoJson enemy) => content.Bosses.Rows.Any(boss => boss.prefabID == enemy.npcPrefab);
}
