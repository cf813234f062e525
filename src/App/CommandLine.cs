/*
 * Parses in two stages. The first walks the arguments once, sorting them into plain words and a
 * map of options with their raw text, and rejects unknown, repeated or valueless options. The
 * second turns the words into a command, checks that each option goes with it, and only then
 * converts the values through the Parse helpers. The order decides which mistake is reported when
 * there are several, since the first one found throws.
 */
using System.Globalization;
using RunwayRivals.Engine.Core;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Economy.Checkout;

namespace RunwayRivals.App;

/// <summary>Reads the command line into <see cref="AppOptions"/>; every mistake is a <see cref="CommandLineException"/>.</summary>
public static class CommandLine
{
    public const string Usage = """
        Usage:
          RunwayRivals [options]                     play the game in a window
          RunwayRivals progress dump [--data-dir DIR]
                                                     print every saved key with its type and value as JSON
          RunwayRivals showcase --out DIR            render contact sheets of the art to PNG files

        Options:
          --headless              run without a window on a simulated clock (1/60 s a frame, as fast as possible,
                                  no sound); without --script it stops after 10 s
          --script FILE           play an automation script (see docs/scripting.md)
          --seed N                seed the game's random numbers, for repeatable runs
          --data-dir DIR          folder of saved progress, log and analytics (default: the user data folder)
          --time-scale X          run game time X times as fast, from 0.01 to 100 (default 1)
          --window WxH            window size in pixels (default 540x960)
          --frame-stats FILE      write per-frame timings as CSV when the game exits
          --max-seconds S         stop after S seconds of running (1/60 s a headless frame), whatever the time scale
          --ads MODE              simulated ads: interactive (you close each ad, the default), auto (each ad closes
                                  itself after its countdown, rewarded ones paying) or none (no ad is ever ready)
          --purchases MODE        simulated checkout: interactive (you press Buy or Cancel, the default), auto
                                  (approves after a second) or none (declines every payment)
          --exit-after-first-frame
                                  print the milliseconds from process start to the first frame, then exit
          --help                  show this text
        """;

    /// <summary>
    /// Both limits are inclusive and apply to each side separately.
    /// </summary>
    private const int MinWindowSide = 100;
    private const int MaxWindowSide = 8192;

    /// <summary>
    /// A name must be in this set or in ValueOptions to be recognised, and which one decides
    /// whether it consumes a value. Names in either set are accepted for play unless excluded in
    /// Parse.
    /// </summary>
    private static readonly HashSet<string> Flags = ["--headless", "--exit-after-first-frame", "--help", "-h"];

    private static readonly HashSet<string> ValueOptions =
        ["--script", "--seed", "--data-dir", "--time-scale", "--window", "--frame-stats", "--max-seconds", "--ads", "--purchases", "--out"];

