/*
 * Walks the quest popups and the upgrade page twice, once with an almost fresh save and once with
 * a far advanced one. Each Begin writes the save before the lobby is used, and Walk then only
 * clicks, scrolls and grants upgrades. The counters and the completed keys in the late save decide
 * which rows show as done, so they belong together. Names passed to Click and Find must match
 * objects on the page.
 */
namespace HarrowDeck.Dev;

/// <summary>The upgrade page and the two quest popups on a player's first day.</summary>
public sealed class NewQuestTour : Tour
{
    public override string Name => "quests-new";

    /// <summary>
    /// Only the gold is changed, and the rest of the save stays that of a new player.
    /// </summary>
    protected override Player Begin(PlayerOptions options) => Player.InLobby(options, static save => save.gold = 500);

    protected override IEnumerable<string> Walk(Player game)
    {
        yield return After(game, "daily", "Lobby_Quests");
        yield return After(game, "tooltip", "DailyReward_5");
        yield return After(game, "achievements", "BoxToolTip/Row", "Quest_TabAchievements");
        yield return After(game, "seven-days", "Close", "Lobby_SevenDays");
        yield return After(game, "upgrades", "Close", "Tab_Upgrade");
        yield return After(game, "upgrade-price", "Step/Normal");

        game.Click("Price/Buy");
        // The row is picked by its index because the rows share object names. Single throws unless
        // exactly one live row has index 6, so the list must have built that row by now.
        game.Click(game.All<PlayerUpgradeItem>().Single(static row => row.scrollIndex == 6).objNormal);
        yield return After(game, "upgrade-locked");
    }
}

/// <summary>
/// The upgrade page and the two quest popups for a player who is well on the way, owns every tank, and with the whole chain bought.
/// </summary>
public sealed class LateQuestTour : Tour
{
    public override string Name => "quests-late";

    protected override Player Begin(PlayerOptions options) => Player.InLobby(options, static save =>
    {
        (save.level, save.gold, save.gem, save.elixir, save.loginDay, save.lastClearChapter) = (14, 18420, 940, 310, 5, 6);
        (save.totalMonsterKillCount, save.totalEliteKillCount, save.totalCoreSelectCount) = (5200, 210, 31);
        (save.dailyQuest.chapterPlay, save.dailyQuest.boxOpen, save.dailyQuest.patrolTime, save.dailyQuest.heroLevelUp) = (3, 1, 1, 1);
        (save.weeklyQuest.login, save.weeklyQuest.chapterPlay, save.weeklyQuest.monsterKill) = (5, 11, 2140);
        save.dailyQuestComplete = ["Quest_DailyInfo_1", "Quest_DailyInfo_4"];
        save.dailyRewardBoxes = ["DailyReward_1"];
        // These keys mark achievements as already claimed, among them the one for owned tanks,
        // which the first achievements picture looks at before the list is scrolled.
        save.achievementComplete = [QuestHelper.OwnedTanks, "Quest_AchievementInfo_3", "Quest_AchievementInfo_9"];
        // A negative card count stands for a tank not owned. Raising it to 0 makes the tank owned
        // without spare cards, and counts already above 0 stay as they are.
        save.invenCharacter.ForEach(static hero => hero.cardCount = Math.Max(hero.cardCount, 0));
        // Gives 24 keys, NewbieChallengeInfo_1 to NewbieChallengeInfo_23 and
        // NewbieChallengeInfo_51.
        save.startQuestComplete = [.. Enumerable.Range(1, 23).Append(51).Select(static number => $"NewbieChallengeInfo_{number}")];
        save.startRewardBoxes = ["StartReward_1"];
    });

    protected override IEnumerable<string> Walk(Player game)
    {
        yield return After(game, "daily", "Lobby_Quests");
        yield return After(game, "weekly", "Quest_TabWeekly");

        yield return After(game, "achievements-owned", "Quest_TabAchievements");
        game.Scroll(game.Find("QuestPopup/List"), -10);
        yield return After(game, "achievements");
        yield return After(game, "seven-days", "Close", "Lobby_SevenDays", "Quest_Day5");

        // The day's quests for a level in the deck, which a level once held there fulfils.
        game.Scroll(game.All<Quest7DPopup>()[0].questList.View.Object, -3);
        yield return After(game, "seven-days-deck");

        // Granted before the page opens, so the page is built with the upgrades up to 44 in place.
        // The click on row 44 further down relies on the same key.
        Player.GrantUpgrades(upToKey: 44);
        yield return After(game, "upgrades", "Close", "Tab_Upgrade");
        yield return After(game, "upgrades-next", "NextStep");

        game.Click(game.All<PlayerUpgradeItem>().Single(static row => row.KeyNumber == 44).objSpecial);
        yield return After(game, "upgrade-special");

        // No key is above int.MaxValue, so this grants the whole chain. The page is already open,
        // so the clicks below leave it for the battle tab and come back.
        Player.GrantUpgrades(int.MaxValue);
        yield return After(game, "upgrades-complete", "Tab_Battle", "Tab_Upgrade", "NextStep");
    }
}
