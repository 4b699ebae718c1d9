/*
 * Plays the lobby's frame through a simulated player: the tabs, the upgrade dot, the money and
 * energy counters, the back key, the popups and the debug cheats. A test starts a game with
 * Cleared or Player.InLobby, clicks objects by name or writes to Save, and then reads Shell, Save
 * and GlobalUI, which are reached statically and not through the game variable. Where a test
 * changes Save or the user data in code, it calls the sync or check method itself before it reads
 * the screen.
 */
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby;

public sealed class ShellTests
{
    [Fact]
    public void TheTabsShowOnePageAtATime()
    {
        // The locked tab must leave the heroes page 1 open, so its expected page repeats the one
        // before it. Gold is a counter, not a tab, yet a click on it leads to page 0.
        using var game = Cleared(0);
        (string Button, int Page)[] clicks = [("Tab_Heroes", 1), ("Tab_Locked", 1), ("Tab_Upgrade", 4), ("Gold", 0), ("Tab_Battle", 2)];
        foreach (var (button, page) in clicks)
        {
            game.Click(button);
            Assert.Equal(page, Shell.nowPage);
            // Assert.Single fails on no running page as well as on two, and returns the one it
            // found for the comparison.
            Assert.Same(Shell.pageList[page], Assert.Single(Shell.pageList, static shown => shown.IsRunning));
        }

        // With this flag off, the tab still moves nowPage to the shop, but no page runs, not even
        // the one that was left.
        Shell.pageList[LobbyUI.ShopTab].isAcivate = false;
        game.Click("Tab_Shop");
        Assert.Equal(LobbyUI.ShopTab, Shell.nowPage);
        Assert.DoesNotContain(Shell.pageList, static page => page.IsRunning);
    }

    [Fact]
    public void TheUpgradeDotFollowsTheNextStepAndSurvivesTheLastOne()
    {
        using var game = Cleared(0);
        var upgrades = JsonParser.instance.playerUpgrade2Dictionary;

        // The first step is paid in gold, so a million elixir can't make up for the one missing
        // gold.
        Assert.False(DotWith(gold: upgrades["1"].cost - 1, elixir: 1_000_000));
        Assert.True(DotWith(gold: upgrades["1"].cost, elixir: 0));

        // Level 100 and a full list of normal steps leave special steps as the next ones, so from
        // here elixir alone decides about the dot.
        Save.level = 100;
        Save.normalUpgradeItemList = [.. upgrades.Values.Where(static row => !row.isSpecial).Select(static row => row.key)];
        Assert.False(DotWith(gold: 1_000_000_000, elixir: 0));
        Assert.True(DotWith(gold: 0, elixir: 1_000_000));

        // With both lists full there is no next step to price; the check must still run and turn
        // the dot off.
        Save.specialUpgradeItemList = [.. upgrades.Values.Where(static row => row.isSpecial).Select(static row => row.key)];
        Assert.False(DotWith(gold: 1_000_000_000, elixir: 1_000_000));

        static bool DotWith(long gold, long elixir)
        {
            (Save.gold, Save.elixir) = (gold, elixir);
            Shell.PageReddotCheck();
            return Shell.bottomUI.objBottomReddots[LobbyUI.UpgradeTab].Active;
        }
    }

    [Fact]
    public void GainsCountUpAndLossesShowAtOnceEvenDuringACount()
    {
        using var game = Cleared(0);
        var (top, gold) = (Shell.topUI, Shell.topUI.goldHolder.text);

        Core.DM.AddUserGold(1000);
        top.SyncWithUserData();
        // Waits out the delay before the count and then half its duration, so the label has to
        // stand between the old 0 and the new 1000.
        game.Idle(top.waitForTOPUI + (top.numberDuration / 2));
        Assert.InRange(int.Parse(gold.Text), 1, 999);

        Core.DM.AddUserGold(-990);
        top.SyncWithUserData();
        Assert.Equal("10", gold.Text);
        // 1000 - 990 = 10 is shown at once. The wait proves that the count which was under way
        // doesn't write over it later.
        game.Idle(2);
        Assert.Equal("10", gold.Text);

        (Save.gold, Save.level) = (5_000_000_000, 100);
        top.SyncWithUserData();
        game.Idle(2);
        // Five billion doesn't fit an int, so the label stops at int.MaxValue.
        Assert.Equal(["2147483647", "100", "100%"], [gold.Text, top.playerLevelText.Text, top.maxExp.Text]);
    }

