using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Turns Ctrl+C and a request to terminate into an orderly end. The callback comes on another thread.</summary>
sealed class StopSignals(Action stop) : IDisposable
{
    readonly PosixSignalRegistration interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop(stop));
    readonly PosixSignalRegistration terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop(stop));

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    static Action<PosixSignalContext> Stop(Action stop) => context =>
    {
        context.Cancel = true;
        stop();
    };
}
