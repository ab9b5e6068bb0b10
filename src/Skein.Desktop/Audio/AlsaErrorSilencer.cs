using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skein.Desktop.Audio;

/// <summary>
/// Stops the Linux sound library from printing its own diagnostics on stderr when the machine has
/// no sound card: the host already says so in one line of its own.
/// </summary>
internal static unsafe partial class AlsaErrorSilencer
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            SetHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA here, so nothing to silence.
        }
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetHandler(delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void> handler);

    // The library's handler is variadic; ignoring the extra arguments is safe on the Linux calling conventions.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }
}
