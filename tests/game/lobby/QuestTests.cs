/*
 * Covers claiming quests, their reward boxes, achievements, red dots, resets by day and week, and
 * the seven-day challenge. Most tests set counters straight in the save, then claim through the
 * interface and compare the payout with the game's own tables. ClaimAll opens the right popup and
 * claims tab by tab, with KeysOf giving the keys to expect, and FinishEverything fills the
 * counters behind them. Several tests restart the game before their last check, so that the result
 * has to come from what was stored.
 */
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby;

public sealed class QuestTests
{
    private const int Plenty = 1_000_000;

    /// <summary>
    /// The popup object can be reached before it is first opened, which Dots relies on to read the
    /// tab dots from the main page.
    /// </summary>
    private static QuestPopup Popup => GlobalUI.instance.dicPopupPages[EPOPUP_TYPE.QUEST].Require<QuestPopup>();

    [Theory]
    [InlineData(QuestKind.Daily, "DailyReward_")]
    [InlineData(QuestKind.Weekly, "WeeklyReward_")]
    [InlineData(QuestKind.SevenDay, "StartReward_")]
    public void EveryQuestIsClaimedOnceForPointsThatOpenEveryBoxOnce(QuestKind kind, string boxPrefix)
    {
        using var game = Cleared(20, FinishEverything);
        var claims = ClaimAll(game, kind);
        Assert.Equal(KeysOf(kind).Order(), kind.ClaimedQuests.Order());
        // Claiming a quest pays points alone, so gold and gems are still 0 before the first box is
        // opened.
        Assert.Equal((KeysOf(kind).Count(), 0, 0, $"{kind.Points}"), (claims, Save.gold, Save.gem, game.TextOf("Points")));

        foreach (var key in Enumerable.Range(1, 5).Select(number => boxPrefix + number))
        {
            var rewards = Core.RSS.GetChallengeRewardInfo(key).reward.ToLookup(reward => reward.itemKey, reward => reward.value);
            // An item_gold_patrol value is a multiple of the patrol gold, not an amount: a value
            // of 2 pays twice GetPatrolGold. A lookup gives an empty group for an absent item, so
            // its sum is 0.
            var (gold, gems) = (rewards["item_gold_patrol"].Sum() * Core.DM.GetPatrolGold(), rewards["item_gem"].Sum());
            var expected = (Save.gold + gold, Save.gem + gems);
            // The double click and the later single one both try to open the box again; the totals
            // worked out beforehand allow for one payout.
            game.DoubleClick(key);
            Assert.Equal(gold + gems, Core.STATE.rewardItems.Sum(reward => reward.value));
            game.TakeRewards();
            game.Click(key);
            Assert.Equal(expected, (Save.gold, Save.gem));
        }

        game.Restart();
        game.UntilSceneShows();
        // The order inside the tuple matters: ClaimAll opens the popup, and only then can its five
        // boxes be counted.
        Assert.Equal((0, 5), (ClaimAll(game, kind), game.All<QuestRewardBox>().Count(box => box.objComplete.Active)));
    }

    [Fact]
    public void ALockedBoxOnlyShowsWhatItHolds()
    {
        using var game = Cleared(0);
        game.Click("Lobby_Quests");
        game.Click("DailyReward_1");
        // The tooltip of box 5 has to replace that of box 1: the count allows only the rewards of
        // box 5.
        game.Click("DailyReward_5");
        Assert.Equal(Core.RSS.GetChallengeRewardInfo("DailyReward_5").reward.Count, game.All<RewardItem>().Count);

        // A second click on the same locked box puts its tooltip away.
        game.Click("DailyReward_5");
        Assert.Equal((false, 0, 0, 0), (game.Sees("BoxToolTip"), Save.gold, Save.gem, Save.dailyRewardBoxes.Count));
    }

