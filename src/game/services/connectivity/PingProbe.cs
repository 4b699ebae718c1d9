using System.Net.NetworkInformation;

namespace HarrowDeck.Services.Connectivity;

/// <summary>One echo request on its way. Disposing of it abandons the request.</summary>
public sealed class PingProbe(Task<int> reply, CancellationTokenSource? abandon = null) : IDisposable
{
    public const int NoReply = -1;

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    public bool IsDone => reply.IsCompleted;

    /// <summary>The reply time in whole milliseconds, or <see cref="NoReply"/>.</summary>
    public int Time => reply.IsCompletedSuccessfully ? reply.Result : NoReply;

    public static PingProbe Send(string address)
    {
        var abandon = new CancellationTokenSource();
        var token = abandon.Token;
        return new PingProbe(Task.Run(() => EchoAsync(address, token)), abandon);
    }

    public void Dispose() => abandon?.Cancel();

    private static async Task<int> EchoAsync(string address, CancellationToken cancellation)
    {
        try
        {
            using var ping = new Ping();
            var answer = await ping.SendPingAsync(address, LongestWait, cancellationToken: cancellation);

            // A near host answers in under a millisecond, and 0 would read as no connection.
            return answer.Status == IPStatus.Success ? (int)Math.Max(1, answer.RoundtripTime) : NoReply;
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException or ArgumentException)
        {
            return NoReply;
        }
    }
}
