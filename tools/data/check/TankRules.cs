/*
 * Checks heroes, tanks, their cores, the common cores and the skills against id lists and limits
 * written down here. Check runs five passes, one for each of these groups of tables; they share
 * the constants and the Findings, but no results. Most table passes first pin the exact rows and
 * their order with RequireKeys and then test single fields with RequireOfEach. A new hero or core
 * therefore has to be entered in the lists below as well as in the tables, or the check reports
 * its rows.
 */
namespace HarrowDeck.Dev.MasterData.Check;

/// <summary>What the battle takes on trust about tanks, cores and skills.</summary>
internal sealed class TankRules(Content content, Findings findings)
{
    private const int Dud = 9999;
    private const int CoreA = 0;
    private const int CoreB = 1;

    /// <summary>
    /// Must stay ascending: it sets the row order of the hero and tank tables, and CheckHeroes
    /// compares it with a sorted list.
    /// </summary>
    private static readonly int[] HeroIds =
        [1001, 1004, 1005, 1101, 1102, 1104, 1201, 1202, 1203, 1205, 1301, 1302, 1303, 1304, 1305, 1306, 1401, 9308];

    // The odds that the shop shows are fixed texts, and true only for 15 ordinary and 3 special heroes.
    private static readonly int[] SpecialIds = [1302, 1401, 9308];
    /// <summary>
    /// These have a row among the tank assets, but none in the hero or tank tables.
    /// </summary>
    private static readonly int[] AssetOnlyIds = [1002, 1105, 9998];
    private static readonly string[] TutorialDeck = ["1001", "1004", "1101", "1306", "1203"];

    // The cores that act through their record. Every other one acts through code, and a timing would apply it twice.
    private static readonly (int Tank, int Core)[] RecordCores =
        [(1001, CoreA), (1001, CoreB), (1002, CoreA), (1002, CoreB), (1104, CoreA), (1104, CoreB), (1301, CoreA), (1303, CoreA)];

    /// <summary>
    /// Tank and core side whose amount is a factor. CheckTankRows demands at least 1 of it, since a
    /// smaller factor would weaken instead of strengthen.
    /// </summary>
    private static readonly (int Tank, int Core)[] MultiplierCores =
        [(1004, CoreB), (1102, CoreA), (1203, CoreA), (1203, CoreB), (1302, CoreA), (1302, CoreB), (1304, CoreA), (1306, CoreA)];

    public void Check()
    {
        CheckHeroes();
        CheckTankRows();
        CheckTankAssets();
        CheckCommonCores();
        CheckSkills();
    }

    private static IEnumerable<string> Keys(IEnumerable<int> ids) => ids.Select(id => $"{id}");

    /// <summary>
    /// Ids that a core in the assets must not use. The ranges include both ends, so 1130 is taken
    /// and 1131 is free; 0 and below are taken too, which catches an id that was never filled in.
    /// </summary>
    private static bool IsIdMadeByCode(int id) =>
        id is <= 0 or 101 or 102 or (>= 1040 and <= 1130) or 130500 or (>= 930800 and <= 930899) or (>= 999900 and <= 999909);

    /// <summary>
    /// Ties a few buff kinds to the one tank whose core they read. A kind not listed here is
    /// allowed on every tank, so a new kind of this sort needs its own line.
    /// </summary>
    private static bool MayCarry(int tank, Buff buff) => buff switch
    {
        Buff.moreDamage_Upper or Buff.moreDamage_Lower => tank == 1002,
        Buff.SP_Damage => tank == 1104,
        Buff.Death => tank == 1105,
        _ => true,
    };

    private void CheckHeroes()
    {
        var heroes = content.Heroes;
        findings.RequireKeys(heroes, row => row.key, Keys(HeroIds));
        findings.RequireOfEach(heroes, row => row.characterName == row.key, "characterName must equal the key");
        findings.RequireOfEach(
            heroes, row => row.isSpecialClass == Keys(SpecialIds).Contains(row.key), "only 1302, 1401 and 9308 are special");
        // Except leaves the keys that have no row in the table, so nothing may remain.
        findings.RequireOfEach(
            heroes,
            row => row.powerUps.Count == 5 && !row.powerUps.Except(content.PowerUps.Rows.Select(known => known.key)).Any(),
            "a hero has five powerUps, each with a row in the power-up table");
        findings.RequireOfEach(
            heroes,
            row => !row.activeSkills.Concat(row.chainSkills).Except(content.HeroSkills.Rows.Select(known => known.key)).Any(),
            "a skill has no row in the skill table");
        // The first five must stand in the tutorial's order; after them the order is free. Sorting
        // the whole list and comparing it with the hero ids catches a missing, a doubled and an
        // unknown hero alike.
        findings.RequireOfEach(
            content.Constants.Where(placed => placed.Row.key == "Character_DefaultGetCharacter"),
            row => row.value02.Take(TutorialDeck.Length).SequenceEqual(TutorialDeck) && row.value02.Order().SequenceEqual(Keys(HeroIds)),
            $"must list every hero, beginning with {string.Join(", ", TutorialDeck)}");
    }

