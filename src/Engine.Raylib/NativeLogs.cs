using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Desktop;

/// <summary>
/// Sends the window library's own warnings and errors into the game's log, one line each, and silences the sound
/// library's chatter on a machine without a sound card: the game logs what that means itself.
/// </summary>
internal static unsafe class NativeLogs
{
    private const string LibAsound = "libasound.so.2";

    /// <summary>The least a window-library message must be to reach the game's log.</summary>
    private const TraceLogLevel Shown = TraceLogLevel.Warning;

    public static void Install()
    {
        RL.SetTraceLogLevel(Shown);
        RL.SetTraceLogCallback(&OnRaylibMessage);
        if (OperatingSystem.IsLinux())
        {
            SilenceAlsa();
        }
    }

    /// <summary>Runs <paramref name="action"/> with the window library silent, where the caller logs the outcome itself.</summary>
    public static void Quietly(Action action)
    {
        RL.SetTraceLogLevel(TraceLogLevel.None);
        try
        {
            action();
        }
        finally
        {
            RL.SetTraceLogLevel(Shown);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibMessage(int level, sbyte* format, sbyte* args)
    {
        // Nothing may be thrown back into native code.
        try
        {
            Log.Handled(level >= (int)TraceLogLevel.Error ? LogLevel.Error : LogLevel.Warning, $"[Raylib] {Logging.GetLogMessage((IntPtr)format, (IntPtr)args)}");
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"[Raylib] a message could not be logged: {e.Message}");
        }
    }

    private static void SilenceAlsa()
    {
        try
        {
            _ = SetAlsaErrorHandler(&IgnoreAlsaMessage);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // No ALSA here: nothing to silence.
        }
    }

    // The handler is variadic in C; the fixed arguments come first, so ignoring the rest is safe.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaMessage(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
    }

    [DllImport(LibAsound, EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SetAlsaErrorHandler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);
}
