/*
 * Checks the static helpers for numbers, rewards, card merging and texts, and the pending rewards
 * kept by StateManager. Tests that need live data start a BareGame, set up the tables and player
 * data behind Core, call one helper and read the result back through the same managers. The number
 * test and the pending rewards test work without a running game.
 */
namespace HarrowDeck.Tests.GameFramework;

public sealed class HelperTests
{
    /// <summary>
    /// The form is chosen from the unrounded number. So 999.5 stays below the K range and prints as
    /// 1000, and 9999 still gets the one decimal of numbers under ten thousand and prints as 10.0K,
    /// while 10400 loses its decimal. A half goes to the even neighbour, as 500.5 gives 500.
    /// </summary>
    [Theory]
    [InlineData(500.5f, "500")]
    [InlineData(999.5f, "1000")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(9999, "10.0K")]
    [InlineData(10400, "10K")]
    public void LargeNumbersAreShortened(float number, string text) => Assert.Equal(text, RunnelUtility.GetNumberWithK(number));

    [Fact]
    public void RewardsReachTheirPurses()
    {
        // Pairs each reward key with a reader for the place where it must arrive. The two material
        // cases read zero unless the promised material has their id, so material_random (id -1)
        // passes only if it replaces the record that material_1303 left behind.
        using var game = BareGame.Start();
        (string Key, Func<long> Purse)[] cases =
        [
            ("item_gold", () => Core.DM.GetUserGold()),
            ("item_gold_patrol", () => Core.DM.GetUserGold()),
            ("item_gem_paid", () => Core.DM.GetUserGem()),
            ("item_normalkey", () => Core.DM.GetNormalChestKey()),
            ("item_rarekey", () => Core.DM.GetUserRareChestKey()),
            ("item_elixir", () => Core.DM.GetUserEilixir()),
            ("item_material_melee", () => Helper.GetClassMaterialCount(EROLE_TYPE.MELEE)),
            ("item_material_defense", () => Helper.GetClassMaterialCount(EROLE_TYPE.DEFENSE)),
            ("item_material_ranged", () => Helper.GetClassMaterialCount(EROLE_TYPE.RANGED)),
            ("item_material_support", () => Helper.GetClassMaterialCount(EROLE_TYPE.SUPPORT)),
            ("material_1303", () => Core.DM.materialToGacha is { id: 1303 } promised ? promised.count : 0),
            ("material_random", () => Core.DM.materialToGacha is { id: -1 } promised ? promised.count : 0),
            ("item_hero", () => Core.STATE.GetGachaData().Count),
        ];
        foreach (var (key, purse) in cases)
        {
            // The purse is read just before the reward, since earlier cases may have filled it:
            // item_gold and item_gold_patrol share one.
            var before = purse();
            Helper.EarnRewardItem(new RewardItemInfo { itemKey = key, value = 3 });
            // The key is part of both tuples so that a failure names its case.
            Assert.Equal((key, before + 3), (key, purse()));
        }
    }

    [Fact]
    public void RandomHeroesThatThePlayerOwnsAlreadyAreDrawnButNotGained()
    {
        using var game = BareGame.Start();
        // Raising negative counts to zero makes every hero count as owned. Otherwise a random draw
        // could be a real gain and the result would depend on chance.
        Core.DM.userData.invenCharacter.ForEach(static hero => hero.cardCount = Math.Max(0, hero.cardCount));
        Core.STATE.ResetGachaData();

        Helper.EarnRewardItem(new RewardItemInfo { itemKey = "item_hero", value = 3 });

        Assert.Equal((3, 0), (Core.STATE.GetGachaData().Count, Core.STATE.GetGachaGains().Count));
    }

    [Fact]
    public void PendingRewardsMergeWithoutChangingTheCallersRecord()
    {
        var state = new StateManager();
        var row = RewardItemInfo.Parse("item_gold/100");
        state.AddRewardsData(row);
        state.AddRewardsData(RewardItemInfo.Parse("item_gem/5"));
        state.AddRewardsData(RewardItemInfo.Parse("item_gold/50"));

        // The second gold reward joins the first, 100 + 50 = 150, and keeps its place ahead of the
        // gem.
        Assert.Equal([("item_gold", 150), ("item_gem", 5)], state.GetRewardsData().Select(item => (item.itemKey, item.value)));
        // The sum must be kept in a copy. If the state added to the object it was handed, this row
        // would now read 150.
        Assert.Equal(100, row.value);
    }

