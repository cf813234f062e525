/*
 * Turns script text into the ScriptCommand list that ScriptRunner plays. ParseFile loads a file
 * and hands its text to Parse, which sends each line through ParseLine and then links loops with
 * PairLoops. ParseLine looks up the first word in the Commands table, checks the argument count
 * and calls the entry's builder, whose helpers convert and check each argument. Helpers signal bad
 * input with FormatException; Parse gathers these and throws them as one ScriptParseException. The
 * only static state is the command table, which is filled once and then just read.
 */
using System.Globalization;
using System.Numerics;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Automation;

/// <summary>
/// Reads automation scripts: one command a line, <c>#</c> starts a comment, blank lines are ignored.
/// Every line is checked before anything runs, so a typo at the end does not waste a long run.
/// </summary>
public static class ScriptParser
{
    /// <summary>
    /// Receives the words after the command name, already counted against the entry's limits, so a
    /// builder may index up to MinArgs without checking. Rejects a bad value by throwing
    /// FormatException.
    /// </summary>
    private delegate ScriptCommand Build(int line, IReadOnlyList<string> args);

    /// <summary>
    /// MinArgs and MaxArgs are both inclusive. Usage is shown to the script's writer at the end of
    /// argument errors.
    /// </summary>
    private sealed record Syntax(string Usage, int MinArgs, int MaxArgs, Build Build);

    /// <summary>
    /// Keys ignore case, so "WAIT 1" works. A new command needs an entry here and a case in
    /// ScriptRunner.Execute, which otherwise fails with "no runner for" when it reaches the
    /// command.
    /// </summary>
    private static readonly Dictionary<string, Syntax> Commands = new(StringComparer.OrdinalIgnoreCase)
    {
        ["wait"] = new("wait SECONDS", 1, 1, (l, a) => new WaitCommand(l, Seconds(a[0], "SECONDS", allowZero: true))),
        ["until"] = new("until OBJECT [TIMEOUT]", 1, 2, (l, a) =>
            new UntilCommand(l, Target(a[0]), a.Count > 1 ? Seconds(a[1], "TIMEOUT", allowZero: false) : UntilCommand.DefaultTimeoutSeconds)),
        ["tap"] = new("tap X Y", 2, 2, (l, a) => new TapCommand(l, Point(a[0], a[1]))),
        ["drag"] = new("drag X1 Y1 X2 Y2 SECONDS", 5, 5, (l, a) =>
            new DragCommand(l, Point(a[0], a[1]), Point(a[2], a[3]), Seconds(a[4], "SECONDS", allowZero: true))),
        ["drag-from"] = new("drag-from OBJECT X2 Y2 SECONDS", 4, 4, (l, a) =>
            new DragFromCommand(l, Target(a[0]), Point(a[1], a[2]), Seconds(a[3], "SECONDS", allowZero: true))),
        ["press"] = new("press OBJECT", 1, 1, (l, a) => new PressCommand(l, Target(a[0]))),
        ["press-handler"] = new("press-handler METHOD", 1, 1, (l, a) => new PressHandlerCommand(l, NonEmpty(a[0], "METHOD"))),
        ["key"] = new("key NAME", 1, 1, (l, a) => new KeyCommand(l, KeyName(a[0]))),
        ["type"] = new("type TEXT (quote text with spaces: type \"hello world\")", 1, 1, (l, a) => new TypeCommand(l, a[0])),
        ["shot"] = new("shot FILE.png", 1, 1, (l, a) => new ShotCommand(l, FileWithExtension(a[0], ".png"))),
        ["dump"] = new("dump FILE.json", 1, 1, (l, a) => new DumpCommand(l, FileWithExtension(a[0], ".json"))),
        ["focus"] = new("focus on|off", 1, 1, (l, a) => new FocusCommand(l, OnOff(a[0]))),
        ["clock"] = new("clock +DURATION (such as +25h, +61m, +90s or +3d)", 1, 1, (l, a) => new ClockCommand(l, Duration(a[0]))),
        ["quit"] = new("quit", 0, 0, (l, _) => new QuitCommand(l)),
        ["while"] = new("while OBJECT ... end", 1, 1, (l, a) => new WhileCommand(l, Target(a[0]))),
        ["end"] = new("end (closes a while)", 0, 0, (l, _) => new EndCommand(l)),
    };

