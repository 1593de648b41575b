using System.Text.Json;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Preferences;

/// <summary>
/// The preferences file on disk. Reading never fails: a file that is not the store's own format is set aside beside
/// it and reads as empty; one whose entries are partly unreadable is kept aside as it was and the rest is written
/// back. Writing is atomic: a temporary file is written, then renamed over the old one. Every read and write holds
/// the lock file, so stores in two game windows take turns.
/// </summary>
internal sealed class PreferenceFile(string path, DebugLog log)
{
    /// <summary>Far more than the store ever writes; a larger file is not read at all.</summary>
    public const long MaxBytes = 1 << 20;

    public string Path { get; } = path;

    public PreferenceValues Read()
    {
        using var held = PreferenceLock.Take(Path, log);
        return ReadHeld();
    }

    /// <summary>
    /// Reads the file, makes what <paramref name="change"/> returns of it and writes that, all under the lock; whether
    /// it reached the disk.
    /// </summary>
    public bool TryUpdate(Func<PreferenceValues, PreferenceValues> change, out string? failure)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = e.Message;
            return false;
        }
        using var held = PreferenceLock.Take(Path, log);
        return TryWriteHeld(change(ReadHeld()), out failure);
    }

    private PreferenceValues ReadHeld()
    {
        string text;
        try
        {
            var info = new FileInfo(Path);
            if (info.LinkTarget is not null) info = (FileInfo)File.ResolveLinkTarget(Path, returnFinalTarget: true)!;
            if (!info.Exists) return new PreferenceValues();
            // A named pipe or a device reports no length, as does an empty file: neither is opened, since opening a
            // pipe waits for a writer that never comes.
            if (info.Length == 0) return SetAside("it is empty or not a regular file");
            if (info.Length > MaxBytes) return SetAside($"it holds {info.Length} bytes");
            text = File.ReadAllText(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Preferences could not be read from {Path}: {e.Message}");
            return new PreferenceValues();
        }

        try
        {
            var unreadable = new List<string>();
            var values = PreferenceValues.Parse(text, unreadable);
            if (unreadable.Count > 0) KeepAsideAndRewrite(values, string.Join("; ", unreadable));
            return values;
        }
        catch (JsonException e)
        {
            return SetAside(e.Message);
        }
    }

    private bool TryWriteHeld(PreferenceValues values, out string? failure)
    {
        var temporary = $"{Path}.{Environment.ProcessId}.tmp";
        try
        {
            File.WriteAllText(temporary, values.Serialize());
            File.Move(temporary, Path, overwrite: true);
            failure = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            failure = e.Message;
            return false;
        }
    }

    private PreferenceValues SetAside(string reason)
    {
        var asidePath = AsidePath();
        try
        {
            File.Move(Path, asidePath);
            log.Warning($"Preferences file {Path} was not valid ({reason}); kept it as {asidePath}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Preferences file {Path} was not valid ({reason}) and could not be set aside: {e.Message}");
        }
        return new PreferenceValues();
    }

    // The entries that could be read stay on disk too, so that they outlive this run even if nothing changes.
    private void KeepAsideAndRewrite(PreferenceValues readable, string reason)
    {
        var asidePath = AsidePath();
        try
        {
            File.Copy(Path, asidePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Preferences file {Path} has entries that are not valid ({reason}); the rest is read, and it could not be kept aside: {e.Message}");
            return;
        }
        log.Warning(TryWriteHeld(readable, out var failure)
            ? $"Preferences file {Path} had entries that are not valid ({reason}); kept it as {asidePath} and wrote back the rest"
            : $"Preferences file {Path} has entries that are not valid ({reason}); kept it as {asidePath}, and the rest could not be written back: {failure}");
    }

    private string AsidePath() => $"{Path}.unreadable-{DateTime.UtcNow:yyyyMMddTHHmmssfff}";

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
