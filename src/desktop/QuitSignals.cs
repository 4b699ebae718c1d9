using System.Runtime.InteropServices;

namespace HarrowDeck.Desktop;

/// <summary>Turns the system's requests to end the process into a quit between two frames, so that no save is cut short.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Receive));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    // A second request is left to end the process at once, for a game that hangs.
    private void Receive(PosixSignalContext context)
    {
        context.Cancel = !received;
        received = true;
    }
}
