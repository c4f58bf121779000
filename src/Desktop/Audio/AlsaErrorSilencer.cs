using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Chatterpup.Desktop.Audio;

/// <summary>
/// Keeps libasound from printing its own error lines to stderr (it does, a dozen at a time, on a machine
/// without a sound card); SDL still reports the failure, and the app logs it in one line.
/// </summary>
internal static unsafe class AlsaErrorSilencer
{
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        // The handler is variadic in C; one that ignores every argument is safe to call that way.
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }
}