    [Fact]
    public void TheBulkMergeRefundsWhatWasPaidAndKeepsTheDeck()
    {
        using var game = BareGame.Start();
        // At grade 1 a merge uses up two other cards, so three spares allow one merge and leave
        // one card over.
        Core.RSS.dicUpgradeInfo["1"] = new UpgradeInfo { grade = 1, count = 2 };
        var equipped = Core.DM.GetPlayerEquipData()[0];
        equipped.grade = 1;
        // The spares share class and grade with the equipped card but have ids and keys of their
        // own, so the merge cannot depend on finding the same hero twice.
        Character Spare(string id, int level) => new() { id = id, key = id, heroClass = equipped.heroClass, grade = 1, level = level };
        Core.DM.SetPlayeInvenData([equipped, Spare("a", 3), Spare("b", 1), Spare("c", 1)]);
        var goldBefore = Core.DM.GetUserGold();
        Assert.True(Helper.CanUpgradeCard(equipped));

        Helper.UpgradeCardAll(out var raised);

        Assert.Same(equipped, Assert.Single(raised));
        Assert.Equal((2, true), (equipped.grade, equipped.isEquip));
        // Spares a and b are used up. The raised card stands behind c, although it was first in
        // the list before.
        Assert.Equal(["c", equipped.id], Core.DM.GetPlayerInvenData().Select(card => card.id));
        // Spare a had reached level 3, which cost the gold of levels 1 and 2. Spare b was still at
        // level 1, so nothing comes back for it.
        var paid = Core.RSS.GetLevelUpInfo("1").levelGold + Core.RSS.GetLevelUpInfo("2").levelGold;
        Assert.Equal(goldBefore + paid, Core.DM.GetUserGold());
    }

    [Fact]
    public void TextsIgnoreCaseFillTheirValuesAndMarkWhatIsMissing()
    {
        using var game = BareGame.Start();
        // The table key is in lower case, and the lookups below use other cases to reach it.
        Core.RSS.dicTextInfo["score"] = new TextInfo { en = "{0} of {1}" };

        Assert.Equal("1.5 of 2", Helper.GetFormattedText("SCORE", 1.5f, 2));
        // An unknown key gives the "Val X" mark, and a known row without text in the current
        // language gives "RSS X". Both show the key in lower case.
        Assert.Equal("<color=red>[Val X] nothing</color>", Helper.GetText("Nothing"));
        Core.DM.optionData.language = (int)ELANGUAGE_TYPE.JPN;
        Assert.Equal("<color=red>[RSS X] score</color>", Helper.GetText("Score"));
    }

    [Fact]
    public void EveryRoleEraAndGradeHasItsTextAndSprite()
    {
        using var game = BareGame.Start();
        // NONE is left out because its class string is empty and would fail the check for a
        // capital letter. It is tested by itself at the end.
        EROLE_TYPE[] roles = [EROLE_TYPE.MELEE, EROLE_TYPE.DEFENSE, EROLE_TYPE.RANGED, EROLE_TYPE.SUPPORT];
        EVOLLEY_TYPE[] volleys = [EVOLLEY_TYPE.REFLECT, EVOLLEY_TYPE.PIERCING];
        var eras = Enum.GetValues<EERA_TYPE>();
        string[] texts =
        [
            .. roles.Select(Helper.GetClassString), .. eras.Select(Helper.GetEraString), .. volleys.Select(Helper.GetVolleyString),
            .. roles.Select(Helper.GetClassToolTipText).Concat(volleys.Select(Helper.GetTypeToolTipText)).Select(Helper.GetText),
            .. Enumerable.Range(0, 5).Select(Helper.GetGradeText), .. Enumerable.Range(1, 5).Select(Helper.GetPowerUpLockText),
        ];
        string[] sprites =
        [
            .. roles.Select(Helper.GetClassIamge), .. roles.Select(role => Helper.GetClassImageName(role, true)),
            .. roles.Select(Helper.GetClassMaterialImage), .. eras.Select(Helper.GetEraSprite), .. volleys.Select(Helper.GetVolleySprite),
        ];

        // A missing text comes back starting with a colour tag, so a leading capital shows that
        // the text was really found.
        Assert.All(texts, text => Assert.Matches("^[A-Z]", text));
        Assert.All(sprites, key => Assert.NotNull(Sprite.Find(key)));
        Assert.Equal("", Helper.GetClassString(EROLE_TYPE.NONE));
    }
}
