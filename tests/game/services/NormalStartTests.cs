/*
 * Checks that a started game stays off the network until a policy host is set. A listener on the
 * runtime's own network event sources gathers attempts while the game sits in the lobby, sends an
 * event and asks for an advert. The same steps run with and without an address, and both the
 * attempts and the warnings must follow that one difference.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace HarrowDeck.Tests.Services;

public sealed class NormalStartTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameReachesForTheNetworkOnlyWhenGivenAnAddress(bool hasAddress)
    {
        // Created before the game, so that attempts made during start-up are caught too.
        using var watch = new NetworkWatch();
        using var game = Player.InLobby(new PlayerOptions
        {
            Arrange = () =>
            {
                ServicePlay.GoOnline();
                if (hasAddress)
                {
                    Settings.Current.PolicyHost = "http://127.0.0.1:9";
                }
            },
        });

        // Without an address the condition holds at once; with one, the failed fetch must have
        // been logged.
        game.Await(() => !hasAddress || game.Warnings.Any(warning => warning.StartsWith("failed to fetch", StringComparison.Ordinal)));
        Core.EVENT_LOG.SendEvent("match_start");
        Core.AD.ShowRewardVideo("Shop", null);
        game.Idle(35);

        Assert.Equal(hasAddress, !watch.Attempts.IsEmpty);
        Assert.Equal(hasAddress, !game.Warnings.IsEmpty);
    }

    private sealed class NetworkWatch : EventListener
    {
        public ConcurrentQueue<string> Attempts { get; } = [];

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Http" or "System.Net.Sockets" or "System.Net.NameResolution")
            {
                EnableEvents(source, EventLevel.Informational);
            }
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventName is "RequestStart" or "ConnectStart" or "ResolutionStart")
            {
                Attempts.Enqueue(written.EventName);
            }
        }
    }
}
