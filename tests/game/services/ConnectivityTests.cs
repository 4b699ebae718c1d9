/*
 * Checks how the game decides whether it is online, together with the region code and the device
 * id. The connectivity tests replace DeviceNetwork's ping before asking, so the reply and its
 * timing are under their control. VelmorInternet keeps its last answer in CachedConnectivity,
 * which starts as true and is shared by its single checks and its loop.
 */
using HarrowDeck.Services.Connectivity;
using Velmor.Scripting.InternetConnectivity;
using Velmor.UUID;

namespace HarrowDeck.Tests.Services;

public sealed class ConnectivityTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(PingProbe.NoReply, false)]
    public void CallersShareOnePing(int replyTime, bool isConnected)
    {
        using var game = ServicePlay.Bare();
        var reply = new TaskCompletionSource<int>();
        var pings = 0;
        DeviceNetwork.Current.PingOverride = _ =>
        {
            pings++;
            return new PingProbe(reply.Task);
        };
        var internet = new VelmorInternet();

        // The reply is held back until both callers have asked, so the second joins the ping under
        // way; the count stays at 1 and both get its result.
        var both = Task.WhenAll(internet.CheckConnectivityAsync(), internet.CheckConnectivityAsync(0));
        reply.SetResult(replyTime);

        Assert.Equal([isConnected, isConnected], game.Finish(both));
        Assert.Equal((1, isConnected), (pings, internet.CachedConnectivity));
    }

    [Fact]
    public void TheLoopPingsOnceAnIntervalAndReportsEachChangeOnce()
    {
        using var game = ServicePlay.Bare();
        game.ExpectError("A careless handler");
        var happened = new List<string>();
        DeviceNetwork.Current.PingOverride = address =>
        {
            happened.Add(address);
            return new PingProbe(Task.FromResult(5));
        };
        var internet = new VelmorInternet();
        // This handler throws on both changes, giving the two errors, yet the up and down handlers
        // are still called.
        internet.OnConnectivityChanged += _ => throw new InvalidOperationException("A careless handler");
        internet.OnConnected += () => happened.Add("up");
        internet.OnDisconnected += () => happened.Add("down");

        internet.StartCheckingLoop(100, "old");
        // Starting again replaces the first loop, so "old" is pinged once and never again.
        internet.StartCheckingLoop(0, "new");
        game.Idle(5);
        DeviceNetwork.Current.ReachableOverride = false;
        game.Idle(10);
        DeviceNetwork.Current.ReachableOverride = true;
        game.Idle(0.1f);
        internet.StopCheckingLoop();
        // A loop that had not stopped would add more pings to the list during these ten seconds.
        game.Idle(10);

        // An interval of 0 doesn't mean a ping a frame: three in some fifteen seconds. The first
        // success reports no "up", as the state starts out connected, and the long outage gives a
        // single "down".
        Assert.Equal(["old", "new", "new", "down", "new", "up"], happened);
        Assert.Equal(2, game.Errors.Count);
    }

    [Theory]
    [InlineData("ko-KR", "KR")]
    [InlineData("", "ZZ")]
    [InlineData("de", "ZZ")]
    [InlineData("es-419", "ZZ")]
    public void ACultureWithoutARegionGetsTheFallbackCode(string culture, string code) =>
        Assert.Equal(code, DeviceRegion.Of(new CultureInfo(culture)));

    [Fact]
    public void TheDeviceIdBelongsToOneInstallation()
    {
        string first;
        using (var game = ServicePlay.Bare())
        {
            first = VelmorUUID.GetUniqueId();
            // A restart keeps the installation's data, and so the id; the second bare game below
            // is a new installation and must get another.
            game.Restart();
            Assert.Equal(first, VelmorUUID.GetUniqueId());
        }

        using var other = ServicePlay.Bare();
        Assert.NotEqual(first, VelmorUUID.GetUniqueId());
    }

    [Fact]
    public void ALoopThatIsRestartedDuringAPingGoesOn()
    {
        using var game = ServicePlay.Bare();
        var never = new TaskCompletionSource<int>();
        DeviceNetwork.Current.PingOverride = address => new PingProbe(address == "old" ? never.Task : Task.FromResult(5));
        // Starting from false means that true can only come from the new loop, since the ping to
        // "old" never ends.
        var internet = new VelmorInternet { CachedConnectivity = false };

        internet.StartCheckingLoop(ip: "old");
        internet.StartCheckingLoop(ip: "new");

        game.Until(() => internet.CachedConnectivity, seconds: 1);
    }

    [Theory]
    [InlineData(5, true, true)]
    [InlineData(0, false, false)]
    [InlineData(PingProbe.NoReply, false, true)]
    public void TheBlockingCheckKeepsItsLastAnswerWhenTimeRunsOut(int replyTime, bool answer, bool kept)
    {
        using var game = ServicePlay.Bare();
        DeviceNetwork.Current.PingOverride = _ => new PingProbe(Task.FromResult(replyTime));
        var internet = new VelmorInternet();

        Assert.Equal((answer, kept), (internet.CheckConnectivity(timeoutMilliSeconds: 5), internet.CachedConnectivity));
    }
}
