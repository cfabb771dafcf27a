using System.Runtime.InteropServices;
using Engine;

namespace Desktop;

/// <summary>
/// Turns SIGTERM, SIGINT and SIGHUP into a quit request, so the running frame ends, the store is
/// committed and the log's end line is written before the process exits. A second signal ends the
/// process at once, as without this.
/// </summary>
sealed class StopSignals : IDisposable
{
    readonly List<PosixSignalRegistration> registrations = new();
    int received;

    /// <summary>The signal that asked for the stop, if one did.</summary>
    public PosixSignal? Received { get; private set; }

    StopSignals() { }

    public static StopSignals Register()
    {
        var signals = new StopSignals();
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try { signals.registrations.Add(PosixSignalRegistration.Create(signal, signals.Handle)); }
            catch (PlatformNotSupportedException) { } // SIGHUP has no meaning on Windows
        }
        return signals;
    }

    void Handle(PosixSignalContext context)
    {
        if (Interlocked.Increment(ref received) > 1) return; // not cancelled: the default action ends the process
        Received = context.Signal;
        context.Cancel = true;
        Application.Quit();
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
        registrations.Clear();
    }
}