    [Fact]
    public void AnAchievementPaysOnceForEachStep()
    {
        using var game = Cleared(0);
        var stepped = Core.RSS.GetAchievementInfo("Quest_AchievementInfo_5");
        var oneTime = Core.RSS.GetAchievementInfo("Quest_AchievementInfo_12");
        // One summon count feeds both achievements, so reaching the one-time target also makes
        // several steps of the other claimable.
        Save.totalTankSummonCount = oneTime.count;
        game.Click("Lobby_Quests");
        game.Click("Quest_TabAchievements");
        game.Scroll(game.Find("QuestPopup/List"), -20);
        game.DoubleClick($"{oneTime.key}/Quest_Claim");
        Assert.Equal([oneTime.key], Save.achievementComplete);
        Assert.Equal("Complete!", game.Find(oneTime.key).Require<ArchievementItem>().processText.Text);

        // The first step falls at the base count and one more at each increase after it. With a
        // base of 10, an increase of 10 and 35 summons, that is 1 + 25 / 10 = 3 steps, the
        // division dropping the rest.
        var steps = 1 + ((oneTime.count - stepped.count) / stepped.increase);
        Assert.Equal(steps, game.ClaimQuests());
        // Gives the top bar time to take in the gems before its label is read.
        game.Idle(2);
        var gems = oneTime.diaValue + (steps * stepped.diaValue);
        Assert.Equal($"{gems}", game.TextOf("Gem"));

        game.Restart();
        game.UntilSceneShows();
        Assert.Equal((gems, gems, false), (Save.gem, Save.totalGemGetCount, ArchievementItem.CanClaim(stepped.key)));
    }

    [Fact]
    public void OwningEveryTankFinishesTheirAchievementForGood()
    {
        // A negative cardCount marks a tank that is not owned, so lifting it to 0 is enough to own
        // it.
        using var game = Cleared(0, static save => save.invenCharacter.ForEach(static hero => hero.cardCount = Math.Max(hero.cardCount, 0)));
        game.Click("Lobby_Quests");
        game.Click("Quest_TabAchievements");
        Assert.True(Popup.tabRedDots[2].Active);

        // One claim closes this achievement, unlike the stepped ones, which can be claimed again
        // at the next count.
        Assert.Equal(1, game.ClaimQuests());
        game.Scroll(game.Find("QuestPopup/List"), 20);
        game.Idle(1);
        var row = game.Find(QuestHelper.OwnedTanks).Require<ArchievementItem>();
        var tanks = Core.RSS.GetCharacterInfoListWithSuperClass().Count;
        Assert.Equal(($"Own {tanks} different tanks", "Complete!"), (row.titleText.Text, row.processText.Text));
        Assert.Equal((false, false), (row.objGet.Active, Popup.tabRedDots[2].Active));
    }

    [Fact]
    public void EveryStepOfAnAchievementLightsItsDotUntilItIsClaimed()
    {
        using var game = Cleared(0);
        var row = Core.RSS.GetAchievementInfo("Quest_AchievementInfo_6");
        game.Click("Lobby_Quests");
        for (var step = 0; step < 2; step++)
        {
            // The first pass stands exactly on the base count, the second exactly one increase
            // further, so one claim is due each time.
            Save.totalTankMergeCount = row.count + (step * row.increase);
            // The save was changed behind the popup's back, so it is opened again to work out its
            // dots.
            Popup.OpenPopup();
            Assert.True(Popup.tabRedDots[2].Active);

            game.Click("Quest_TabAchievements");
            // ClaimQuests runs first in the tuple, so the dot is read after the claim.
            Assert.Equal((1, false), (game.ClaimQuests(), Popup.tabRedDots[2].Active));
        }
    }

    [Fact]
    public void TheDotsLeadToAQuestAndThenToItsBox()
    {
        using var game = Cleared(0);
        // The login quest can be claimed from the start, which lights the tab, the button and the
        // daily dot.
        Assert.Equal((true, true, true, false), Dots());

        game.Click("Lobby_Quests");
        game.DoubleClick("Quest_DailyInfo_1/Quest_Claim");
        Assert.Equal(["Quest_DailyInfo_1"], Save.dailyQuestComplete);
        // The dots stay lit after the claim because its points have made the first box ready to
        // open.
        Assert.Equal((true, true, true, false), Dots());

        game.Click("DailyReward_1");
        Assert.Equal((false, false, false, false), Dots());

        // Wave 12 earns boxes on stage 2. They light the main tab, but not the quest button, which
        // answers for quests only.
        Save.waveRecords.Add(new WaveRecord { stageKey = "Stage2", totalWaveCount = 20, waveCount = 12 });
        Shell.CheckQuestReddot();
        Assert.Equal((true, false, false, false), Dots());

        static (bool MainTab, bool Button, bool Daily, bool Weekly) Dots() => (
            Shell.bottomUI.objBottomReddots[LobbyUI.MainTab].Active,
            Shell.redDotQuest.Active,
            Popup.tabRedDots[0].Active,
            Popup.tabRedDots[1].Active);
    }

