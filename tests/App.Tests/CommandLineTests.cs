/*
 * Checks how CommandLine.Parse turns an argument array into AppOptions, or into a
 * CommandLineException whose message explains the refusal. The accepted and rejected lines are
 * tables of cases, so a new option normally means a row in each. A separate theory covers
 * EffectiveMaxSeconds, which is computed from several options instead of being read from one. The
 * last test goes through AppMain.Run with string writers in place of the console, to pin what the
 * user sees when parsing fails.
 */
namespace RunwayRivals.App.Tests;

public class CommandLineTests
{
    [Fact]
    public void No_arguments_play_in_a_window_with_the_defaults()
    {
        var o = CommandLine.Parse([]);
        // The two objects are separate instances, so this passes only while AppOptions compares by
        // value; a member without value equality, such as an array, would break this and the table
        // below.
        Assert.Equal(new AppOptions(), o);
        Assert.Equal((540, 960), (o.WindowWidth, o.WindowHeight));
        Assert.Null(o.EffectiveMaxSeconds);
        Assert.Equal(RunwayRivals.Game.Ads.AdsMode.Interactive, o.Ads);
    }

    /// <summary>
    /// Each row pairs arguments with the whole expected result, so an option also fails its row if
    /// it changes a property the row does not name. That is why the --window row must set
    /// WindowSizeGiven as well as the two sizes. Both "--name value" and "--name=value" are
    /// covered, and the row with "--seed oops -h" pins that asking for help wins over a bad value
    /// earlier on the line.
    /// </summary>
    public static TheoryData<string[], AppOptions> GoodLines => new()
    {
        { ["--headless"], new AppOptions { Headless = true } },
        {
            ["--headless", "--script", "demo.txt", "--seed", "-7", "--data-dir", "/tmp/rr", "--max-seconds", "2.5"],
            new AppOptions { Headless = true, ScriptPath = "demo.txt", Seed = -7, DataDirectory = "/tmp/rr", MaxSeconds = 2.5 }
        },
        { ["--time-scale=2", "--window", "720x1280"], new AppOptions { TimeScale = 2, WindowWidth = 720, WindowHeight = 1280, WindowSizeGiven = true } },
        { ["--frame-stats", "out/frames.csv", "--exit-after-first-frame"], new AppOptions { FrameStatsPath = "out/frames.csv", ExitAfterFirstFrame = true } },
        { ["--help"], new AppOptions { Command = AppCommand.Help } },
        { ["--seed", "oops", "-h"], new AppOptions { Command = AppCommand.Help } },
        { ["progress", "dump"], new AppOptions { Command = AppCommand.ProgressDump } },
        { ["progress", "dump", "--data-dir", "d"], new AppOptions { Command = AppCommand.ProgressDump, DataDirectory = "d" } },
        { ["showcase", "--out", "sheets"], new AppOptions { Command = AppCommand.Showcase, OutputDirectory = "sheets" } },
        { ["--ads", "auto", "--headless"], new AppOptions { Ads = RunwayRivals.Game.Ads.AdsMode.Auto, Headless = true } },
        { ["--ads=none"], new AppOptions { Ads = RunwayRivals.Game.Ads.AdsMode.None } },
        { ["--ads", "interactive"], new AppOptions { Ads = RunwayRivals.Game.Ads.AdsMode.Interactive } },
        { ["--purchases", "auto"], new AppOptions { Purchases = RunwayRivals.Game.Economy.Checkout.PurchasesMode.Auto } },
        { ["--purchases=none"], new AppOptions { Purchases = RunwayRivals.Game.Economy.Checkout.PurchasesMode.None } },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void Reads_good_command_lines(string[] args, AppOptions expected) => Assert.Equal(expected, CommandLine.Parse(args));

    /// <summary>
    /// The second value is only a fragment of the message, so wording around it may change freely.
    /// Neighbouring rows separate causes: "540x-960" fails as a malformed size, while "50x50" is
    /// well formed but outside 100 to 8192. "--seed --headless" shows that a following option is
    /// not swallowed as the value, although the good lines accept -7 there.
    /// </summary>
    [Theory]
    [InlineData("--fast", "unknown option --fast")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--seed --headless", "--seed needs a value")]
    [InlineData("--seed 1.5", "whole number")]
    [InlineData("--seed 1 --seed 2", "--seed is given twice")]
    [InlineData("--headless=yes", "--headless takes no value")]
    [InlineData("--time-scale 0", "from 0.01 to 100")]
    [InlineData("--time-scale 1e-30", "from 0.01 to 100")]
    [InlineData("--time-scale 101", "from 0.01 to 100")]
    [InlineData("--time-scale fast", "takes a number")]
    [InlineData("--window 540", "WIDTHxHEIGHT")]
    [InlineData("--window 540x-960", "WIDTHxHEIGHT")]
    [InlineData("--window 50x50", "100 to 8192")]
    [InlineData("--max-seconds 0", "more than 0")]
    [InlineData("--max-seconds Infinity", "number of seconds")]
    [InlineData("--data-dir=", "--data-dir needs a value")]
    [InlineData("--purchases free", "--purchases takes interactive, auto or none")]
    [InlineData("play", "unknown command 'play'")]
    [InlineData("progress", "progress dump")]
    [InlineData("progress list", "progress dump")]
    [InlineData("progress dump --headless", "--headless does not go with progress dump")]
    [InlineData("showcase", "showcase needs --out DIR")]
    [InlineData("showcase --out a --seed 1", "--seed does not go with showcase")]
    [InlineData("--out sheets", "only goes with the showcase command")]
    [InlineData("--ads always", "--ads takes interactive, auto or none")]
    [InlineData("--ads Auto", "--ads takes interactive, auto or none")]
    [InlineData("--ads", "--ads needs a value")]
    [InlineData("progress dump --ads none", "--ads does not go with progress dump")]
    public void Rejects_bad_command_lines_saying_why(string line, string reason)
    {
        // Splitting on single spaces means a row cannot hold an argument that itself contains a
        // space, and a doubled space would add an empty argument.
        var e = Assert.Throws<CommandLineException>(() => CommandLine.Parse(line.Split(' ')));
        Assert.Contains(reason, e.Message);
    }

    /// <summary>
    /// An explicit --max-seconds wins with or without --headless. Otherwise only a headless run
    /// with no script gets the ten second cap; with a script the result is null, so the script is
    /// not cut short.
    /// </summary>
    [Theory]
    [InlineData("--headless", 10.0)]
    [InlineData("--headless --max-seconds 3", 3.0)]
    [InlineData("--headless --script demo.txt", null)]
    [InlineData("--max-seconds 4", 4.0)]
    public void Headless_runs_without_a_script_stop_after_ten_seconds(string line, double? cap) =>
        Assert.Equal(cap, CommandLine.Parse(line.Split(' ')).EffectiveMaxSeconds);

    [Fact]
    public void Bad_arguments_print_the_reason_and_usage_and_exit_2()
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        Assert.Equal(ExitCodes.BadArguments, AppMain.Run(["--window", "big"], stdout, stderr));
        Assert.StartsWith("RunwayRivals: --window takes WIDTHxHEIGHT", stderr.ToString());
        Assert.Contains("Usage:", stderr.ToString());
        // Errors go to stderr alone, so output piped from the game stays free of them.
        Assert.Empty(stdout.ToString());
    }
}
