using static HarrowDeck.Tests.PlayerData.DataGame;

namespace HarrowDeck.Tests.PlayerData;

public sealed class MasterDataTests
{
    private static DataManager_A Tanks => DataManager_A.instance;

    [Fact]
    public void TheFormulasCombineCardGradePowerAndMerge()
    {
        using var game = Start();
        JsonParser.instance.ConvertJsonToClass("""
            {
              "GameData": [{ "title": "cardUP_Attack", "value": [0, 10] }, { "title": "cardUP_Speed", "value": [0, 20] }],
              "TankDataV2": [{
                "tankID": 1001, "DMG": 100, "DMGPerLevel": 5, "DMGPerPower": 0.5, "DMGPerMerge": 99, "ASPD": 2, "ASPDPerLevel": 0.1,
                "critical": 0.1, "criticalPerLevel": 0.01, "criticalPerPower": 0.02, "criticalPerMerge": 0.04,
                "extra": 10, "extraPerLevel": 1, "extraPerPower": 2, "extraPerMerge": 4
              }]
            }
            """);
        var rookie = new CommonData.TankInfo { tankData = Tanks.GetTankData(1001)!, level = 3, powerLevel = 2 };
        Tanks.tankInfoDictionary[1001] = rookie;
        User.equipCharacter[0].grade = 1;

        Assert.Equal((110 + 10) * 4 * 1.5, Tanks.GetTankDMG(1001, mergeLevel: 3), 0.001);
        Assert.Equal(1.6 - 0.3, Tanks.GetTankASPD(1001), 0.001);
        Assert.Equal(0.1 + 0.03 + 0.02 + 0.08, Tanks.GetTankCritical(1001, mergeLevel: 3), 0.001);
        Assert.Equal(10 + 3 + 2 + 8, Tanks.GetExtraData(1001, mergeLevel: 3), 0.001);
        Assert.Equal(13 * 4 * 3, Tanks.GetExtraDataWithTwice(1001, mergeLevel: 3), 0.001);

        User.equipCharacter.RemoveAt(0);
        Assert.Equal((100 + 10) * 1.5, Tanks.GetTankDMG(1001, mergeLevel: 1), 0.001);
    }

    [Theory]
    [InlineData(1102, 0, "15 for 2.5")]
    [InlineData(1101, 2, "0.15 for 2.5")]
    [InlineData(1101, 1, "15 for 2.5")]
    [InlineData(1205, 1, "0.15 for 2.5")]
    [InlineData(1306, 3, "0.15 for 2.5")]
    public void ACoresAmountShowsAsPerCentOrPlain(int tank, int core, string text)
    {
        using var game = Start();
        Core.RSS.dicTextInfo["sample"] = new TextInfo { en = "{Amount} for {Duration}" };

        Assert.Equal(text, JsonParser.instance.ReplaceValues(tank, core, "Sample", 0.15f, 2.5f));
    }

    [Theory]
    [InlineData(CommonData.TankGrade.epic, true, "10")]
    [InlineData(CommonData.TankGrade.legendary, true, "30")]
    [InlineData(CommonData.TankGrade.myth, false, "10")]
    public void OnlyAPreviewOfAHighGradeShowsTheUpgradedCore(CommonData.TankGrade grade, bool isPreview, string text)
    {
        using var game = Start();
        Core.RSS.dicTextInfo["sample"] = new TextInfo { en = "{Amount}" };
        JsonParser.instance.tankInfoV2Dictionary[1001] =
            new TankInfoJsonV2 { coreBInfo = "Sample", coreBAmount = 0.1f, coreB2Info = "Sample", coreB2Amount = 0.3f };
        Tanks.tankInfoDictionary[1001] = new CommonData.TankInfo { tankData = Tanks.GetTankData(1001)!, grade = grade };

        Assert.Equal(text, JsonParser.instance.GetCoreInfo(1001, 1, isPreview));
    }

    [Fact]
    public void AStageListsItsGroupsInTheOrderOfItsWaves()
    {
        using var game = Start();
        JsonParser.instance.ConvertJsonToClass("""
            {
              "Stage": [{ "stageID": "Stage1", "waveArray": ["a", "b", "none", "a"] }],
              "WaveGroup": [{ "waveID": "b", "npcID": "3" }, { "waveID": "a", "npcID": "1" }, { "waveID": "a", "npcID": "2" }]
            }
            """);

        Assert.Equal("12312", string.Concat(JsonParser.instance.GetWaveGroupInfo("Stage1").Select(group => group.npcID)));
        Assert.Equal("2", JsonParser.instance.waveGroupDictionary["a"].npcID);
    }

    [Fact]
    public void TheRegistryFindsWhatTheTablesHold()
    {
        using var game = Start();
        var resources = Core.RSS;

        Assert.Equal((15, 18), (resources.GetCharacterInfoList().Count, resources.GetCharacterInfoListWithSuperClass().Count));
        Assert.Equal(["chapter1", "chapter10"], resources.GetChapterInfoList().Take(2).Select(chapter => chapter.key));
        Assert.Equal("tank_1004", resources.GetCharacterSprite("1004")?.Key);
        Assert.Equal(resources.levelDataSupportInfoAsset.levelDataSupportInfos.Count(row => row.grade == 4), resources.GetGradeMaxLevel(4));
        Assert.Equal("<color=red>[Val X] Name_1001</color>", resources.GetText("Name_1001", ELANGUAGE_TYPE.ENG));
        Core.DM.optionData.ChangeLanguage((int)ELANGUAGE_TYPE.JPN);
        Assert.Equal("クローバー平原", resources.GetChapterName("chapter1"));

        var drawn = Enumerable.Range(0, 200).Select(_ => resources.GetRandomDaliyShopItemWithSlotNumber(3)!.key).Distinct().Order();
        Assert.Equal(resources.dicShopProductList.Keys.Where(key => key.StartsWith("Daily_3_", StringComparison.Ordinal)), drawn);
        Assert.Null(resources.GetRandomDaliyShopItemWithSlotNumber(99));
    }
}
