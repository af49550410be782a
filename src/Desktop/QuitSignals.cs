using System.Runtime.InteropServices;

namespace Garnolt.Desktop;

/// <summary>Turns the signals that would end the process into a wish to quit, so that the game is saved first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool isRaised;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context => context.Cancel = isRaised = true));

    public bool IsRaised => isRaised;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