    /// <summary>
    /// Read failures come out as ScriptParseException too, so a caller handles an unreadable file
    /// and a bad script the same way.
    /// </summary>
    public static Script ParseFile(string path)
    {
        string text;
        try
        {
            text = ReadBounded(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ScriptParseException(path, [new ScriptError(0, $"cannot read the script: {e.Message}")]);
        }
        return Parse(text, path);
    }

    /// <summary>Far more than any hand-written or generated script needs.</summary>
    public const int LargestFile = 1 << 20;

    // A device or a runaway file must not fill memory: read one byte past the limit and stop.
    private static string ReadBounded(string path)
    {
        if (Directory.Exists(path)) throw new IOException("it is a folder");
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var buffer = new byte[LargestFile + 1];
        // A single Read may return fewer bytes than asked, so this keeps reading until the buffer
        // is full or the file ends. Reaching the end early is the normal case and must not throw.
        var read = file.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        // A file of exactly 1,048,576 bytes passes; the extra byte in the buffer is what reveals a
        // longer one.
        if (read > LargestFile) throw new IOException($"it is larger than {LargestFile / (1 << 20)} MB");
        // GetString keeps a byte-order mark as a character, which would stick to the first word
        // and make it an unknown command.
        return new System.Text.UTF8Encoding(false).GetString(buffer, 0, read).TrimStart('\uFEFF');
    }

    /// <summary>Parses a whole script; throws <see cref="ScriptParseException"/> listing every bad line.</summary>
    public static Script Parse(string text, string sourceName = "script")
    {
        var commands = new List<ScriptCommand>();
        var errors = new List<ScriptError>();
        // Line endings are unified first so that a Windows line break counts as one line and the
        // numbers match the editor's.
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var lineNumber = i + 1;
            try
            {
                // Blank and comment lines add nothing, so a command's index in the list is not its
                // line number.
                if (ParseLine(lines[i], lineNumber) is { } command) commands.Add(command);
            }
            catch (FormatException e)
            {
                errors.Add(new ScriptError(lineNumber, e.Message));
            }
        }
        // Runs on the commands that parsed. A while line with a bad argument is missing here, so
        // its end is reported as well.
        PairLoops(commands, errors);
        // Loop errors were added after the line errors, so sorting puts them back in script order.
        if (errors.Count > 0) throw new ScriptParseException(sourceName, errors.OrderBy(e => e.Line).ToList());
        return new Script(sourceName, commands);
    }

    // Each while learns where its end is and each end where its while is; loops may nest.
    private static void PairLoops(List<ScriptCommand> commands, List<ScriptError> errors)
    {
        // Holds the indexes of whiles still waiting for an end, innermost on top. For while,
        // while, end, end the end at 2 pops 1 and the end at 3 pops 0.
        var open = new Stack<int>();
        for (var i = 0; i < commands.Count; i++)
        {
            if (commands[i] is WhileCommand) open.Push(i);
            else if (commands[i] is EndCommand end)
            {
                if (open.Count == 0)
                {
                    errors.Add(new ScriptError(end.Line, "end without a while before it"));
                    continue;
                }
                var start = open.Pop();
                // Commands are immutable records, so linked copies replace them in place. The list
                // must not be reordered or filtered afterwards: ScriptRunner jumps by these
                // indexes, to EndIndex + 1 when the loop is over and to WhileIndex to test again.
                commands[start] = (WhileCommand)commands[start] with { EndIndex = i };
                commands[i] = end with { WhileIndex = start };
            }
        }
        foreach (var start in open) errors.Add(new ScriptError(commands[start].Line, "while without an end after it"));
    }

    /// <summary>One line; null for blank and comment lines. Throws <see cref="FormatException"/> with the reason.</summary>
    public static ScriptCommand? ParseLine(string line, int lineNumber)
    {
        var words = ScriptTokenizer.Split(line);
        if (words.Count == 0) return null;
        var name = words[0];
        if (!Commands.TryGetValue(name, out var syntax))
            throw new FormatException($"unknown command '{name}' (known: {string.Join(", ", Commands.Keys)})");
        var args = words.GetRange(1, words.Count - 1);
        if (args.Count < syntax.MinArgs || args.Count > syntax.MaxArgs)
        {
            var expected = syntax.MinArgs == syntax.MaxArgs ? $"{syntax.MinArgs}" : $"{syntax.MinArgs} to {syntax.MaxArgs}";
            throw new FormatException($"{name.ToLowerInvariant()} takes {expected} argument{(syntax.MaxArgs == 1 ? "" : "s")}, got {args.Count}; usage: {syntax.Usage}");
        }
        try
        {
            return syntax.Build(lineNumber, args);
        }
        catch (FormatException e)
        {
            // Adds the usage to whatever a helper reported; Parse supplies the line number.
            throw new FormatException($"{e.Message}; usage: {syntax.Usage}");
        }
    }

