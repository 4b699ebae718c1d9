/*
 * Checks the rows behind rewards, constants, levels, upgrades, the shop and the quests against
 * values that the game's code expects. Check runs the groups one after another; they share the
 * content, which they only read, and the findings, to which they add. No group depends on
 * another's result, so their order affects just the order of the findings. Most rules go through
 * the helpers of Findings, while Row and Rewards cover single named rows and lists of
 * "item/amount" texts. Several limits mirror what ProgressSheets and StageSheets write, so a
 * change there may need one here.
 */
namespace HarrowDeck.Dev.MasterData.Check;

/// <summary>What the lobby takes on trust about rewards, levels, upgrades, the shop and the quests.</summary>
internal sealed class LobbyRules(Content content, Findings findings)
{
    /// <summary>
    /// BoxShop and DailyShop are compared with a product's shopType, the three For constants with
    /// its buyType.
    /// </summary>
    private const int BoxShop = 101;
    private const int DailyShop = 102;
    private const int ForGems = 2;
    private const int ForFree = 4;
    private const int ForVideo = 5;

    /// <summary>
    /// Must stay in rising order, because CheckUpgrades takes the last entry as the highest upgrade
    /// key of all. The 20 specials among 320 keys leave 300 normal ones, which at three a level
    /// makes 100 levels.
    /// </summary>
    private static readonly int[] SpecialUpgrades =
        [10, 17, 24, 31, 38, 45, 52, 68, 84, 100, 116, 132, 148, 164, 180, 196, 227, 258, 289, 320];

    // Nothing raises the counter that these starter quests watch.
    private static readonly int[] UnreachableStarterQuests = [24, 37, 50, 63, 77, 91, 92];

    // "item_hero" has a row for its picture, but gives nothing to a player who owns the hero drawn.
    private readonly string[] payableItems = [.. content.Items.Rows.Select(row => row.key).Except(["item_hero"])];

    public void Check()
    {
        CheckRewards();
        CheckConstants();
        CheckLevels();
        CheckUpgrades();
        CheckShop();
        CheckQuests();
    }

    /// <summary>
    /// Both ends are included: 0 to 5 gives six keys. A last that is one below first gives none,
    /// which is what an empty HeroLevels sheet leads to.
    /// </summary>
    private static IEnumerable<string> Numbered(string prefix, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => prefix + number);

    /// <summary>
    /// The text must split into exactly two parts. With multipleOf 6, "item_gold/12" passes, while
    /// "item_gold/10", "item_gold" and "item_gold/x" do not.
    /// </summary>
    private static bool Pays(string reward, string[] items, int multipleOf = 1) =>
        reward.Split('/') is [var item, var amount]
        && items.Contains(item)
        && int.TryParse(amount, out var value)
        && value % multipleOf == 0;

    /// <summary>
    /// Each bad reward gets its own finding, so one row can be reported several times.
    /// </summary>
    private void Rewards<T>(PlacedRows<T> rows, Func<T, IEnumerable<string>> rewardsOf, string[] items)
    {
        foreach (var (row, place) in rows)
        {
            foreach (var reward in rewardsOf(row).Where(reward => !Pays(reward, items)))
            {
                findings.Add(place, $"\"{reward}\" is not an amount of an item that can be paid here");
            }
        }
    }

    private void CheckRewards()
    {
        // An item without a row in ItemInfo drops out of the list, so a reward that names it is
        // reported even though the rule here allows it.
        string[] Only(params string[] items) => [.. items.Intersect(payableItems)];

        Rewards(content.Stages, row => row.winReward, payableItems);
        var waveBoxItems = Only("item_gold", "item_exp", "item_gem", "item_elixir");
        Rewards(content.Stages, row => [.. row.reward1, .. row.reward2, .. row.reward3], waveBoxItems);
        Rewards(content.PointBoxes, row => row.reward, Only("item_gem", "item_gold_patrol"));
        // Chapters keep the item and the amount as separate array elements; joining them gives the
        // form that Pays reads.
        Rewards(content.Chapters, row => [string.Join('/', row.reward1)], Only("item_gold"));
        Rewards(content.Chapters, row => [string.Join('/', row.reward2)], Only("item_gem"));
        Rewards(content.Chapters, row => [string.Join('/', row.reward3)], Only("item_rarekey"));
        // The pattern demands two entries in this order. StageSheets fills them from the curves
        // patrolGold and patrolExp, whose values must therefore land on multiples of 6 at every
        // stage; a curve's round of 6 does that.
        findings.RequireOfEach(
            content.Stages,
            row => row.patrolReward is [var gold, var exp] && Pays(gold, ["item_gold"], 6) && Pays(exp, ["item_exp"], 6),
            "patrolReward is gold, then experience, in multiples of 6");
    }

