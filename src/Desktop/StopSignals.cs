using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Turns Ctrl+C and a request to terminate into an orderly end. The callback comes on another thread.</summary>
sealed class StopSignals(Action stop) : IDisposable
{
    readonly PosixSignalRegistration[] registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop();
        })),
    ];

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
