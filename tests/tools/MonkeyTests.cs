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

        Kit.Canvas("Wall", CanvasOrder.Alerts, Kit.Blocker(Theme.Shade)).Object.SetParent(LobbyUI.instance.Object);
        game.Step();
        Assert.False(wayHome.TryWalk());
    }
}