    private void CheckTankRows()
    {
        var tanks = content.Tanks;
        findings.RequireKeys(tanks, row => $"{row.tankID}", Keys([.. HeroIds, Dud]));
        findings.RequireOfEach(tanks, row => row.isSpecial == SpecialIds.Contains(row.tankID), "only 1302, 1401 and 9308 are special");
        findings.RequireOfEach(tanks, row => row.tankType is "Attack" or "Support" or "Summon", "tankType is Attack, Support or Summon");
        // Cores 0 and 2 belong to side A, 1 and 3 to side B, hence core % 2. For (1004, CoreB) the
        // amounts of cores 1 and 3 must be 1 or more, while 0 and 2 are free.
        findings.RequireOfEach(
            tanks,
            row => Enumerable.Range(0, 4).All(core => !MultiplierCores.Contains((row.tankID, core % 2)) || row.GetCore(core).Amount >= 1),
            "a core amount that multiplies damage or speed must be 1 or more");

        findings.RequireKeys(content.GameData, row => row.title, ["cardUP_Attack", "cardUP_Speed"]);
        findings.RequireOfEach(content.GameData, row => row.value.Length == 5, "needs one value for each of the five grades");

        const float ShortestInterval = 0.25f;
        // DefaultIfEmpty makes this 0 when the row is missing, where Max alone would throw;
        // RequireKeys has reported the gap by then.
        var bestSpeed = content.GameData.Rows.Where(row => row.title == "cardUP_Speed").SelectMany(row => row.value).DefaultIfEmpty().Max();
        // Takes the best speed card as a percentage off the base interval, then the gain of each
        // hero level. With ASPD 1, a best speed of 40, 0.01 per level and 30 levels, 1 * 0.6 - 0.3
        // leaves 0.3 s and passes; 0.02 per level leaves 0 and fails. An ASPD of -1 is exempt.
        findings.RequireOfEach(
            tanks,
            row => row.ASPD == -1
                || (row.ASPD * (1 - (bestSpeed / 100))) - (row.ASPDPerLevel * content.HeroLevels.Count) >= ShortestInterval,
            $"at the highest level the time between shots must stay above {ShortestInterval} s, or the shot never leaves");
    }

    private void CheckTankAssets()
    {
        var assets = content.TankAssets;
        // Sorting slots the asset-only ids in among the heroes, so 1002 is expected between 1001
        // and 1004, and 9999 comes last.
        findings.RequireKeys(assets, row => $"{row.iD}", Keys(HeroIds.Concat(AssetOnlyIds).Append(Dud).Order()));
        findings.RequireOfEach(assets, row => row.cores.Length == 2, "a tank has two cores");
        findings.RequireOfEach(assets, row => !row.cores.Any(core => IsIdMadeByCode(core.id)), "a core's id is one that the code makes");
        findings.RequireOfEach(
            assets, row => row.cores.All(core => MayCarry(row.iD, core.buff)), "this buff kind reads another tank's core");
        // The position in cores is the side, 0 for A and 1 for B. Being listed in RecordCores
        // permits a timing but does not demand one.
        findings.RequireOfEach(
            assets,
            row => row.cores.Index().All(core => core.Item.timing == BuffTiming.none || RecordCores.Contains((row.iD, core.Index))),
            "a core that acts through code takes no timing");
        findings.RequireOfEach(
            assets,
            row => row.iD < 9998 || row.basicAttack.targetType == TargetType.Boss,
            "9998 and 9999 never attack, so they take the target type that finds nothing");
    }

