using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Porcelain.Desktop.Audio;

/// <summary>
/// The Linux sound library prints its own lines straight to the terminal, some forty when there is no sound card;
/// while the game looks for a device they are dropped, and the game says what it found in one line.
/// </summary>
public static unsafe partial class AlsaMessages
{
    private const string Alsa = "libasound.so.2";

    /// <summary>Runs <paramref name="call"/> with the sound library's messages dropped; where it is missing, just runs it.</summary>
    public static T Silently<T>(Func<T> call)
    {
        var silenced = SetHandler((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Drop);
        try
        {
            return call();
        }
        finally
        {
            // No handler brings back the library's own, which prints.
            if (silenced) SetHandler(0);
        }
    }

    private static bool SetHandler(nint handler)
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return SetErrorHandler(handler) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // The library's handler also takes the format's arguments; a handler that reads none of them may leave them out.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(nint file, int line, nint function, int error, nint format) { }

    [LibraryImport(Alsa, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(nint handler);
}
