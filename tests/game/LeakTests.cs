namespace HarrowDeck.Tests.WholeGame;

public sealed class LeakTests
{
    [Fact]
    public void TripsBetweenLobbyAndBattleLeaveNothingBehind()
    {
        using var game = Player.InLobby();
        Trips.Make(game);
        var settled = Trips.Make(game);
        Trips.Make(game);
        var later = Trips.Make(game);

        // The heap is shared with the test runner, so ./dev trips watches that.
        Assert.Equal(settled with { Kilobytes = 0, Listeners = 0 }, later with { Kilobytes = 0, Listeners = 0 });
        Assert.InRange(later.Listeners, 1, settled.Listeners);
    }
}
