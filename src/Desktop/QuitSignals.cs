using System.Runtime.InteropServices;

namespace ReruLumora.Desktop;

/// <summary>Turns Ctrl+C, a request to terminate and a closed terminal into an orderly quit.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool raised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, context => context.Cancel = raised = true))];
    }

    public bool Raised => raised;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}
