/*
 * Tests the upgrade page: which step may be bought, what it costs, what the panel says about a
 * locked one, and what a purchase does in battle. OnThePage starts a game with a given level,
 * wallet and number of owned steps, and opens the tab; tests then buy by key and read Save, the
 * panel and the list. Normal steps are paid in gold and special ones in elixir, and the two kinds
 * are kept in separate lists in Save. A step can wait for a player level, the step before it of
 * its own kind and, if special, the normal step beside it.
 */
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby;

public sealed class UpgradeTests
{
    /// <summary>
    /// Goes through Helper.GetText like the other toast keys, although it is a sentence.
    /// </summary>
    private const string Locked = "조건을 만족하지 못하였습니다!";
    /// <summary>
    /// Enough for the purchases made here, so that a refusal has to come from a rule and not from
    /// the price.
    /// </summary>
    private const int Plenty = 1_000_000;

    private static UpgradePage Page => Shell.pageList[LobbyUI.UpgradeTab].Object.Require<UpgradePage>();

    /// <summary>
    /// Step 1 is a normal one and step 10, after nine owned, a special one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 10)]
    public void AnUpgradeIsPaidForOnceInItsOwnCurrency(int owned, int key)
    {
        using var game = OnThePage(owned, level: 50, gold: Plenty, elixir: Plenty);
        var upgrade = Core.RSS.GetPlayerUpgradeInfo($"{key}");
        game.OpenUpgrade(key);
        Assert.Equal($"{Helper.GetText(upgrade.desc)} +{upgrade.value}", Page.objUpgradeInfo.descText.Text);
        // The second click falls on a step that is now owned and must not be paid for again.
        game.DoubleClick("Price/Buy");
        Assert.Equal($"{Save.gold}", game.TextOf("Gold"));

        game.OpenUpgrade(key);
        Assert.Equal((true, false), (game.Sees("Price/Owned"), game.Sees("Price/Buy")));

        game.Restart();
        game.UntilSceneShows();
        // The pair serves twice: as the factor that charges the cost to one currency, and as the
        // expected purchase counts. With nine steps granted, the counts still show the single
        // purchase.
        var (gold, elixir) = upgrade.isSpecial ? (0, 1) : (1, 0);
        Assert.Equal((Plenty - (gold * upgrade.cost), Plenty - (elixir * upgrade.cost)), (Save.gold, Save.elixir));
        Assert.Equal((gold, elixir), (Save.totalPlayerUpgradeCount, Save.totalPlayerSpecialUpgradeCount));
        // With an expected value, Assert.Single counts that value alone, so the other owned keys
        // don't matter.
        Assert.Single(Save.normalUpgradeItemList.Concat(Save.specialUpgradeItemList), $"{key}");
    }

    /// <summary>
    /// The refusals in turn: step 1 is missing before 2, step 4 needs level 2, step 9 is missing
    /// beside 10, and then too little gold and too little elixir.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 50, Plenty, Locked)]
    [InlineData(3, 4, 1, Plenty, Locked)]
    [InlineData(8, 10, 50, Plenty, Locked)]
    [InlineData(0, 1, 1, 1, "Common_NotGold")]
    [InlineData(9, 10, 50, 1, "Warning_No_Exlir")]
    public void ARefusedUpgradeSaysWhyAndCostsNothing(int owned, int key, int level, int funds, string toast)
    {
        using var game = OnThePage(owned, level, funds, funds);
        game.BuyUpgrade(key);
        Assert.Equal((Helper.GetText(toast), funds, funds, false), (ToastText, Save.gold, Save.elixir, Core.DM.IsClearUpgrade($"{key}")));
    }

