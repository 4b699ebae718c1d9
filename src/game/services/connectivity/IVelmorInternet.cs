namespace Velmor.Scripting.InternetConnectivity;

/// <summary>What the checking loop needs of the connectivity checker.</summary>
public interface IVelmorInternet
{
    bool CheckIsDisconnected();

    Task<bool> CheckConnectivityAsync(int timeoutMilliSeconds, string? ip, CancellationToken cancellationToken);
}