    [Fact]
    public void DailyQuestsComeBackTheNextDayAndWeeklyOnesOnMonday()
    {
        // The game starts on a Wednesday, at noon.
        using var game = Cleared(20, FinishEverything);
        foreach (var (kind, box) in new[] { (QuestKind.Daily, "DailyReward_1"), (QuestKind.Weekly, "WeeklyReward_1") })
        {
            ClaimAll(game, kind);
            game.Click(box);
            game.TakeRewards();
            game.Click("Close");
        }

        // Some seconds have passed since noon. Midnight is just under 12 hours off, and the Monday
        // midnight that ends the week just under 4 days and 12 hours.
        Assert.Equal(("11h 59m left", "4d 11h 59m left"), (Popup.dailyLeftTimeText.Text, Popup.weeklyLeftTimeText.Text));

        ComeBackAfter(days: 1);
        Assert.Equal((0, 0, 6, 1), Claimed());
        // The day's counters went back to zero with the claims, so only the new login can be
        // claimed.
        Assert.Equal(1, ClaimAll(game, QuestKind.Daily));

        // Four days after Thursday is Monday, when the weekly claims and boxes are cleared as
        // well.
        ComeBackAfter(days: 4);
        Assert.Equal((0, 0, 0, 0), Claimed());
        Assert.DoesNotContain(KeysOf(QuestKind.Weekly), static key => QuestKind.Weekly.CanClaim(key));
        // The weekly counters were reset too, so they are filled again to show that all six quests
        // can be claimed anew.
        FinishEverything(Save);
        Assert.Equal(6, ClaimAll(game, QuestKind.Weekly));

        static (int, int, int, int) Claimed() =>
            (Save.dailyQuestComplete.Count, Save.dailyRewardBoxes.Count, Save.weeklyQuestComplete.Count, Save.weeklyRewardBoxes.Count);

        void ComeBackAfter(int days)
        {
            game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(days)));
            game.UntilSceneShows();
        }
    }

    [Fact]
    public void ADayOfTheSevenOpensWithItsLogin()
    {
        using var game = Cleared(0, static save => save.loginDay = 3);
        game.Click("Lobby_SevenDays");
        game.Click("Quest_Day3");
        // Day 4 is still locked, so this click must leave the rows of day 3 in place.
        game.Click("Quest_Day4");
        Assert.All(game.All<ChallengeItem>(), row => Assert.Equal(3, row.startChallengeInfo!.dayNumber));
        Assert.Equal([false, false, false, true, true, true, true], game.All<Quest7DPopup>()[0].objLocks.Select(mark => mark.Active));
    }

    [Theory]
    [InlineData(ELANGUAGE_TYPE.KOR)]
    [InlineData(ELANGUAGE_TYPE.ENG)]
    [InlineData(ELANGUAGE_TYPE.JPN)]
    [InlineData(ELANGUAGE_TYPE.CHI)]
    [InlineData(ELANGUAGE_TYPE.TWI)]
    public void ALockedDayKeepsItsWholeNameInSight(ELANGUAGE_TYPE language)
    {
        using var game = Player.InLobby(new PlayerOptions { Language = language }, static save => save.loginDay = 1);
        game.Click("Lobby_SevenDays");
        var popup = game.All<Quest7DPopup>()[0];

        // With one login, days 2 to 7 are locked, which gives the six padlocks.
        var locked = popup.toggles.Zip(popup.objLocks).Where(static day => day.Second.ActiveInScene).ToList();
        Assert.Equal(6, locked.Count);
        Assert.All(locked, day =>
        {
            var name = day.First.Object.GetBelow<Label>()!;
            var (low, high) = name.TextBounds;
            var (lockLow, lockHigh) = (day.Second.LocalToWorld(day.Second.Rect.Min), day.Second.LocalToWorld(day.Second.Rect.Max));
            // Both boxes are taken to world space, as the label and the padlock each have their
            // own local coordinates.
            var (nameLow, nameHigh) = (name.Object.LocalToWorld(low), name.Object.LocalToWorld(high));
            // Two boxes overlap only if their ranges cross on both axes. The comparisons are
            // strict, so a name ending at 10 beside a padlock starting at 10 passes.
            var overlaps = lockLow.X < nameHigh.X && nameLow.X < lockHigh.X && lockLow.Y < nameHigh.Y && nameLow.Y < lockHigh.Y;
            Assert.False(overlaps, $"the padlock at {lockLow}..{lockHigh} covers \"{name.Text}\" at {nameLow}..{nameHigh}");
        });
    }

    [Fact]
    public void ADeckLevelQuestIsDoneByExactlyThatLevelHeldInTheDeckOnce()
    {
        // Day 1 asks for a deck tank at level 3 and day 2 for one at 6 and the whole deck at 3, as their words say: once is enough.
        using var game = Player.InLobby(new PlayerOptions(), static save => save.invenCharacter.ForEach(static hero => hero.level = 2));
        var (one3, one6, all3) = ("NewbieChallengeInfo_7", "NewbieChallengeInfo_19", "NewbieChallengeInfo_20");
        var deck = Core.DM.GetPlayerEquipData();
        Core.DM.CharacterLevelUp(deck[0], 3);
        Assert.Equal((true, false), (IsDone(one3), IsDone(all3)));

        deck.Skip(1).ToList().ForEach(static hero => Core.DM.CharacterLevelUp(hero, 3));
        Assert.True(IsDone(all3));

        // Every tank goes past 6 in one step: no deck tank stands at 3 now, and none stood at 6.
        deck.ForEach(static hero => Core.DM.CharacterLevelUp(hero, 8));
        game.Restart();
        game.UntilSceneShows();
        // Levels once held stay recorded after the deck has moved past them, while 6, which was
        // jumped over, does not count as reached.
        Assert.Equal((true, true, false), (IsDone(one3), IsDone(all3), IsDone(one6)));
        Assert.All(Core.DM.GetPlayerEquipData(), static hero => Assert.Equal(8, hero.level));
    }

    private static bool IsDone(string key) => QuestHelper.GetNewbieQuest(key).isSuccess;

    private static IEnumerable<string> KeysOf(QuestKind kind) => kind switch
    {
        QuestKind.Daily => Core.RSS.dicDailyChallengeInfo.Keys,
        QuestKind.Weekly => Core.RSS.dicWeeklyChallengeInfo.Keys,
        _ => Core.RSS.dicStartChallengeInfo.Keys,
    };

    /// <summary>From the main page: opens the quests of a kind and claims all that it can.</summary>
    private static int ClaimAll(Player game, QuestKind kind)
    {
        game.Click(kind == QuestKind.SevenDay ? "Lobby_SevenDays" : "Lobby_Quests");
        var tabs = kind == QuestKind.SevenDay ? Enumerable.Range(1, 7).Select(day => $"Quest_Day{day}") : [$"Quest_Tab{kind}"];
        return tabs.Sum(tab =>
        {
            game.Click(tab);
            return game.ClaimQuests();
        });
    }

    /// <summary>
    /// Fills the counters and leaves the lists of claimed quests and boxes untouched, so it serves
    /// for a new save and equally for a running game after a reset.
    /// </summary>
    private static void FinishEverything(UserData save)
    {
        var (day, week) = (save.dailyQuest, save.weeklyQuest);
        day.chapterPlay = day.heroLevelUp = day.boxOpen = day.patrolTime = save.dalilyQuickPatrolViewCount = Plenty;
        week.login = week.chapterPlay = week.coreSelectCount = week.monsterKill = Plenty;
        week.patrolTime = week.weeklyQuickPatrolViewCount = Plenty;
        save.totalPlayerUpgradeCount = save.totalPlayerSpecialUpgradeCount = save.totalNormalBoxOpenCount = Plenty;
        save.loginDay = save.totalMonsterKillCount = save.totalGetGoldCount = save.totalGemGetCount = Plenty;
        // These lists hold the levels and grades reached rather than a count, so they get each
        // number from 0 to 50.
        save.isEquipLevel = save.isEquipAllLevel = save.isEquipGrade = save.isEquipAllGrade = [.. Enumerable.Range(0, 51)];
    }
}
