using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Turns Ctrl+C and a request to terminate into an orderly end. The callback comes on another thread.</summary>
sealed class StopSignals : IDisposable
{
    readonly Action stop;
    readonly PosixSignalRegistration interrupt;
    readonly PosixSignalRegistration terminate;

    public StopSignals(Action stop)
    {
        this.stop = stop;
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    }

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    void Stop(PosixSignalContext context)
    {
        context.Cancel = true;
        stop();
    }
}
