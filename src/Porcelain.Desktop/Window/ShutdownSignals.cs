using System.Runtime.InteropServices;

namespace Porcelain.Desktop.Window;

/// <summary>
/// SIGTERM, SIGINT (Ctrl+C) and SIGHUP (the terminal closed) ask the game to close: the frame loop ends and the
/// window, the sound device and the engine are closed as on any quit. The program then exits with 128 and the
/// signal's number, as a shell reports a program that a signal ended, so a script can tell a run cut short from one
/// that finished. A second signal while the game closes ends it at once.
/// </summary>
public sealed class ShutdownSignals : IDisposable
{
    private static readonly (PosixSignal Signal, int Number)[] Handled =
        [(PosixSignal.SIGHUP, 1), (PosixSignal.SIGINT, 2), (PosixSignal.SIGTERM, 15)];

    private readonly PosixSignalRegistration[] _registrations;
    private int _received;

    public ShutdownSignals() =>
        _registrations = [.. Handled.Select(h => PosixSignalRegistration.Create(h.Signal, context => Receive(context, h.Number)))];

    /// <summary>Whether a signal asked the game to close.</summary>
    public bool Received => Volatile.Read(ref _received) != 0;

    /// <summary>The signal's name, for the log.</summary>
    public string Name => Handled.FirstOrDefault(h => h.Number == _received).Signal.ToString();

    /// <summary>What the program exits with once it has closed.</summary>
    public int ExitStatus => 128 + _received;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    private void Receive(PosixSignalContext context, int number)
    {
        // Not cancelled, the second signal does what it does by default: it ends the process.
        if (Interlocked.CompareExchange(ref _received, number, 0) == 0) context.Cancel = true;
    }
}
