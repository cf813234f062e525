/*
 * Checks durability by running a separate writer process, killing it and reopening its file. The
 * writer prints a line once a write has returned, and the tests treat that line as the promise to
 * verify. One test covers a single write; the other repeats the cycle for 30 rounds on the same
 * file and remembers the promises in a dictionary. The child must have exited before the file is
 * opened here, because its lock lasts as long as the process.
 */
using System.Diagnostics;
using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Engine.Tests.Storage;

/// <summary>A write must be on disk the moment its call returns, even if the process dies with no chance to clean up.</summary>
public class KilledWriterTests
{
    // Only a guard against a hung child; the test itself does not depend on timing.
    private static readonly TimeSpan ChildGuard = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData("int", "Coins", "2147483647")]
    [InlineData("text", "Name", "Zoë 'the' star")]
    public async Task A_write_survives_the_writer_being_killed_right_after(string kind, string key, string value)
    {
        using var folder = new TempFolder();
        var path = folder.File("progress.db");

        using (var writer = StartWriter(path, kind, key, value))
        {
            try
            {
                var line = await writer.StandardOutput.ReadLineAsync().WaitAsync(ChildGuard);
                // The line is null if the child ended without printing. Its error output is read
                // only after the kill, so that the stream is sure to end.
                if (line != "written")
                {
                    writer.Kill();
                    var errors = await writer.StandardError.ReadToEndAsync().WaitAsync(ChildGuard);
                    Assert.Fail($"The store writer said '{line}' instead of 'written': {errors}");
                }
            }
            finally
            {
                writer.Kill(); // SIGKILL on Unix: no finalisers, no checkpoint, no unlock
                await writer.WaitForExitAsync().WaitAsync(ChildGuard);
            }
        }

        // The lock file is still there, which shows that the child had no chance to tidy up after
        // itself.
        Assert.True(File.Exists(path + ".lock"));
        using var store = SqliteKeyValueStore.Open(path);
        Assert.Null(store.MovedAsidePath);
        if (kind == "int") Assert.Equal(int.Parse(value), store.GetInt(key));
        else Assert.Equal(value, store.GetString(key));
    }

    [Fact]
    public async Task A_writer_killed_at_random_points_never_loses_an_acknowledged_write()
    {
        using var folder = new TempFolder();
        var path = folder.File("progress.db");
        var random = new Random(19);
        // Kept across rounds, so later rounds also check that writes from earlier ones are still
        // there.
        var acked = new Dictionary<string, long>(StringComparer.Ordinal);
        for (var round = 0; round < 30; round++)
        {
            // Gives each round its own higher range of numbers, round 2 starting at 2,000,000, so
            // a newer write to a key always has a larger number than an older one.
            var first = round * 1_000_000L;
            using (var writer = StartWriter(path, "loop", first.ToString(System.Globalization.CultureInfo.InvariantCulture)))
            {
                // Between 1 and 999 lines are read before the kill. The seed fixes these counts,
                // but the exact point where the child dies still varies.
                var stopAfter = random.Next(1, 1000);
                var seen = 0;
                try
                {
                    while (seen < stopAfter && await writer.StandardOutput.ReadLineAsync().WaitAsync(ChildGuard) is { } line)
                    {
                        Ack(acked, line);
                        seen++;
                    }
                }
                finally
                {
                    writer.Kill();
                    await writer.WaitForExitAsync().WaitAsync(ChildGuard);
                }
                // Acknowledgements already in the pipe were printed after their write returned: they count too.
                while (await writer.StandardOutput.ReadLineAsync().WaitAsync(ChildGuard) is { } line) Ack(acked, line);
                Assert.True(seen > 0, $"round {round}: the writer acknowledged nothing: {await writer.StandardError.ReadToEndAsync()}");
            }

            // The store judges the log the killed run left: it must take it, never set it aside.
            using (var store = SqliteKeyValueStore.Open(path))
            {
                Assert.Null(store.MovedAsidePath);
                Assert.Null(store.UnusedWalPath);
                foreach (var (key, n) in acked)
                {
                    // K keys hold the number as an int; T keys hold text that starts with the
                    // number and a colon.
                    var saved = key[0] == 'K' ? store.GetInt(key) : long.Parse(store.GetString(key).Split(':')[0], System.Globalization.CultureInfo.InvariantCulture);
                    // More than n is allowed: the writer may have finished a further write and
                    // died before its line was printed.
                    Assert.True(saved >= n, $"round {round}: {key} holds {saved}, but {n} was acknowledged");
                }
            }
            // Opened after the store is disposed, so SQLite's own check judges the file as the
            // store left it.
            using var raw = RawDatabase.Open(path);
            Assert.Equal("ok", raw.Scalar("PRAGMA integrity_check"));
        }
    }

    private static void Ack(Dictionary<string, long> acked, string line)
    {
        // Maps a number to the keys it was written under, and must agree with the writer's own
        // scheme. For "ack 1000068" the remainder by 64 is 4, so K4 is noted; the number divides
        // by 4 and its remainder by 16 is 4, so T4 is noted too. A later number replaces an
        // earlier one under the same key.
        var n = long.Parse(line["ack ".Length..], System.Globalization.CultureInfo.InvariantCulture);
        acked[$"K{n % 64}"] = n;
        if (n % 4 == 0) acked[$"T{n % 16}"] = n;
    }

    private static Process StartWriter(string path, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // ArgumentList passes each item as one argument, so a value with spaces and quotes arrives
        // whole.
        foreach (var arg in new[] { "exec", WriterAssembly(), path }.Concat(args)) start.ArgumentList.Add(arg);
        return Process.Start(start) ?? throw new InvalidOperationException("The store writer did not start.");
    }

    // The writer is built beside this project with the same configuration and framework: tests/StoreWriter/bin/<config>/<tfm>/.
    private static string WriterAssembly()
    {
        // For output in tests/Engine.Tests/bin/Debug/X, the framework is X and the configuration
        // Debug. The climb then tries each parent folder until, at tests, the StoreWriter path
        // below it exists. The trailing separator is trimmed first so that the last folder is the
        // framework.
        var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = output.Name;
        var configuration = output.Parent!.Name;
        for (var dir = output; dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "StoreWriter", "bin", configuration, framework, "RunwayRivals.StoreWriter.dll");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException($"RunwayRivals.StoreWriter.dll ({configuration}/{framework}) was not found above {output.FullName}; build tests/StoreWriter.");
    }
}
