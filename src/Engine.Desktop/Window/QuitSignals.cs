using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Turns Ctrl+C, a termination request and a closed terminal into a wish to quit in good order.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly ManualResetEventSlim raised = new();
    readonly PosixSignalRegistration[] registrations;

    public QuitSignals() => registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Hear));

    public bool IsRaised => raised.IsSet;
    public WaitHandle Raised => raised.WaitHandle;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    void Hear(PosixSignalContext signal)
    {
        signal.Cancel = true;
        raised.Set();
    }
}