    [Theory]
    [InlineData(64, 22, 66, "Buy the step below it first:|Attack +2")]
    [InlineData(3, 1, 4, "Needs player level 2.")]
    [InlineData(0, 1, 5, "Needs player level 2.|Buy the step below it first:|Attack +1")]
    [InlineData(8, 50, 10, "Buy the step beside it first:|Critical Damage +4")]
    [InlineData(16, 50, 17, "Buy the elixir step before it first:|Head Start +1")]
    public void ALockedUpgradeNamesWhatIsMissing(int owned, int level, int key, string missing)
    {
        using var game = OnThePage(owned, level, Plenty, Plenty);
        // Takes away the granted special steps, so that 17 lacks the special step 10 before it.
        // The normal steps stay owned.
        Save.specialUpgradeItemList.Clear();
        game.OpenUpgrade(key);
        Assert.True(game.Sees("Price/Locked"));
        // Each need has a line of its own; for step 5 at level 1 the level comes first, then the
        // missing step 4.
        Assert.Equal(missing.Split('|'), Page.objUpgradeInfo.lockText.Text.Split('\n'));
    }

    /// <summary>
    /// Random sets of purchases leave gaps that buying in order could not, so the rules are also
    /// tried in unusual combinations. The fixed seeds make a failure repeatable.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(3, 1, 0.5)]
    [InlineData(22, 2, 0.3)]
    [InlineData(22, 3, 0.9)]
    [InlineData(60, 4, 0.7)]
    [InlineData(100, 5, 0.97)]
    public void EveryStepIsLockedExactlyWhenItsPanelNamesWhatIsMissing(int level, int seed, double share)
    {
        using var game = OnThePage(owned: 0, level, Plenty, Plenty);
        var dice = new Random(seed);
        // Where draws a number whenever it is enumerated; ToLookup does that once and at once, so
        // both lists come from the same draw.
        var bought = JsonParser.instance.playerUpgrade2Dictionary.Values.Where(_ => dice.NextDouble() < share).ToLookup(
            static upgrade => upgrade.isSpecial, static upgrade => upgrade.key);
        (Save.normalUpgradeItemList, Save.specialUpgradeItemList) = ([.. bought[false]], [.. bought[true]]);
        var panel = Page.objUpgradeInfo;
        var (locked, open) = (0, 0);
        foreach (var row in Core.RSS.GetPlayerUpgradeItemInfoList())
        {
            // A row always has a normal step and sometimes a special one beside it, and both are
            // checked with the same panel.
            foreach (var isSpecial in row.isSpecial ? new[] { false, true } : [false])
            {
                panel.SetInfo(Page, row, isSpecial);
                var (key, before) = isSpecial ? (row.specialKey, row.prevSpecialKey) : (row.upgradeKey, row.prevUpgradeKey);
                // What a step that is not bought yet still needs, by the page's rule, with the text that names each need.
                var isBought = Owns(key, isSpecial);
                var missing = new Dictionary<string, bool>
                {
                    ["Evolve_Limit"] = !isBought && level < Core.RSS.GetPlayerUpgradeInfo(key).level,
                    ["Evolve_Limit_Beside"] = !isBought && isSpecial && !Owns(row.upgradeKey, special: false),
                    [isSpecial ? "Evolve_Limit_Special" : "Evolve_Limit_Below"] = !isBought && !Owns(before, isSpecial),
                };
                var isLocked = missing.ContainsValue(true);
                var isOpen = !isBought && !isLocked;
                (locked, open) = (locked + (isLocked ? 1 : 0), open + (isOpen ? 1 : 0));

                var why = $"{key} at level {level}: \"{panel.lockText.Text}\"";
                // The panel has three states: locked, open to buy, and bought. A bought step shows
                // neither the lock nor the buy part and can't be clicked.
                Assert.True((isLocked, isOpen, isOpen) == (panel.objLock.Active, panel.objUnLock.Active, panel.isCanClick), why);
                Assert.True(isLocked == (panel.lockText.Text.Length > 0), why);
                foreach (var (textKey, isMissing) in missing)
                {
                    // Keeps the fixed text before the first line break or placeholder, as the
                    // panel fills the rest with a level or a step's name.
                    var heading = Helper.GetText(textKey).Split('\n', '{')[0];
                    Assert.True(isMissing == panel.lockText.Text.Contains(heading, StringComparison.Ordinal), $"{textKey}, {why}");
                }
            }
        }

        // Each state of the table has steps of both kinds, so that it proves something about both.
        Assert.True(locked > 0 && open > 0, $"{locked} locked, {open} open");

        // The key 0 stands for no step before this one, so it counts as owned and the start of
        // each chain isn't locked by it.
        static bool Owns(string key, bool special) =>
            key == "0" || (special ? Save.specialUpgradeItemList : Save.normalUpgradeItemList).Contains(key);
    }