    private void CheckCommonCores()
    {
        var cores = content.CommonCores;
        var ids = Keys(Enumerable.Range(100, 20)).ToList();
        findings.RequireKeys(cores, row => $"{row.ID}", ids);
        findings.RequireKeys(content.CoreAssets, row => $"{row.data.id}", ids);
        // Keeps id and enum in step: a type with the value 1 has the id 100, and the value 20 has
        // 119.
        findings.RequireOfEach(content.CoreAssets, row => row.data.id == 99 + (int)row.commonCoreType, "the id is 99 + the type's value");
        findings.RequireOfEach(cores, row => row.ID is not (104 or 105) || row.Count == -1, "Count must be -1, for a lasting buff");
        findings.RequireOfEach(cores, row => row.ID is not (101 or 107) || row.Count >= 1, "Count must be at least 1");
        findings.RequireOfEach(
            cores,
            row => row.ID is not (100 or 106 or 110 or 114 or 115 or 118 or 119)
                || row.CommonCoreCondition == CommonData.CommonCoreEnum.Immediate,
            "must be Immediate, or it acts again at every later choice");
        // Looks at every second wave from 0 to 18. Both ends of a core's span count, so one with
        // TimingA 2 and TimingB 6 is offered after waves 2, 4 and 6. The finding names the sheet,
        // as no single row is at fault.
        for (var wave = 0; wave <= 18; wave += 2)
        {
            var offered = cores.Rows.Count(row => row.TimingA <= wave && wave <= row.TimingB);
            findings.Require(offered >= 3, cores.File, $"fewer than three cores can be offered after wave {wave}");
        }
    }

    private void CheckSkills()
    {
        // One array for each of the four levels; a position within it means the same value at each
        // level.
        static float[][] Levels(SkillInfoJson row) => [row.value1, row.value2, row.value3, row.value4];

        var skills = content.Skills;
        findings.RequireKeys(skills, row => row.key, ["skill01", "skill02", "skill03"]);
        findings.RequireOfEach(
            skills, row => Levels(row).All(values => values.Length == (row.key == "skill03" ? 4 : 2)), "a level lacks some of its values");
        findings.RequireOfEach(skills, IsDescribed, "its description must quote these values and this cool-down in every language");

        // The shortest cool-down as a share of the full one. Upgrades add up among themselves, and
        // the core's cut is then applied to what is left: 20 and 25 give 0.8 * 0.75 = 0.6, so a
        // cool-down of 10 s can fall to 6 s.
        var fromUpgrades = content.Upgrades.Rows.Where(row => row.key is "31" or "116").Sum(row => row.value);
        var fromCore = content.CommonCores.Rows.Where(row => row.ID == 103).Sum(row => row.Amount);
        var shortest = (1 - (fromUpgrades / 100)) * (1 - (fromCore / 100));
        // The first value of each level is the wall's time, and it must be strictly shorter. An
        // empty level counts as 0 here, because the rule on the number of values has already
        // reported it.
        findings.RequireOfEach(
            skills,
            row => row.key != "skill02" || Levels(row).All(values => values.FirstOrDefault() < row.coolTime * shortest),
            "the wall must end before the shortest cool-down does");

        // Nothing is filled into a skill's text: it lists the four levels as "5/6/8/10". The wall's speed goes unsaid.
        bool IsDescribed(SkillInfoJson row)
        {
            // Builds one list for each value position, across the levels. For skill03, positions 1
            // and 2 are shares shown as percentages, so 0.2, 0.25, 0.3 and 0.35 must appear as
            // "20/25/30/35". The cool-down is sought between > and <, as it stands inside markup;
            // that way 2 is not found within 12.
            var lists = Enumerable.Range(0, row.key == "skill02" ? 1 : row.value1.Length)
                .Select(column => Levels(row).Select(values => values.ElementAtOrDefault(column)))
                .Select((values, column) => row.key == "skill03" && column is 1 or 2 ? values.Select(share => share * 100) : values)
                .Select(values => string.Join('/', values.Select(value => $"{value:0.##}")))
                .Append($">{row.coolTime}<");
            // All five languages must contain each list. A desc without a text row passes here,
            // since ReferenceRules reports missing keys.
            return content.Texts.Rows.Where(text => text.key == row.desc)
                .SelectMany(text => new[] { text.ko, text.en, text.jp, text.ch, text.tw })
                .All(text => lists.All(text.Contains));
        }
    }
}