    private void CheckConstants()
    {
        Constant("Character_DefaultGetCharacter", row => row.value02.Length >= 5, "must fill a deck");
        Constant("Character_DefaultLevel", row => row.value01 == "01", "must be \"01\"");
        Constant("Character_CardRequire", row => row.value02.Length == 4 && row.value02.All(IsNumber), "has four numbers");
        // Ties the constant to another sheet: shortening the hero levels below one of these five
        // makes this rule fail.
        Constant(
            "Character_MaxLevel",
            row => row.value02.Length == 5 && row.value02.All(level => content.HeroLevels.Rows.Any(known => known.key == level)),
            "has five levels, each with a row in TankLevelInfo.csv");
        Constant("Shop_BoxGetEliteCount", row => IsNumber(row.value01), "must be a number");
        Constant("Shop_BoxGetSEliteCount", row => IsNumber(row.value01), "must be a number");
        foreach (var key in new[] { "Shop_DailyBuyEnergyCount", "Shop_DailyAdEnergyCount", "Patrol_DailyQuickPatrolCount" })
        {
            // The comparison is between texts, so "03" fails as well.
            Constant(key, row => row.value01 == "3", "must be 3, which is what every new day sets");
        }

        static bool IsNumber(string text) => int.TryParse(text, out _);
    }

    private void Constant(string key, Func<CommonGameDataInfo, bool> holds, string rule) => Row(content.Constants, key, holds, rule);

    /// <summary>
    /// A missing row has no place to point at, so it is reported against the file; a row that
    /// exists is reported at its own place.
    /// </summary>
    private void Row<T>(PlacedRows<T> rows, string key, Func<T, bool> holds, string rule)
        where T : BaseInfo
    {
        if (rows.Find(placed => placed.Row.key == key) is { } found)
        {
            findings.Require(holds(found.Row), found.Place, $"\"{key}\" {rule}");
        }
        else
        {
            findings.Add(rows.File, $"there is no row \"{key}\"");
        }
    }

    private void CheckLevels()
    {
        // The expected keys are built from the sheet's own row count, so the sheet may have any
        // length but must be numbered from 1 without a gap.
        findings.RequireKeys(content.HeroLevels, row => row.key, Numbered("", 1, content.HeroLevels.Count));
        findings.RequireOfEach(content.HeroLevels, row => row.levelMaterial == 0, "levelMaterial must be 0: it overwrites the card counts");
        findings.RequireKeys(content.PlayerLevels, row => row.key, Numbered("", 1, DataManager.MaxPlayerLevel - 1));
        // Pairs each row with the one after it. Equal neighbours fail too, so a curve too flat for
        // whole numbers shows up here, at the later row.
        foreach (var (lower, higher) in content.PlayerLevels.Zip(content.PlayerLevels.Skip(1)))
        {
            findings.Require(higher.Row.needExp > lower.Row.needExp, higher.Place, "needExp must rise with each level");
        }

        // Six grades, "0" to "5", but five merge rules, "0" to "4": the highest grade has no rule
        // of its own.
        findings.RequireKeys(content.Grades, row => row.key, Numbered("", 0, 5));
        findings.RequireKeys(content.MergeRules, row => row.key, Numbered("", 0, 4));
        findings.RequireOfEach(
            content.MergeRules,
            row => row.isSameHero == (row.key != "3"),
            "only grade 3 allows a merge: the bulk merge consumes whole heroes");
        findings.RequireOfEach(
            content.MergeRules.Where(static rule => rule.Row.key == "3"),
            row => row is { grade: 3, isSameClass: false, count: 1 },
            "the merge at grade 3 takes one other legendary tank of any class, as its words say");
    }

    private void CheckUpgrades()
    {
        var specials = SpecialUpgrades.Select(key => $"{key}").ToList();
        var keys = Numbered("", 1, SpecialUpgrades[^1]).ToList();
        findings.RequireKeys(content.Upgrades, row => row.key, keys);
        // Both comparisons have to hold: the flag matches the fixed keys, and applyMechanism
        // differs from 0 for exactly the flagged rows. ProgressSheets.UpgradeTree writes 1 for
        // specials and 0 for the others.
        findings.RequireOfEach(
            content.Upgrades,
            row => row.isSpecial == specials.Contains(row.key) && row.isSpecial == (row.applyMechanism != 0),
            "the game ties special effects to fixed keys, and only those cost elixir");
        findings.RequireKeys(content.UpgradeSteps, row => row.upgradeKey, keys.Except(specials));
        // Positions in keys stand in for numbers, since the keys are text. Normal key "9" is at
        // index 8 and its special "10" at index 9, so the pair passes. An unknown specialKey gives
        // -1 and is reported.
        findings.RequireOfEach(
            content.UpgradeSteps,
            row => !row.isSpecial || keys.IndexOf(row.specialKey) == keys.IndexOf(row.upgradeKey) + 1,
            "a special upgrade's key is its row's normal key + 1");
    }

