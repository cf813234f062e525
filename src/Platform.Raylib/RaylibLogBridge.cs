using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Platform.Raylib;

/// <summary>Sends raylib's own messages to the game's log, warnings and worse only.</summary>
internal static unsafe class RaylibLogBridge
{
    private static bool _installed;

    public static void Install()
    {
        if (_installed) return;
        _installed = true;
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib_cs.Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* text, sbyte* args)
    {
        try
        {
            var message = Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
            var ours = (TraceLogLevel)level switch
            {
                TraceLogLevel.Error or TraceLogLevel.Fatal => LogLevel.Error,
                // A fallback face's tall letters (accented Greek capitals) outgrow the nominal size; they still draw whole.
                TraceLogLevel.Warning when message.Contains("is bigger than expected font size", StringComparison.Ordinal) => LogLevel.Debug,
                TraceLogLevel.Warning => LogLevel.Warning,
                TraceLogLevel.Info => LogLevel.Info,
                _ => LogLevel.Debug,
            };
            Log.Write(ours, "raylib: " + message.TrimEnd());
        }
        catch (Exception)
        {
            // An exception must never cross back into native code.
        }
    }
}
