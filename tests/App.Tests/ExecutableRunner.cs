using System.Diagnostics;

namespace RunwayRivals.App.Tests;

/// <summary>Runs the built game as its own process, as a player or a launcher would.</summary>
internal static class ExecutableRunner
{
    public static (int Exit, string Out, string Err) Run(params string[] args) => Run(withDisplay: false, args);

    /// <param name="withDisplay">Keep the display of the test run (under xvfb-run), for window runs.</param>
    public static (int Exit, string Out, string Err) Run(bool withDisplay, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(GameDll());
        foreach (var a in args) start.ArgumentList.Add(a);
        if (!withDisplay)
        {
            // No display: a window run must fail cleanly rather than find one.
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"RunwayRivals {string.Join(' ', args)} did not exit within a minute");
        }
        return (process.ExitCode, output.Result, error.Result);
    }

    /// <summary>The game's own build output (with its native libraries), next to this build's configuration.</summary>
    private static string GameDll()
    {
        var testDir = AppContext.BaseDirectory;
        var configuration = new DirectoryInfo(testDir).Parent!.Name; // .../bin/<Configuration>/net10.0/
        var root = new DirectoryInfo(testDir);
        while (root != null && !File.Exists(Path.Combine(root.FullName, "RunwayRivals.slnx"))) root = root.Parent;
        if (root == null) throw new InvalidOperationException($"no repository root above {testDir}");
        var dll = Path.Combine(root.FullName, "src", "App", "bin", configuration, "net10.0", "RunwayRivals.dll");
        return File.Exists(dll) ? dll : throw new FileNotFoundException("build src/App first", dll);
    }
}