    [Fact]
    public void ASpecialUpgradeWaitsForTheSpecialOneBeforeIt()
    {
        using var game = OnThePage(owned: 16, level: 50, Plenty, Plenty);
        Save.specialUpgradeItemList.Clear();
        // Level, money and the normal step 16 are all there, so the missing special step 10 is the
        // one reason for the refusal.
        game.BuyUpgrade(17);
        Assert.Empty(Save.specialUpgradeItemList);

        game.BuyUpgrade(10);
        game.BuyUpgrade(17);
        Assert.Equal(["10", "17"], Save.specialUpgradeItemList);
    }

    [Fact]
    public void TheDotAndTheLineFollowThePurchases()
    {
        using var game = OnThePage(owned: 0, level: 1, Plenty, elixir: 0);
        Assert.Equal([0], DottedRows());
        Assert.Equal(0, Page.rectEffect.Size.Y);

        game.BuyUpgrade(1);
        game.BuyUpgrade(2);
        game.Step();
        Assert.Equal((false, true), (game.Sees("Price/Buy"), Page.listView.CanScroll));
        // Rows count from 0 and keys from 1: with steps 1 and 2 bought, the dot moves to row 2,
        // which holds step 3.
        Assert.Equal([2], DottedRows());
        Assert.Equal(Player.ScreenPoint(Page.GetPrevIndexInfo(2)!.objNormal).Y + 90, Page.rectEffect.Size.Y, tolerance: 0.5f);

        game.BuyUpgrade(3);
        // Step 4 needs level 2 and the player is at 1, so neither the list nor the tab may show a
        // dot, for all the gold left.
        Assert.Empty(DottedRows());
        Assert.False(Shell.bottomUI.objBottomReddots[LobbyUI.UpgradeTab].Active);

        // The query runs again at each call, so it sees the rows as they are after the latest
        // purchase.
        IEnumerable<int> DottedRows() =>
            game.All<PlayerUpgradeItem>().Where(row => row.objNormalReddot.Active).Select(row => row.GetIndex());
    }

    [Fact]
    public void ThePanelHoldsTheListUntilTheBackgroundIsClickedOrThePageIsLeft()
    {
        using var game = OnThePage(owned: 0, level: 1, gold: 0, elixir: 0);
        var background = new Vector2(1000, 1300);
        game.OpenUpgrade(1);
        game.Drag(background, background with { Y = 600 });
        // While the panel is open, the drag must not move the list.
        Assert.Equal(0, Page.listView.Offset);

        game.OpenUpgrade(1);
        game.ClickAt(background);
        // The same drag as before now scrolls, since the click on the background has closed the
        // panel.
        game.Drag(background, background with { Y = 600 });
        Assert.True(!game.Sees("Price/Buy") && Page.listView.Offset > 0);

        game.OpenUpgrade(30);
        game.Click("Tab_Battle");
        game.Click("Tab_Upgrade");
        // Leaving the page closes the panel, frees the list and takes it back to its top.
        Assert.Equal((false, true, 0), (game.Sees("Price/Buy"), Page.listView.CanScroll, Page.listView.Offset));
    }

