using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Porcelain.Desktop.Tests;

/// <summary>
/// A virtual X server of a test's own, started as a player's own server runs: it resets each time its last client
/// leaves. Marks left on it (atoms, which only a reset forgets) show whether it reset.
/// </summary>
public sealed partial class LoneDisplay : IDisposable
{
    private readonly Process _server;

    private LoneDisplay(string name, Process server)
    {
        Name = name;
        _server = server;
    }

    /// <summary>The display's name, such as :231.</summary>
    public string Name { get; }

    /// <summary>Whether the server can be started here.</summary>
    public static bool Available =>
        OperatingSystem.IsLinux() && (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, "Xvfb")));

    public static LoneDisplay Start()
    {
        var number = Enumerable.Range(200, 100).First(n => !File.Exists($"/tmp/.X{n}-lock") && !File.Exists($"/tmp/.X11-unix/X{n}"));
        var server = Process.Start(new ProcessStartInfo("Xvfb", [$":{number}", "-nolisten", "tcp", "-screen", "0", "64x64x24"])
        {
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var display = new LoneDisplay($":{number}", server);
        for (var tries = 0; !File.Exists($"/tmp/.X11-unix/X{number}"); tries++)
        {
            if (tries == 200 || server.HasExited) throw new InvalidOperationException($"Xvfb :{number} did not start");
            Thread.Sleep(25);
        }
        return display;
    }

    /// <summary>Leaves a mark as a client that connects and leaves again.</summary>
    public void Mark(string mark) => AsClient(connection => XInternAtom(connection, mark, onlyIfExists: 0));

    /// <summary>Whether the mark is still there, asked as a client that connects and leaves again.</summary>
    public bool HasMark(string mark) => AsClient(connection => XInternAtom(connection, mark, onlyIfExists: 1)) != 0;

    // Asked to stop rather than killed, the server takes away its lock and socket; killed, it left them, and after a
    // hundred runs no display number was free.
    public void Dispose()
    {
        if (Terminate(_server.Id, StopSignal) != 0 || !_server.WaitForExit(TimeSpan.FromSeconds(5))) _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    // A connection made while the server resets is refused: try again until it has.
    private nuint AsClient(Func<nint, nuint> ask)
    {
        for (var tries = 0; ; tries++)
        {
            var connection = XOpenDisplay(Name);
            if (connection != 0)
            {
                try { return ask(connection); }
                finally { _ = XCloseDisplay(connection); }
            }
            if (tries == 200) throw new InvalidOperationException($"The display {Name} cannot be opened");
            Thread.Sleep(25);
        }
    }

    private const int StopSignal = 15;

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Terminate(int process, int signal);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