    [Fact]
    public void EnergyRefillsWhenTheCountdownEnds()
    {
        using var game = Cleared(0, static save => save.energy = 30);
        var top = Shell.topUI;
        Assert.False(top.objEnergyTimer.Active);

        Core.DM.SpendEnergy(1);
        top.SyncWithUserData();
        game.Step();
        // Either text is right, as the one step may or may not have carried the countdown past its
        // first second.
        Assert.Matches("^(5:00|4:59)$", top.energyTimerText.Text);

        // 295 + 2 seconds stay short of the 300 of the countdown, so energy is still 29; 7 more
        // pass its end and bring it to 30, which also hides the timer.
        game.Clock.Advance(TimeSpan.FromSeconds(295));
        game.Idle(2);
        Assert.Equal(29, Save.energy);
        game.Idle(7);
        Assert.Equal((30, "30", false), (Save.energy, top.energyHolder.text.Text, top.objEnergyTimer.Active));
    }

    [Fact]
    public void ThePagesAreRefreshedForAsLongAsTheBackKeyIsHeld()
    {
        using var game = Cleared(0);
        game.Idle(1);
        Keyboard.Press(Key.Escape);
        // Two steps in a row tell a held key from the single moment of its press.
        Assert.Equal([true, true], [IsRefreshed(), IsRefreshed()]);

        Keyboard.Release(Key.Escape);
        Assert.False(IsRefreshed());

        bool IsRefreshed()
        {
            // Emptying the label first makes a refresh visible: the text comes back only if the
            // page wrote it during this step.
            HeroPage.instance.alignText.Text = "";
            game.Step();
            return HeroPage.instance.alignText.Text != "";
        }
    }

    /// <summary>
    /// The limit itself is still tolerated: exactly 10 seconds away opens nothing, and half a
    /// second more does. The time is moved between the two pause reports, so the test doesn't wait.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(10.5, true)]
    public void ALongStayInTheBackgroundOpensTheNotice(double seconds, bool opens)
    {
        using var game = Cleared(0);
        Runtime.Current.ReportPause(true);
        TimeManager.instance.nowTime += TimeSpan.FromSeconds(seconds);
        Runtime.Current.ReportPause(false);
        Assert.Equal(opens, IsOpen(EPOPUP_TYPE.SERVER_ERROR));
    }

    [Fact]
    public void EveryPopupOfTheLobbyOpensAndClosesASecondTime()
    {
        using var game = Cleared(2);
        string[][] ways =
        [
            ["Settings", "Language"], ["Energy"], ["Lobby_Chapters"], ["Lobby_Rewards"], ["Lobby_Quests"], ["Lobby_SevenDays"],
            ["Lobby_Patrol", "Patrol_Quick"], ["Odds"],
        ];
        // Each way is walked twice in a row, which catches a popup that can't be opened again
        // after its first close.
        foreach (var way in ways.SelectMany(static way => new[] { way, way }))
        {
            game.Click(way is ["Odds"] ? "Gem" : "Tab_Battle");
            Array.ForEach(way, button => game.Click(button));
            // Popups opened from one another stack up, so Patrol and its Quick popup make 2, and
            // the same number of Close clicks has to empty the screen.
            Assert.Equal(way.Length, GlobalUI.instance.popupStack.Count);
            Array.ForEach(way, _ => game.Click("Close"));
            Assert.Empty(game.All<PopupPage>());
        }
    }

    [Fact]
    public void NoCheatLeavesASaveThatCannotOpenTheLobby()
    {
        using var game = Player.InLobby(new PlayerOptions { Debug = true });
        game.Click("Cheats");
        game.Click("Level -1");
        // The level has a floor of 1, which this cheat must not break through.
        Assert.Equal(1, Save.level);

        game.Click("+EXP");
        game.TakeRewards();
        Array.ForEach(["+Gold", "+Elixir", "+Materials", "+Cards", "+Energy", "Level +1", "Level +10"], cheat => game.Click(cheat));
        game.Click("Clear stage", times: 20);
        // The restart makes the game load what the cheats saved; the tabs opened afterwards would
        // trip over a save with impossible values.
        game.Restart();
        game.UntilSceneShows();
        Array.ForEach(["Tab_Shop", "Tab_Heroes", "Tab_Upgrade"], tab => game.Click(tab));
        Assert.All(Save.invenCharacter, static hero => Assert.True(hero.cardCount >= 99));
    }

    [Fact]
    public void TheCheatsShowOnlyInADebugRun()
    {
        using var game = Cleared(0);
        Assert.False(game.Sees("Cheats"));

        game.Restart(next: new PlayerOptions { Debug = true });
        game.UntilSceneShows();
        Array.ForEach(["Cheats", "+Gems", "Clear stage", "Cheat_Lv"], name => game.Click(name));
        game.Type("2");
        game.Click("Set upgrades");

        Assert.Equal((10_000, 2), (Save.gem, MainPage.instance.currentChapter));
        // Typing 2 buys the steps whose required level is at most 2, so the expected count is
        // taken from the table by the same condition.
        Assert.Equal(JsonParser.instance.playerUpgrade2Dictionary.Values.Count(static row => row.level <= 2), Save.totalPlayerUpgradeCount);
    }
}
