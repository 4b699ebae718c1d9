using static HarrowDeck.Tests.PlayerData.DataGame;

namespace HarrowDeck.Tests.PlayerData;

public sealed class PlayerRulesTests
{
    [Fact]
    public void CardsOfAnEquippedHeroCountOnceAndStayWhenItLeavesTheDeck()
    {
        using var game = Start();
        Core.DM.AddNewCharacter("1001");
        game.Reopen();
        Core.DM.AddNewCharacter("1001");
        Core.DM.AddNewCharacter("1001", grade: 3);
        Core.DM.AddNewCharacter("1005");

        Core.DM.EquipCharacter(Hero("1005"), User.equipCharacter[0], slotIndex: 0);
        game.Reopen();

        Assert.Equal((3, 0, false), (Hero("1001").cardCount, Hero("1001").grade, Hero("1001").isEquip));
        Assert.Equal((1, true, true), (Hero("1005").cardCount, Hero("1005").isNew, Hero("1005").isEquip));
        Assert.Equal("1005", User.equipCharacter[0].key);
    }

    [Fact]
    public void ExperienceBuysAsManyLevelsAsItCovers()
    {
        using var game = Start();
        var popup = new CountingPopup { ePopupType = EPOPUP_TYPE.LEVEL_UP };
        GlobalUI.instance.dicPopupPages[EPOPUP_TYPE.LEVEL_UP] = new SceneObject("Level up", popup);
        var costs = Core.RSS.GetPlayerLevelInfoList().ConvertAll(row => row.needExp);

        Core.DM.AddUserExp(costs[0] + costs[1] + 7);
        Core.DM.AddUserExp(1);
        Assert.Equal((3, 8, 1), (User.level, User.exp, popup.Openings));

        Core.DM.AddUserExp(costs.Sum());
        Core.DM.AddUserExp(10);
        Assert.Equal((100, 0), (User.level, User.exp));
        Assert.True(ShowsToast("UserLevelUp_Max"));
    }

    [Fact]
    public void AWaveRecordIsBeatenByWaveThenByKills()
    {
        using var game = Start();
        (int Wave, int Kills)[] results = [(5, 120), (5, 100), (5, 130), (4, 500), (6, 10), (6, 10)];

        Assert.Equal([true, false, true, false, true, false], results.Select(r => Core.DM.TryRegisterWaveRecord(r.Wave, r.Kills)).ToList());

        Assert.Null(Core.DM.GetWaveRecord("Stage2"));
        Assert.Equivalent(new { waveCount = 6, killCount = 10, totalWaveCount = 20 }, Core.DM.GetWaveRecord("Stage1"));
    }

    [Fact]
    public void TheUpgradeTreeCanBeWalkedToItsEnd()
    {
        using var game = Start();
        while (Core.DM.GetNextNormalUpgradeKeyInSaveData() is { } key)
        {
            User.normalUpgradeItemList.Add($"{key}");
        }

        while (Core.DM.GetNextSepcialUpgradeKeyInSaveData() is { } key)
        {
            Core.DM.ClearSpecialUpgrade($"{key}");
            Core.DM.ClearSpecialUpgrade($"{key}");
        }

        game.Reopen();

        Assert.Equal((300, 20), (User.normalUpgradeItemList.Count, User.specialUpgradeItemList.Count));
        var attack = JsonParser.instance.masterJson.PlayerUpgrade2.Where(row => row.eUpgradeType == EPLAYER_UPGRADE_TYPE.ATTACK);
        Assert.Equal(attack.Sum(row => row.value), Core.DM.statData.totalAtt);

        // Any more would take a skill past its fourth and last level.
        var special = Core.DM.specialData;
        Assert.Equal((3, 4, 4), (special.skillMissileUpgradeCount, special.skillWallUpgradeCount, special.skillTileUpgradeCount));
    }

    [Fact]
    public void AnAchievementsTargetRisesUnlessItIsOneTime()
    {
        using var game = Start();
        const string Repeating = "Quest_AchievementInfo_3";
        const string OneTime = "Quest_AchievementInfo_10";
        (Core.RSS.GetAchievementInfo(Repeating).count, Core.RSS.GetAchievementInfo(Repeating).increase) = (100, 50);
        User.totalMonsterKillCount = 199;
        User.achievementComplete = [Repeating, OneTime, Repeating];

        Assert.Equivalent(new QuestData { current = 199, max = 200 }, QuestHelper.GetAchienementQuest(Repeating));
        Assert.Equivalent(new QuestData { max = -1, isSuccess = true }, QuestHelper.GetAchienementQuest(OneTime));
        Assert.Equal(5, QuestHelper.GetAchienementQuest("Quest_AchievementInfo_1").current);
    }

    [Fact]
    public void ADeckQuestIsDoneOnceTheDeckHasHeldItsTarget()
    {
        using var game = Start();
        const string OneHero = "NewbieChallengeInfo_7";
        const string AllHeroes = "NewbieChallengeInfo_20";
        Core.RSS.GetStartQuestInfo(OneHero).count = Core.RSS.GetStartQuestInfo(AllHeroes).count = 3;
        Assert.False(QuestHelper.GetNewbieQuest(OneHero).isSuccess);

        Core.DM.CharacterLevelUp(Hero("1001"), 3);
        Core.DM.CharacterLevelUp(Hero("1001"), 4);

        Assert.Equivalent(new QuestData { current = 1, max = 3, isSuccess = true }, QuestHelper.GetNewbieQuest(OneHero));
        Assert.False(QuestHelper.GetNewbieQuest(AllHeroes).isSuccess);
        Assert.All(Core.RSS.dicStartChallengeInfo.Values, quest => Assert.Equal(quest.count, QuestHelper.GetNewbieQuest(quest.key).max));
    }

    private static Character Hero(string key) => User.invenCharacter.Single(hero => hero.key == key);

    private sealed class CountingPopup : PopupPage
    {
        public int Openings { get; private set; }

        public override void OpenPopup() => Openings++;
    }
}