    [Fact]
    public void WhatIsBoughtIsFeltInTheNextBattle()
    {
        using var game = OnThePage(owned: 0, level: 50, Plenty, Plenty);
        var bought = Enumerable.Range(1, 45).Select(key => Core.RSS.GetPlayerUpgradeInfo($"{key}")).ToList();
        // Bought in the order of their keys, so that what a step waits for is owned by the time it
        // is reached.
        bought.ForEach(upgrade => game.BuyUpgrade(int.Parse(upgrade.key)));
        BotBattle.Enter(game, stage: 1);
        game.TakeCard(0);
        Assert.Equal(Total("Evolve_FreeSpawn_Desc"), TankManager.instance.placedTanks.Count(cell => cell.iD != 0));
        Assert.Equal(Total("Evolve_Reroll_Desc"), GameManager.instance.freeRerollCount);

        game.StartWave();
        game.Until(() => EnemyFinder.instance.areaA.Count > 0);
        // The 10 is the damage handed to ApplyDamage below; the bought attack is added to it.
        var (enemy, attack) = (EnemyFinder.instance.areaA[0], 10 + Total("Evolve_Common_Atk"));
        Assert.Equal(attack, Hit(CommonData.DamageType.normal));
        // A critical hit doubles the whole attack, bonus included, and the critical damage is
        // added after that, undoubled.
        Assert.Equal((2 * attack) + Total("Evolve_Common_CriticalDamage"), Hit(CommonData.DamageType.critical));
        Assert.Equal(Total("Evolve_Common_CriticalUp"), Core.DM.statData.totalCriticalRate, tolerance: 0.001f);
        // The bought value is a percentage: a total of 20 would leave 0.8 of the table's cooldown.
        // Total returns a float, so the division keeps its fraction.
        var coolDown = SkillManager.ChosenRow.coolTime * (1 - (Total("Evolve_Cooldown_Desc") / 100));
        Assert.Equal(coolDown, SkillManager.instance.linkedSkill!.UseSkill(), tolerance: 0.001f);

        float Total(string desc) => bought.Where(upgrade => upgrade.desc == desc).Sum(upgrade => upgrade.value);

        float Hit(CommonData.DamageType type)
        {
            // Fills the health up before each hit, so the hits are measured apart from each other
            // and the enemy outlives them.
            enemy.enemyHP = enemy.maxEnemyHP = 10_000;
            enemy.ApplyDamage(10, null, type);
            return enemy.maxEnemyHP - enemy.enemyHP;
        }
    }

    [Fact]
    public void TheLobbyWorksWithTheWholeChainBought()
    {
        // Two steps short of the end, so that the last two are bought by clicks and the chain runs
        // out during the test.
        using var game = OnThePage(owned: 318, level: 100, Plenty, Plenty);
        game.Click("NextStep");
        game.Until(() => Page.listView.IsAtRest);
        // NextStep has to scroll the far end of the list into reach, not merely move towards it.
        Assert.True(Player.CanReach(game.All<PlayerUpgradeItem>().Single(row => row.KeyNumber == 319).objNormal));
        game.BuyUpgrade(319);
        game.BuyUpgrade(320);

        game.Restart();
        game.UntilSceneShows();
        // 300 + 20 = 320, the whole chain, read after a restart and so from the save.
        Assert.Equal((300, 20), (Save.normalUpgradeItemList.Count, Save.specialUpgradeItemList.Count));
        string[] tabs = ["Tab_Shop", "Tab_Heroes", "Tab_Upgrade", "Tab_Battle"];
        Array.ForEach([.. tabs, "Lobby_Start", "SkillSelect_Start"], name => game.Click(name));
        // With nothing left to buy the dot stays off. The clicks before this have also started a
        // battle, which still has to reach its first offer.
        Assert.False(Shell.bottomUI.objBottomReddots[LobbyUI.UpgradeTab].Active);
        game.UntilSceneShows();
        Assert.NotEmpty(game.UntilOffer());
    }

    /// <summary>
    /// Level and wallet are in the save before the lobby starts. The owned steps are granted before
    /// the tab is clicked, so the page opens with them, and one step lets it settle before a test
    /// reads it.
    /// </summary>
    private static Player OnThePage(int owned, int level, int gold, int elixir)
    {
        var game = Cleared(0, save => (save.level, save.gold, save.elixir) = (level, gold, elixir));
        Player.GrantUpgrades(owned);
        game.Click("Tab_Upgrade");
        game.Step();
        return game;
    }
}
