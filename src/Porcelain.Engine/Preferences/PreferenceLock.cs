using System.Diagnostics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Preferences;

/// <summary>
/// The lock file beside the preferences, held while a store reads, merges and writes them, so that a change another
/// game window makes between the read and the write is not lost. The lock is the system's lock on the open file and
/// ends with the process, so a window that dies leaves nothing locked; the empty file itself stays.
/// </summary>
internal sealed class PreferenceLock : IDisposable
{
    // Another window holds the lock only while it writes a few hundred bytes; much longer means something is stuck.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Retry = TimeSpan.FromMilliseconds(5);

    private readonly FileStream? _held;

    private PreferenceLock(FileStream? held) => _held = held;

    /// <summary>
    /// Takes the lock for <paramref name="preferencesPath"/>, waiting while another store holds it. Where there can be
    /// no lock file (no folder, or one that cannot be written) there is nothing to guard, and past the wait a stuck
    /// holder is not waited for: either way the caller goes on without the lock.
    /// </summary>
    public static PreferenceLock Take(string preferencesPath, DebugLog log)
    {
        var path = preferencesPath + ".lock";
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new PreferenceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException e) when (e.GetType() == typeof(IOException))
            {
                // Held by another store: a plain input-output error is what the system says for that.
                if (waited.Elapsed > Patience)
                {
                    log.Warning($"Preferences lock {path} stayed taken for {Patience.TotalSeconds:0} s; going on without it");
                    return new PreferenceLock(null);
                }
                Thread.Sleep(Retry);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return new PreferenceLock(null);
            }
        }
    }

    public void Dispose() => _held?.Dispose();
}
