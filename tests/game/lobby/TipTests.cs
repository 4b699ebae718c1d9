using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby;

public sealed class TipTests
{
    [Theory]
    [InlineData("Lobby_Patrol")]
    [InlineData("Lobby_Rewards")]
    [InlineData("Settings")]
    [InlineData("Lobby_Start")]
    [InlineData("Tab_Shop", "Tab_Battle")]
    public void TheWaveBoxTooltipGoesAwayUnderAPopupAndWithItsPage(params string[] clicks)
    {
        using var game = Cleared(2, static save => save.waveRecords = [Record(stage: 3, wave: 12)]);
        game.Click("WaveBox2");
        Assert.True(Shell.boxToolTip.Object.ActiveInScene);

        Array.ForEach(clicks, name => game.Click(name));
        Assert.False(Shell.boxToolTip.Object.Active);
        if (GlobalUI.instance.popupPages.Any(static popup => popup.Object.Active))
        {
            game.Click("Close");
        }

        game.Idle(0.5f);
        Assert.True(MainPage.instance.Object.ActiveInScene);
        Assert.False(Shell.boxToolTip.Object.Active);
    }

    [Fact]
    public void TheUpgradePricePanelGoesAwayUnderAPopupAndLetsTheListScroll()
    {
        using var game = Cleared(0, static save => save.level = 5);
        game.Click("Tab_Upgrade");
        game.Step();
        game.OpenUpgrade(1);
        Assert.False(Upgrades.listView.CanScroll);

        game.Click("Settings");
        Assert.Equal((false, true), (Upgrades.objUpgradeInfo.Object.Active, Upgrades.listView.CanScroll));
    }

    [Fact]
    public void TheBattleTooltipGoesAwayWhenTheResultOpensOverIt()
    {
        using var game = Player.InBattle();
        var tip = ToolTipController.instance.Object.Require<UiGroup>();
        game.Press(Player.ScreenPoint(game.Find("Slot1")));
        game.Idle(0.6f);
        Assert.Equal(1, tip.Alpha);

        (GameManager.instance.hP, var result) = (1, GlobalUI.instance.dicPopupPages[EPOPUP_TYPE.GAME_RESULT]);
        GameManager.instance.PlayerHit();
        game.Until(() => result.ActiveInScene);
        game.Idle(0.2f);
        Assert.Equal(0, tip.Alpha);
        game.Release();
    }

    private static UpgradePage Upgrades => Shell.pageList[LobbyUI.UpgradeTab].Object.Require<UpgradePage>();

    private static WaveRecord Record(int stage, int wave) => new() { stageKey = Stages.Key(stage), totalWaveCount = 20, waveCount = wave };
}
