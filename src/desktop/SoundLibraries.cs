using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HarrowDeck.Desktop;

/// <summary>
/// Some of the system libraries that the window's sound reaches print their complaints to the terminal when they find no
/// device or server. ALSA's and JACK's lines go to the log instead, where verbose logging shows them, and PipeWire, which
/// takes its log level only from the environment, is asked for none unless the user has chosen one. So the player reads only
/// our own warning. Nothing is switched off: the same libraries, in the same order, still play wherever a device or a sound
/// server exists.
/// </summary>
internal static unsafe class SoundLibraries
{
    // The window's sound library opens these by the same names later, and so finds them loaded and already told.
    private const string Alsa = "libasound.so.2";
    private const string Jack = "libjack.so.0";
    private const string C = "libc.so.6";

    /// <summary>Runs before the sound starts, so that even the first complaint is caught.</summary>
    public static void SendTheirMessagesToTheLog()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        if (Export(Alsa, "snd_lib_error_set_handler") is var setAlsaHandler and not 0)
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setAlsaHandler)(&FromAlsa);
        }

        foreach (var setter in (ReadOnlySpan<string>)["jack_set_error_function", "jack_set_info_function"])
        {
            if (Export(Jack, setter) is var setJackHandler and not 0)
            {
                ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, void>, void>)setJackHandler)(&FromJack);
            }
        }

        // The runtime keeps an environment of its own, which the libraries do not read, so this goes to the system's.
        if (Export(C, "setenv") is var setenv and not 0)
        {
            fixed (byte* name = "PIPEWIRE_DEBUG"u8, none = "0"u8)
            {
                ((delegate* unmanaged[Cdecl]<byte*, byte*, int, int>)setenv)(name, none, 0);
            }
        }
    }

    /// <summary>The address of a function of a library that this system has, or 0.</summary>
    private static nint Export(string library, string function) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, function, out var address) ? address : 0;

    // The library declares its handler with further arguments for the format, which are left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FromAlsa(byte* file, int line, byte* function, int error, byte* format) =>
        Log.Info($"ALSA {Text(function)}: {Text(format)}");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FromJack(byte* message) => Log.Info($"JACK: {Text(message)}");

    private static string Text(byte* text) => Marshal.PtrToStringUTF8((nint)text) ?? "";
}
