using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace KitchenPlay.Desktop;

/// <summary>
/// Stops libasound from printing its own error lines (a machine without a sound card gets dozens at start);
/// the audio output reports a missing device once itself.
/// </summary>
public static unsafe partial class AlsaErrorSilencer
{
    public static void Silence()
    {
        try
        {
            _ = SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No libasound: nothing will print.
        }
    }

    // libasound calls this with printf-style varargs after the fixed arguments; they are ignored.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);
}