    private void CheckShop()
    {
        var shop = content.Shop;
        Row(shop, "Gold_1", row => row.buyType == ForFree, "must be free, or the shop's dot never clears");
        Row(shop, "Dia_1", row => row.buyType == ForVideo, "must cost a video, or the shop's dot never clears");
        foreach (var (product, place) in shop)
        {
            // The product's shop and price decide which table its itemKey1 must be found in. The
            // order of the cases matters: a daily product that is not sold for gems falls through
            // to the plain items.
            var (kind, keys) = product switch
            {
                { shopType: BoxShop } => ("box", content.Boxes.Rows.Select(row => row.key)),
                { shopType: DailyShop, buyType: ForGems } => ("hero", content.Heroes.Rows.Select(row => row.key)),
                _ => ("item", payableItems),
            };
            findings.Require(keys.Contains(product.itemKey1), place, $"there is no {kind} \"{product.itemKey1}\" to sell");
        }

        // Daily products with the same sortOrder compete for one slot, so their weights must share
        // out 10000 between them, as 6000, 3000 and 1000 do. The finding points at the slot's
        // first row.
        foreach (var slot in shop.Where(placed => placed.Row.shopType == DailyShop).GroupBy(placed => placed.Row.sortOrder))
        {
            var weight = slot.Sum(placed => placed.Row.showProbability);
            findings.Require(weight == 10_000, slot.First().Place, $"the weights of slot {slot.Key} sum to {weight}, not 10000");
        }
    }

    private void CheckQuests()
    {
        const string StarterPrefix = "NewbieChallengeInfo_";
        findings.RequireKeys(content.DailyQuests, row => row.key, Numbered("Quest_DailyInfo_", 1, 6));
        findings.RequireKeys(content.WeeklyQuests, row => row.key, Numbered("Quest_WeeklyInfo_", 1, 6));
        findings.RequireKeys(content.Achievements, row => row.key, Numbered("Quest_AchievementInfo_", 1, 12));
        // Of the numbers 1 to 92, the seven unreachable ones must be absent, which leaves 85 keys.
        // The gaps stay; the remaining quests are not renumbered.
        findings.RequireKeys(
            content.StarterQuests,
            row => row.key,
            Numbered(StarterPrefix, 1, 92).Except(UnreachableStarterQuests.Select(n => StarterPrefix + n)));
        findings.RequireOfEach(content.Achievements, row => row.increase is -1 or > 0, "increase is above 0, or -1");
        CheckOwnedTanks();

        // The dictionary's keys are the part of a box's key before the underscore: "DailyReward_3"
        // is held against the sum of all daily quest points. An unknown prefix counts as 0 points,
        // so a box that asks for more than that is reported.
        Dictionary<string, int> pointsByKind = new()
        {
            ["DailyReward"] = content.DailyQuests.Rows.Sum(row => row.pointValue),
            ["WeeklyReward"] = content.WeeklyQuests.Rows.Sum(row => row.pointValue),
            ["StartReward"] = content.StarterQuests.Rows.Sum(row => row.pointValue),
        };
        findings.RequireOfEach(
            content.PointBoxes,
            row => row.point <= pointsByKind.GetValueOrDefault(row.key.Split('_')[0]),
            "its quests cannot earn this many points");
    }

    // A tank is owned once the box, the shop or the first deck has given it, and no step may ask for more of them than there are.
    private void CheckOwnedTanks()
    {
        // Union drops duplicates, so a tank that is both a hero and a row of the tank sheet counts
        // once. The numeric tankID is turned into text to match the hero keys.
        var obtainable = content.Heroes.Rows.Select(row => row.key)
            .Union(content.Tanks.Rows.Where(row => row.tankID != TankIds.Dud).Select(row => $"{row.tankID}"))
            .Count();
        foreach (var (row, place) in content.Achievements.Where(placed => placed.Row.key == QuestHelper.OwnedTanks))
        {
            // A positive increase raises the demand after each claim, so it passes any fixed
            // number of tanks in the end, whatever its first count is.
            if (row.increase > 0)
            {
                findings.Add(place, $"its steps rise past the {obtainable} tanks that can be owned; make it one-time (increase -1)");
            }
            else
            {
                findings.Require(row.count <= obtainable, place, $"asks for {row.count} tanks, but only {obtainable} can be owned");
            }
        }
    }
}
