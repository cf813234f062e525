namespace RunwayRivals.Bench.Headless;

/// <summary>Where the built game is, for harnesses that launch it as a player would.</summary>
public static class GameExecutable
{
    /// <summary>The folder that holds RunwayRivals.slnx, above this harness's build output.</summary>
    public static string RepositoryRoot()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var root = here;
        while (root != null && !File.Exists(Path.Combine(root.FullName, "RunwayRivals.slnx"))) root = root.Parent;
        return root?.FullName ?? throw new InvalidOperationException($"no repository root above {here.FullName}");
    }

    /// <summary>The apphost built next to this harness's configuration, in the App project's own output.</summary>
    public static string Find()
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;
        var exe = Path.Combine(RepositoryRoot(), "src", "App", "bin", configuration, "net10.0", OperatingSystem.IsWindows() ? "RunwayRivals.exe" : "RunwayRivals");
        return File.Exists(exe) ? exe : throw new FileNotFoundException($"build src/App in {configuration} first", exe);
    }
}
