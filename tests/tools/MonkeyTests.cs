/*
 * Tries out the parts of a random player on a running game: a Watch that tallies errors,
 * overdrafts, visited screens and stuck controls, a WayHome that walks back to the lobby, and
 * DeadControls that press what is lit. A watch must follow the game before the events that it is
 * to count. What it finds is written to the writer it was given, which some tests read back.
 */
namespace HarrowDeck.Tests.Tools;

public sealed class MonkeyTests
{
    [Fact]
    public void TheWatchCountsErrorsAndOverdraftsOnceEach()
    {
        using var game = Player.InLobby();
        var finds = new StringWriter();
        var watch = new Watch(finds);
        watch.Follow(game);

        Log.Error("Something broke.");
        Core.DM.userData.elixir = -1;
        // The balance stays below zero for all 20 frames, yet it may be counted only once.
        game.Step(20);

        Assert.Equal((1, 1), (watch.Errors, watch.NegativeBalances));
        Assert.Contains("elixir", finds.ToString());
        Assert.Equal(["main_page"], watch.Visited);
        Assert.Contains("setting", watch.Missed);
    }

    [Fact]
    public void AScreenShownForASingleFrameIsVisited()
    {
        using var game = Player.InLobby();
        var watch = new Watch(TextWriter.Null);
        watch.Follow(game);

        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.PATRAOL_QUICK);
        // This is the one frame in which the popup is open, so a watch that looked only now and
        // then would miss it.
        game.Step();
        GlobalUI.instance.ClosePopup(EPOPUP_TYPE.PATRAOL_QUICK);
        game.Step(20);

        Assert.Contains("patraol_quick", watch.Visited);
    }

    [Fact]
    public void TheWayHomeLeadsOutOfABattleButNotThroughAWall()
    {
        using var game = Player.InBattle();
        var wayHome = new WayHome(game, new Watch(TextWriter.Null));
        Assert.True(wayHome.TryWalk());

        // The first walk has ended in the lobby, so the wall is hung below the lobby's interface,
        // on the canvas order of alerts.
        Kit.Canvas("Wall", CanvasOrder.Alerts, Kit.Blocker(Theme.Shade)).Object.SetParent(LobbyUI.instance.Object);
        game.Step();
        Assert.False(wayHome.TryWalk());
    }

    /// <summary>Between waves, BUILD and a lit slot are pressed once; one that does nothing is stuck, whatever holds it.</summary>
    [Theory]
    [InlineData("nothing", 0)]
    [InlineData("an offer that was never closed", 2)]
    [InlineData("a tooltip's touch", 1)]
    [InlineData("something over the console", 2)]
    public void ALitControlThatTakesNoPressBetweenWavesIsStuck(string leftOver, int stuck)
    {
        using var game = Player.InBattle();
        var finds = new StringWriter();
        var watch = new Watch(finds);
        watch.Follow(game);
        game.Until(static () => UIManager.instance.waveStartBtn.IsRunning);
        game.Idle(3);
        (GameManager.instance.sp, GameManager.instance.rollCount) = (1000, 1);
        // The points and the roll count were set directly, so the console must be brought up to
        // date before its controls are pressed.
        UIManager.instance.UpdateRollAndUpgradeUI();
        // "nothing" matches no case and leaves the battle as it is, which shows that sound
        // controls are not called stuck.
        switch (leftOver)
        {
            case "an offer that was never closed":
                GameManager.instance.isApplyingCore = true;
                break;
            case "a tooltip's touch":
                ToolTipController.instance.isTouching = true;
                break;
            case "something over the console":
                Kit.Canvas("Wall", CanvasOrder.Alerts, Kit.Blocker().DockBottom(HudLayout.ConsoleHeight)).Object.SetParent(UIManager.instance.Object);
                break;
        }

        var controls = new DeadControls(game, watch);
        controls.TryBoth();
        // The second try must add nothing: the two lit presses expected below are one for BUILD
        // and one for the slot.
        controls.TryBoth();

        Assert.Equal((2, stuck), (watch.LitPresses, watch.Stuck));
        Assert.Equal(stuck > 0, finds.ToString().Contains("takes no press"));
    }
}