    /// <summary>
    /// Reads with a decimal point whatever the machine's culture. NaN must be refused by the finite
    /// check, because it would slip through the range comparisons.
    /// </summary>
    private static double Seconds(string text, string what, bool allowZero)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !double.IsFinite(v))
            throw new FormatException($"{what} must be a number of seconds, not '{text}'");
        if (v < 0 || (!allowZero && v == 0))
            throw new FormatException($"{what} must be {(allowZero ? "zero or more" : "more than zero")}, not {text}");
        return v;
    }

    /// <summary>A forward move of the clock: '+', a whole number, then d, h, m or s.</summary>
    internal static TimeSpan Duration(string text)
    {
        // For "+25h" the unit is 'h' and the number is the "25" between the first and last
        // characters. "+25" reads as 2 with unit '5' and is refused by the switch below. The
        // length test has to come first, as shorter text would give the slice a bad length.
        var unit = text.Length > 2 ? char.ToLowerInvariant(text[^1]) : '\0';
        if (text.Length < 3 || text[0] != '+'
            || !int.TryParse(text.AsSpan(1, text.Length - 2), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            || n <= 0 || n > 10_000)
            throw new FormatException($"'{text}' is not a forward move such as +25h (a whole number from 1 to 10000, then d, h, m or s)");
        return unit switch
        {
            'd' => TimeSpan.FromDays(n),
            'h' => TimeSpan.FromHours(n),
            'm' => TimeSpan.FromMinutes(n),
            's' => TimeSpan.FromSeconds(n),
            _ => throw new FormatException($"'{text}' ends in '{text[^1]}'; use d, h, m or s"),
        };
    }

    private static Vector2 Point(string x, string y) =>
        new(Coordinate(x, "X", Camera.ReferenceWidth), Coordinate(y, "Y", Camera.ReferenceHeight));

    // Canvas units with the origin at the top left; anything beyond the reference canvas is a typo, not a tap.
    private static float Coordinate(string text, string axis, float max)
    {
        // Zero and the maximum itself are both accepted, so the canvas edges can be tapped.
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v))
            throw new FormatException($"{axis} must be a number, not '{text}'");
        if (v < 0 || v > max)
            throw new FormatException($"{axis} {text} is off the {Camera.ReferenceWidth}x{Camera.ReferenceHeight} canvas (0 to {max})");
        return v;
    }

    /// <summary>
    /// Refuses "/Panel", "Panel/" and "Panel//2", since ObjectLocator splits on the slash and would
    /// look for a nameless object. Whether the object exists is only known when the script runs.
    /// </summary>
    private static string Target(string text)
    {
        var target = NonEmpty(text, "OBJECT");
        if (target.Split('/').Any(part => part.Length == 0))
            throw new FormatException($"'{text}' has an empty element in its path");
        return target;
    }

    private static string NonEmpty(string text, string what) =>
        text.Length > 0 ? text : throw new FormatException($"{what} is empty");

    private static bool OnOff(string text) => text.ToLowerInvariant() switch
    {
        "on" => true,
        "off" => false,
        _ => throw new FormatException($"'{text}' is neither on nor off"),
    };

    /// <summary>
    /// Compares names instead of using Enum.TryParse, which would also accept bare numbers. None is
    /// skipped, so it is reported as an unknown key.
    /// </summary>
    private static Key KeyName(string text)
    {
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key != Key.None && string.Equals(key.ToString(), text, StringComparison.OrdinalIgnoreCase)) return key;
        }
        throw new FormatException($"'{text}' is not a key name (for example Enter, Escape, Backspace, A, Digit1, F1)");
    }

    /// <summary>
    /// Checks only the ending, ignoring case; the path is kept as written and nothing is opened
    /// until the command runs.
    /// </summary>
    private static string FileWithExtension(string text, string extension)
    {
        var path = NonEmpty(text, "FILE");
        if (!path.EndsWith(extension, StringComparison.OrdinalIgnoreCase))
            throw new FormatException($"'{text}' must end in {extension}");
        return path;
    }
}
