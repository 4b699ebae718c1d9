using System.Net.NetworkInformation;

namespace HarrowDeck.Services.Connectivity;

/// <summary>What the system knows of the network: whether there is any, and the echo probe.</summary>
public sealed class DeviceNetwork
{
    private const int SurveyIntervalMs = 2000;

    private volatile bool hasNetwork = Survey();
    private long surveyedAt = Environment.TickCount64;

    public static DeviceNetwork Current => Runtime.Shared<DeviceNetwork>();

    /// <summary>Cheap enough for every frame: the system is asked now and then, off the main loop.</summary>
    public bool IsReachable
    {
        get
        {
            if (Environment.TickCount64 - surveyedAt >= SurveyIntervalMs)
            {
                surveyedAt = Environment.TickCount64;
                ThreadPool.QueueUserWorkItem(static network => network.hasNetwork = Survey(), this, preferLocal: false);
            }

            return ReachableOverride ?? hasNetwork;
        }
    }

    internal bool? ReachableOverride { get; set; }

    internal Func<string, PingProbe>? PingOverride { get; set; }

    /// <summary>With no address nothing is sent, and the probe answers from reachability.</summary>
    public PingProbe StartPing(string address) =>
        PingOverride?.Invoke(address)
        ?? (address.Length > 0 ? PingProbe.Send(address) : new PingProbe(Task.FromResult(IsReachable ? 1 : PingProbe.NoReply)));

    private static bool Survey()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
