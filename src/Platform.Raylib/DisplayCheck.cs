using System.Collections;
using System.Runtime.InteropServices;

namespace RunwayRivals.Platform.Raylib;

/// <summary>
/// Decides whether a window can be opened before asking the window library, which crashes the process
/// instead of failing when there is no display.
/// </summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage =
        "No display found: Runway Rivals needs a graphical display. On a machine without one, run it under xvfb-run.";

    /// <summary>Whether the environment names a display the window library can use (it speaks X11 only).</summary>
    public static bool HasDisplay(IReadOnlyDictionary<string, string?> environment, bool isLinux) =>
        Problem(environment, isLinux) == null;

    /// <summary>Null when the environment names a usable display, else why not.</summary>
    public static string? Problem(IReadOnlyDictionary<string, string?> environment, bool isLinux)
    {
        if (!isLinux) return null;
        if (!string.IsNullOrWhiteSpace(Get(environment, "DISPLAY"))) return null;
        if (!string.IsNullOrWhiteSpace(Get(environment, "WAYLAND_DISPLAY")))
            return "No X11 display found: Runway Rivals draws through X11; start XWayland or run it under xvfb-run.";
        return NoDisplayMessage;
    }

    /// <summary>Checks this process's environment and, on Linux, that the X server actually answers.</summary>
    public static string? ProblemWithCurrentDisplay() => Probe(CurrentEnvironment(), OperatingSystem.IsLinux());

    /// <summary>Like <see cref="Problem"/>, and on Linux also connects to the named X server to see that it answers.</summary>
    public static string? Probe(IReadOnlyDictionary<string, string?> environment, bool isLinux)
    {
        var problem = Problem(environment, isLinux);
        if (problem != null || !isLinux) return problem;
        return X11Probe.CanConnect(Get(environment, "DISPLAY")!, out var why) ? null : why;
    }

    private static string? Get(IReadOnlyDictionary<string, string?> env, string name) =>
        env.TryGetValue(name, out var v) ? v : null;

    private static Dictionary<string, string?> CurrentEnvironment()
    {
        var env = new Dictionary<string, string?>(StringComparer.Ordinal);
        foreach (DictionaryEntry e in Environment.GetEnvironmentVariables())
        {
            if (e.Key is string k) env[k] = e.Value as string;
        }
        return env;
    }

    /// <summary>Opens and closes a connection to the X server named by DISPLAY.</summary>
    private static class X11Probe
    {
        public static bool CanConnect(string display, out string why)
        {
            why = "";
            if (!NativeLibrary.TryLoad("libX11.so.6", out var lib))
            {
                why = "No display found: the X11 client library (libX11.so.6) is missing; install it, or run under xvfb-run.";
                return false;
            }
            try
            {
                if (!NativeLibrary.TryGetExport(lib, "XOpenDisplay", out var open) ||
                    !NativeLibrary.TryGetExport(lib, "XCloseDisplay", out var close))
                {
                    return true;
                }
                var name = Marshal.StringToHGlobalAnsi(display);
                try
                {
                    var connection = Call(open, name);
                    if (connection == IntPtr.Zero)
                    {
                        why = $"No display found: the X server at DISPLAY={display} did not answer. " +
                              "Runway Rivals needs a graphical display; on a machine without one, run it under xvfb-run.";
                        return false;
                    }
                    CloseCall(close, connection);
                    return true;
                }
                finally
                {
                    Marshal.FreeHGlobal(name);
                }
            }
            finally
            {
                NativeLibrary.Free(lib);
            }
        }

        private static unsafe IntPtr Call(IntPtr open, IntPtr name) =>
            ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr>)open)(name);

        private static unsafe void CloseCall(IntPtr close, IntPtr display) =>
            ((delegate* unmanaged[Cdecl]<IntPtr, int>)close)(display);
    }
}