    public static AppOptions Parse(IReadOnlyList<string> args)
    {
        var words = new List<string>();
        // Flags are stored with a null value, so their presence is tested by key; value options
        // always have non-empty text here, which the null-forgiving reads further down depend on.
        var given = new Dictionary<string, string?>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // A lone "-" counts as a word, while anything else starting with a dash must be a
            // known option.
            if (!arg.StartsWith('-') || arg == "-")
            {
                words.Add(arg);
                continue;
            }
            string name = arg;
            string? value = null;
            var equals = arg.IndexOf('=', StringComparison.Ordinal);
            // Splits at the first equals sign only, so --out=a=b gives the value "a=b".
            if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 0)
            {
                name = arg[..equals];
                value = arg[(equals + 1)..];
            }
            if (Flags.Contains(name))
            {
                if (value != null) throw new CommandLineException($"{name} takes no value");
            }
            else if (ValueOptions.Contains(name))
            {
                if (value == null)
                {
                    // A following argument that starts with two dashes is taken as a forgotten
                    // value, so "--seed --headless" fails but "--seed -5" works. The = form can
                    // still pass such a value, as in --out=--x.
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                        throw new CommandLineException($"{name} needs a value");
                    // Advancing i consumes the value, so the loop does not read it again as a word
                    // or an option.
                    value = args[++i];
                }
                // Catches both "--seed=" and an empty argument after the name.
                if (value.Length == 0) throw new CommandLineException($"{name} needs a value");
            }
            else
            {
                throw new CommandLineException($"unknown option {name}");
            }
            // Both spellings share one key, so the help test below needs only one lookup, and "-h
            // --help" is reported as given twice.
            var key = name == "-h" ? "--help" : name;
            if (!given.TryAdd(key, value)) throw new CommandLineException($"{key} is given twice");
        }

        // Help wins over an unknown command or a misplaced option, so "foo --help" shows the
        // usage. Mistakes found in the loop above have already thrown.
        if (given.ContainsKey("--help")) return new AppOptions { Command = AppCommand.Help };

        var command = CommandOf(words);
        var allowed = command switch
        {
            AppCommand.ProgressDump => new HashSet<string> { "--data-dir" },
            AppCommand.Showcase => new HashSet<string> { "--out" },
            _ => ValueOptions.Concat(Flags).Where(o => o != "--out").ToHashSet(),
        };
        foreach (var option in given.Keys)
        {
            // For play, --out is the only recognised option missing from the allowed set, which is
            // why that message can be fixed. Widening the exclusions there means rewording it.
            if (!allowed.Contains(option))
                throw new CommandLineException(command == AppCommand.Play
                    ? $"{option} only goes with the showcase command"
                    : $"{option} does not go with {string.Join(' ', words)}");
        }

        var options = new AppOptions
        {
            Command = command,
            Headless = given.ContainsKey("--headless"),
            ExitAfterFirstFrame = given.ContainsKey("--exit-after-first-frame"),
            ScriptPath = given.GetValueOrDefault("--script"),
            DataDirectory = given.GetValueOrDefault("--data-dir"),
            FrameStatsPath = given.GetValueOrDefault("--frame-stats"),
            OutputDirectory = given.GetValueOrDefault("--out"),
        };
        // Each value is converted only when given, so an absent option keeps the default set in
        // AppOptions.
        if (given.TryGetValue("--seed", out var seed)) options = options with { Seed = ParseSeed(seed!) };
        if (given.TryGetValue("--time-scale", out var scale)) options = options with { TimeScale = ParseTimeScale(scale!) };
        if (given.TryGetValue("--max-seconds", out var max)) options = options with { MaxSeconds = ParseSeconds(max!) };
        if (given.TryGetValue("--ads", out var ads)) options = options with { Ads = ParseAds(ads!) };
        if (given.TryGetValue("--purchases", out var purchases)) options = options with { Purchases = ParsePurchases(purchases!) };
        if (given.TryGetValue("--window", out var window))
        {
            var (w, h) = ParseWindow(window!);
            options = options with { WindowWidth = w, WindowHeight = h, WindowSizeGiven = true };
        }
        // Checked last, so an option that does not belong to showcase is reported before the
        // missing folder.
        if (command == AppCommand.Showcase && options.OutputDirectory == null)
            throw new CommandLineException("showcase needs --out DIR");
        return options;
    }

    /// <summary>
    /// Arms are tried from the top, so each exact form stands before its wider one: "progress dump"
    /// matches, while "progress" alone and "progress dump x" reach the subcommand error. Matching
    /// is case-sensitive.
    /// </summary>
    private static AppCommand CommandOf(List<string> words) => words switch
    {
        [] => AppCommand.Play,
        ["progress", "dump"] => AppCommand.ProgressDump,
        ["progress", ..] => throw new CommandLineException("progress takes one subcommand: progress dump"),
        ["showcase"] => AppCommand.Showcase,
        ["showcase", var extra, ..] => throw new CommandLineException($"showcase takes no argument '{extra}'; use --out DIR"),
        [var first, ..] => throw new CommandLineException($"unknown command '{first}' (commands: progress dump, showcase)"),
    };

    /// <summary>
    /// Allows digits with an optional leading sign, so "-7" passes but "1,000" and " 7" do not. A
    /// number outside the int range, such as 3000000000, fails with the same message.
    /// </summary>
    private static int ParseSeed(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new CommandLineException($"--seed takes a whole number, not '{text}'");

    private static float ParseTimeScale(string text)
    {
        // The finite check is what stops "NaN": it parses, and every comparison with it is false,
        // so it would slip through the range test below. The invariant culture makes the decimal
        // separator a point on every system.
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var scale) || !float.IsFinite(scale))
            throw new CommandLineException($"--time-scale takes a number, not '{text}'");
        if (scale < ScaledSteps.SlowestScale || scale > ScaledSteps.FastestScale)
            throw new CommandLineException(
                $"--time-scale must be from {ScaledSteps.SlowestScale.ToString(CultureInfo.InvariantCulture)} to {ScaledSteps.FastestScale.ToString(CultureInfo.InvariantCulture)}, not {text}");
        return scale;
    }

    private static double ParseSeconds(string text)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || !double.IsFinite(seconds))
            throw new CommandLineException($"--max-seconds takes a number of seconds, not '{text}'");
        // Zero is refused too, so a cap that is present is always a positive, finite number.
        if (seconds <= 0) throw new CommandLineException($"--max-seconds must be more than 0, not {text}");
        return seconds;
    }

    private static AdsMode ParseAds(string text) => text switch
    {
        "interactive" => AdsMode.Interactive,
        "auto" => AdsMode.Auto,
        "none" => AdsMode.None,
        _ => throw new CommandLineException($"--ads takes interactive, auto or none, not '{text}'"),
    };

    private static PurchasesMode ParsePurchases(string text) => text switch
    {
        "interactive" => PurchasesMode.Interactive,
        "auto" => PurchasesMode.Auto,
        "none" => PurchasesMode.None,
        _ => throw new CommandLineException($"--purchases takes interactive, auto or none, not '{text}'"),
    };

    private static (int Width, int Height) ParseWindow(string text)
    {
        // Either case of x separates the sides, and exactly two parts must result, so "540x960x2"
        // is refused.
        var parts = text.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h))
            throw new CommandLineException($"--window takes WIDTHxHEIGHT in pixels, such as 540x960, not '{text}'");
        if (w < MinWindowSide || h < MinWindowSide || w > MaxWindowSide || h > MaxWindowSide)
            throw new CommandLineException($"--window sides must be {MinWindowSide} to {MaxWindowSide} pixels, not {text}");
        return (w, h);
    }
}
