/*
 * Runs the start of the game and its clock against a LocalServer that plays the time service, over
 * real requests. StartWith points the CommonServer setting at that server before the game starts,
 * and AwaitNetwork steps the game until a condition on its state holds. The server is declared
 * before the game in each test, so the game is disposed first and does not outlive the server it
 * polls.
 */
using HarrowDeck.Dev;
using HarrowDeck.Tests.Services;
using static HarrowDeck.Tests.PlayerData.DataGame;

namespace HarrowDeck.Tests.PlayerData;

public sealed class TimeServiceTests
{
    private static readonly DateTime ServiceTime = new(2031, 5, 6, 7, 8, 9, DateTimeKind.Utc);

    [Fact]
    public void StartUpWaitsForTheServiceAndABadReplyDoesNotEndThePolling()
    {
        using var server = new LocalServer(TimeReply(ServiceTime));
        using var game = StartWith(server);
        game.ExpectError("Failed to parse server DateTime.");
        game.ExpectError("Error: ");
        AwaitNetwork(game, () => Core.instance.AreTablesReady);
        Assert.Equal(ServiceTime, DateTime.FromBinary(User.firstTimeV2).ToUniversalTime());

        foreach (var bad in new LocalServer.Reply[] { new("<html>"), new("[]"), new("""{"datetime":"soon"}"""), new("", Status: 503) })
        {
            // Counting afresh for each bad reply makes the wait end only on errors logged from
            // here on.
            var errors = game.Errors.Count;
            server.Answer = _ => bad;
            AwaitNetwork(game, () => game.Errors.Count >= errors + 2);
            // A failed poll leaves the clock at the last good reply.
            Assert.Equal(ServiceTime, TimeManager.instance.nowTime.ToUniversalTime());
        }

        server.Answer = _ => TimeReply(ServiceTime.AddHours(1));
        AwaitNetwork(game, () => TimeManager.instance.nowTime.ToUniversalTime() == ServiceTime.AddHours(1));
    }

    [Fact]
    public void WithTheServiceDownTheSystemClockServes()
    {
        using var server = new LocalServer(new("", Status: 500));
        using var game = StartWith(server);
        game.ExpectError("Error: ");

        AwaitNetwork(game, () => Core.instance.AreTablesReady);

        // Only the dates are compared, because the clock moves on during the start.
        Assert.Equal(game.Clock.Now.Date, DateTime.FromBinary(User.firstTimeV2).Date);
    }

    /// <summary>
    /// The "s" format writes no offset, hence the fixed +00:00.
    /// </summary>
    private static LocalServer.Reply TimeReply(DateTime time) => new($$"""{"datetime":"{{time:s}}+00:00"}""");

    private static Player StartWith(LocalServer server) =>
        Player.Start(InEmptyLobby(new PlayerOptions { Arrange = () => Settings.Current.CommonServer = server.Address }));

    // Frames cost next to no time here, but a request takes real time.
    private static void AwaitNetwork(Player game, Func<bool> condition) => game.Until(() => SpinWait.SpinUntil(condition, 1), seconds: 200);
}
