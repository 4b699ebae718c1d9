/*
 * Plays through the lobby and one battle to show that each action advances the quests named after
 * it and leaves the others alone. The first test wraps an action in Advances, which compares two
 * snapshots from Counts and strikes the names off a list that must end empty. Its steps share one
 * game, so their order matters: later ones build on the levels, cards and stage left by earlier
 * ones. Deck quests are left out of the snapshots and are finished in the second test by raising
 * heroes through the interface.
 */
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby;

/// <summary>A quest's key decides what is counted and its name what the player is told, so play has to show that the two agree.</summary>
public sealed class QuestProgressTests
{
    private const int Plenty = 10_000_000;

    [Fact]
    public void EveryCountingQuestIsAdvancedByWhatItNamesAndByNothingElse()
    {
        using var game = Player.InLobby(save: static save => (save.level, save.gold, save.gem, save.elixir) = (3, Plenty, Plenty, Plenty));

        // Logging in today is done as soon as it can be seen.
        var untried = Counts().Where(quest => quest.Name != "Quest_LoginToday").Select(quest => quest.Name).ToHashSet();
        Assert.True(QuestKind.Daily.CanClaim("Quest_DailyInfo_1") && QuestKind.SevenDay.CanClaim("NewbieChallengeInfo_1"));
        Advances(["Quest_LoginDays"], () =>
        {
            game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(1)));
            game.UntilSceneShows();
        });

        // Nine ordinary upgrades come first. The tenth is special and has to move the special
        // quests without moving Quest_BuyUpgrades.
        game.Click("Tab_Upgrade");
        Advances(["Quest_BuyUpgrades"], () => Enumerable.Range(1, 9).ToList().ForEach(game.BuyUpgrade));
        Advances(["Quest_SpecialUpgrades", "Quest_SpecialUpgradeOnce"], () => game.BuyUpgrade(10));
        Advances(["Quest_LevelUpTanks"], () => Click("Tab_Heroes", "HeroSlot0", "HeroInfo_LevelUp", "Close"));
        Advances(["Quest_OpenBoxes", "Quest_OpenBoxOnce", "Quest_OwnTanks"], () => Click("Tab_Shop", "Shop_OpenTen", "Gacha_Skip"));

        game.Restart();
        game.UntilSceneShows();

        // The tanks that ten boxes left out, so that the achievement for owning them all is there to claim.
        Save.invenCharacter.ForEach(static hero => hero.cardCount = Math.Max(hero.cardCount, 0));
        Advances(["Quest_AchievementGems"], () => Click("Lobby_Quests", "Quest_TabAchievements", "Quest_Claim", "Close"));

        // From here the experience of a patrol brings no level, until the battle is to bring one.
        Save.level = 90;
        Advances(["Quest_QuickPatrol", "Quest_QuickPatrolOnce"], () => Click("Lobby_QuickPatrol", "Patrol_QuickPay"));
        game.TakeRewards();
        Click("Lobby_Patrol");
        // An hour gives the patrol something to pay, since collecting an empty one is not counted.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Idle(2);
        Advances(["Quest_CollectPatrol", "Quest_CollectPatrolOnce", "Quest_PatrolGold"], () => Click("Patrol_Collect"));
        game.TakeRewards();
        // One point short of the next level, so that the experience from the won battle moves
        // Quest_ReachLevel in the boss wave's step.
        Save.exp = Core.RSS.GetPlayerLevelInfo("90").needExp - 1;

        Advances(["Quest_PlayBattles"], () => Click("Lobby_Start", "SkillSelect_Start"));
        game.UntilSceneShows();
        Advances(["Quest_ChooseCores"], () => game.TakeCard(0));
        // The pair is placed directly and before the snapshot, so that only the merge falls inside
        // the measured step.
        Array.ForEach([18, 19], cell => Player.Place(TankIds.Rookie, cell));
        Advances(["Quest_MergeTanks"], () => game.Drag(fromCell: 18, toCell: 19));
        Advances(["Quest_BuildTanks"], () => Click("Roll"));
        Advances(["Quest_PowerUpTanks"], () => Click("Slot0"));
        game.StartWave();
        // The skill is used only once an enemy stands in areaA.
        game.Until(() => EnemyFinder.instance.areaA.Count > 0);
        Advances(["Quest_UseSkills"], () => Click("Skill"));

        // With hits this strong, the rest of the battle needs no skill of the player's.
        GameManager.instance.DEBUG_isCoreSelect = false;
        Core.DM.statData.AddAtt(Plenty);
        Array.ForEach([4, 5, 6, 7], cell => TankManager.instance.SetTankData(TankIds.Rookie, cell, 3, false));
        Advances(["Quest_DefeatEnemies"], FinishWave);
        // Wave 10 brings elites, so both defeat quests move here, while the wave before moved only
        // the one for enemies.
        Advances(["Quest_DefeatEnemies", "Quest_DefeatElites"], () =>
        {
            game.StartWave(10);
            FinishWave();
        });
        Advances(["Quest_DefeatEnemies", "Quest_ClearChapter", "Quest_ReachLevel"], () =>
        {
            game.StartWave(WaveManager.BossWave);
            game.UntilResult();
        });
        // A counting quest whose name was never passed to Advances would still be in the set, so a
        // newly added quest fails here until a step is written for it.
        Assert.Empty(untried);

        void Click(params string[] names) => Array.ForEach(names, name => game.Click(name));

        void FinishWave() => game.Until(() => Player.CanReach(UIManager.instance.waveStartBtn), seconds: 120);

        // Runs one action and requires the quests that grew to be exactly those bearing the given
        // names. A name stands for all its quests, whether daily, weekly, achievement or
        // seven-day, so one that stays still fails the test just as an unexpected one does.
        void Advances(string[] names, Action play)
        {
            var before = Counts();
            play();
            // Snapshots are matched by position, which holds as long as Counts lists the same
            // quests in the same order both times.
            var advanced = Counts().Where((quest, i) => quest.Count > before[i].Count && quest.Name != "Quest_LoginToday");
            Assert.Equal(before.Where(quest => names.Contains(quest.Name)).Select(quest => quest.Key), advanced.Select(quest => quest.Key));
            untried.ExceptWith(names);
        }
    }

    [Fact]
    public void EveryDeckQuestIsFinishedByRaisingTheDeckTogether()
    {
        using var game = Cleared(0, static save =>
        {
            save.gold = Plenty;
            // Enough cards for the class-ups that the grade quests need.
            save.equipCharacter.ForEach(static hero => hero.cardCount = 100);
        });
        var quests = Core.RSS.dicStartChallengeInfo.Values.Where(quest => QuestHelper.IsDeckQuest(quest.key)).ToList();
        Assert.DoesNotContain(quests, quest => QuestKind.SevenDay.CanClaim(quest.key));

        game.Click("Tab_Heroes");
        var isGrade = quests.ToLookup(quest => quest.name.Contains("Grade", StringComparison.Ordinal));
        // Levels and grades only go up here, so smaller targets come first: a hero passes 3 on the
        // way to 6, and each quest is checked when its own target has just been reached.
        foreach (var quest in isGrade[true].OrderBy(quest => quest.count).Concat(isGrade[false].OrderBy(quest => quest.count)))
        {
            // Quests for the whole deck raise each slot in turn; the others need only slot 0.
            var slots = quest.name.StartsWith("Quest_EquipAll", StringComparison.Ordinal) ? Save.equipCharacter.Count : 1;
            for (var slot = 0; slot < slots; slot++)
            {
                Raise(slot, quest.count, isGrade[true].Contains(quest));
            }

            Assert.True(QuestKind.SevenDay.CanClaim(quest.key), quest.key);
        }

        void Raise(int slot, int target, bool inGrade)
        {
            var hero = Save.equipCharacter[slot];
            game.Click($"HeroSlot{slot}");
            // Starts from what the hero already has: from level 3 to a target of 6 takes three
            // clicks, and a hero already there gets none.
            for (var step = inGrade ? hero.grade : hero.level; step < target; step++)
            {
                // A class-up is followed by a window of its own to close, a level-up is not.
                Array.ForEach<string>(inGrade ? ["HeroInfo_ClassUp", "Close"] : ["HeroInfo_LevelUp"], name => game.Click(name));
            }

            game.Click("Close");
        }
    }

    private static List<(string Key, string Name, int Count)> Counts() =>
    [
        .. Core.RSS.GetAllDailyQuestInfo().Select(row => (row.key, row.name, QuestHelper.GetDailyQuest(row.key).current)),
        .. Core.RSS.GetAllWeeklyQuestInfo().Select(row => (row.key, row.name, QuestHelper.GetWeeklyQuest(row.key).current)),
        .. Core.RSS.GetAllAchievementInfo().Select(row => (row.key, row.name, QuestHelper.GetAchienementQuest(row.key).current)),
        .. Core.RSS.dicStartChallengeInfo.Values.Where(row => !QuestHelper.IsDeckQuest(row.key))
            .Select(row => (row.key, row.name, QuestHelper.GetNewbieQuest(row.key).current)),
    ];
}
