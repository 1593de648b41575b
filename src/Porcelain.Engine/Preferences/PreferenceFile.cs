using System.Text.Json;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Preferences;

/// <summary>
/// The preferences file on disk. Reading never fails: a file that is not the store's own format is set aside beside
/// it and reads as empty. Writing is atomic: a temporary file is written, then renamed over the old one.
/// </summary>
internal sealed class PreferenceFile(string path, DebugLog log)
{
    /// <summary>Far more than the store ever writes; a larger file is not read at all.</summary>
    public const long MaxBytes = 1 << 20;

    public string Path { get; } = path;

    public PreferenceValues Read()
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
            return PreferenceValues.Parse(text);
        }
        catch (JsonException e)
        {
            return SetAside(e.Message);
        }
    }

    /// <summary>Whether the values reached the disk.</summary>
    public bool TryWrite(PreferenceValues values, out string? failure)
    {
        var temporary = $"{Path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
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
        var asidePath = $"{Path}.unreadable-{DateTime.UtcNow:yyyyMMddTHHmmssfff}";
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

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
