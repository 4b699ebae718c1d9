/*
 * Loads the master data document into the lookup tables of the resource manager. Copy drives the
 * load, and Index files rows under their key. Three helpers reshape data on the way: SumLevelCosts
 * adds running totals to the level rows, ReadRewardBox parses reward texts, and WriteCardCosts
 * rewrites a common data row from the level list.
 */
namespace HarrowDeck.Framework.Startup;

/// <summary>Copies the master data document's lists into the resource manager. Of two rows with one key, the later wins.</summary>
public static class MasterTables
{
    public static void Copy(TankDataJson master, ResourceManager resources)
    {
        Index(master.ItemInfo, resources.dicItemInfo);
        foreach (var text in master.TextInfo)
        {
            // Helper.GetText lowers its key before the lookup, so the keys have to be stored in
            // lower case too.
            resources.dicTextInfo[text.key.ToLowerInvariant()] = text;
        }

        Index(master.Shop, resources.dicShopProductList);
        Log.Info("Dic Set Complete!");
        Index(master.PlayerLevelInfo, resources.dicPlayerLevelInfo);
        SumLevelCosts(master.TankLevelInfo);
        Index(master.TankLevelInfo, resources.dicLevelUpInfo);
        Index(master.DailyChallenge, resources.dicDailyChallengeInfo);
        Index(master.WeeklyChallenge, resources.dicWeeklyChallengeInfo);
        Index(master.Achievement, resources.dicAchievementInfo);
        Index(master.ChallengeReward.Select(ReadRewardBox), resources.dicChallengeRewardInfo);
        WriteCardCosts(master.TankLevelInfo, resources);
        Index(master.PlayerLevelInfoItem, resources.dicPlayerUpgradeItemInfo);
    }

    private static void Index<T>(IEnumerable<T> rows, IDictionary<string, T> table)
        where T : BaseInfo
    {
        foreach (var row in rows)
        {
            table[row.key] = row;
        }
    }

    /// <summary>
    /// Totals run in list order and include the row's own cost: gold costs 100, 150, 200 give
    /// totals 100, 250, 450. Helper's refunds subtract the own cost again, so the third row refunds
    /// 250.
    /// </summary>
    private static void SumLevelCosts(List<LevelUpInfo> levels)
    {
        var (gold, material) = (0, 0);
        foreach (var level in levels)
        {
            level.totalGold = gold += level.levelGold;
            level.totalMaterial = material += level.levelMaterial;
        }
    }

    private static ChallengeRewardInfo ReadRewardBox(ChallengeRewardInfo2 row)
    {
        var box = new ChallengeRewardInfo { key = row.key, point = row.point };
        foreach (var text in row.reward)
        {
            // A malformed reward is logged and skipped, and the rest of the box is kept. Another
            // kind of exception would end the whole copy.
            try
            {
                var reward = RewardItemInfo.Parse(text);
                Log.Info($"1: {reward.itemKey}, 2: {reward.value}");
                box.reward.Add(reward);
            }
            catch (FormatException error)
            {
                Log.Error($"Reward box {row.key}: {error.Message}");
            }
        }

        return box;
    }

    private static void WriteCardCosts(List<LevelUpInfo> levels, ResourceManager resources)
    {
        // The positive costs replace the front of value02 and the tail stays: costs 5, 10 over
        // "1", "2", "3" give "5", "10", "3".
        var costs = levels.Where(static level => level.levelMaterial > 0).Select(static level => $"{level.levelMaterial}").ToArray();
        if (costs.Length > 0)
        {
            var row = resources.GetCommonGameDataInfo("Character_CardRequire");
            row.value02 = [.. costs, .. row.value02.Skip(costs.Length)];
        }
    }
}
