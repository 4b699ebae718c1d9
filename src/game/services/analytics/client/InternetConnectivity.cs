using HarrowDeck.Services.Connectivity;
using Velmor.Scripting.InternetConnectivity;

namespace Velmor.Analytics.EventLogging;

/// <summary>What the client needs to know of the connection.</summary>
public interface IInternetConnectivity
{
    event Action ConnectedEvent;

    bool IsConnected { get; }
}

/// <summary>The client's own connectivity checker, whose loop runs from the start.</summary>
public sealed class InternetConnectivity : IInternetConnectivity
{
    public const int InternetCheckingIntervalMilliSeconds = 30000;

    private readonly VelmorInternet _velmorInternet = new();

    public InternetConnectivity() => _velmorInternet.StartCheckingLoop(InternetCheckingIntervalMilliSeconds);

    public event Action ConnectedEvent
    {
        add => _velmorInternet.OnConnected += value;
        remove => _velmorInternet.OnConnected -= value;
    }

    public bool IsConnected => DeviceNetwork.Current.IsReachable && _velmorInternet.CachedConnectivity;
}
