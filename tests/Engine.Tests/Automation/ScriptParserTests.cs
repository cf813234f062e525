/*
 * Pins down the script language: which lines are accepted, what command each becomes, and how
 * errors are reported. ParseLine handles a single line and gives a command, null or a
 * FormatException. Parse handles a whole script, gathers the bad lines into one
 * ScriptParseException, and pairs each while with its end. Scripts are written against these forms
 * and messages, so a change here changes what existing scripts mean.
 */
using System.Numerics;
using RunwayRivals.Engine.Automation;
using RunwayRivals.Engine.Input;

namespace RunwayRivals.Engine.Tests.Automation;

public class ScriptParserTests
{
    /// <summary>
    /// The first argument of each expected command is its line number, 1 here because the test
    /// passes 1. The rows also fix the finer rules: command words, key names and clock units ignore
    /// case, the canvas edge at 1920 is still inside, and a # within quotes is text. An until
    /// without a number gets the default timeout.
    /// </summary>
    public static TheoryData<string, ScriptCommand> ValidLines => new()
    {
        { "wait 1.5", new WaitCommand(1, 1.5) },
        { "wait 0", new WaitCommand(1, 0) },
        { "until PlayBtn", new UntilCommand(1, "PlayBtn", UntilCommand.DefaultTimeoutSeconds) },
        { "until Panel/Buttons/2 5", new UntilCommand(1, "Panel/Buttons/2", 5) },
        { "tap 540 960", new TapCommand(1, new Vector2(540, 960)) },
        { "  TAP 0 1920   # corners are on the canvas", new TapCommand(1, new Vector2(0, 1920)) },
        { "drag 100 200 300.5 400 0.5", new DragCommand(1, new Vector2(100, 200), new Vector2(300.5f, 400), 0.5) },
        { "drag-from BrushesPanel/0 540 960 1", new DragFromCommand(1, "BrushesPanel/0", new Vector2(540, 960), 1) },
        { "press \"Button (1)\"", new PressCommand(1, "Button (1)") },
        { "press-handler Start_Wait", new PressHandlerCommand(1, "Start_Wait") },
        { "key enter", new KeyCommand(1, Key.Enter) },
        { "key digit1", new KeyCommand(1, Key.Digit1) },
        { "type \"hello world\"", new TypeCommand(1, "hello world") },
        { "type \"say \\\"hi\\\" # not a comment\"", new TypeCommand(1, "say \"hi\" # not a comment") },
        { "type \"\"", new TypeCommand(1, "") },
        { "shot out/first.PNG", new ShotCommand(1, "out/first.PNG") },
        { "dump \"my progress.json\"", new DumpCommand(1, "my progress.json") },
        { "focus off", new FocusCommand(1, false) },
        { "FOCUS On", new FocusCommand(1, true) },
        { "quit", new QuitCommand(1) },
        { "clock +25h", new ClockCommand(1, TimeSpan.FromHours(25)) },
        { "clock +61m", new ClockCommand(1, TimeSpan.FromMinutes(61)) },
        { "clock +3D", new ClockCommand(1, TimeSpan.FromDays(3)) },
    };

    [Theory]
    [MemberData(nameof(ValidLines))]
    public void Reads_a_valid_line(string line, ScriptCommand expected) =>
        Assert.Equal(expected, ScriptParser.ParseLine(line, 1));

    /// <summary>
    /// Null means there is nothing to run, which is different from an error.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   \t ")]
    [InlineData("# a whole-line comment")]
    [InlineData("   # indented comment")]
    public void Blank_and_comment_lines_are_no_commands(string line) => Assert.Null(ScriptParser.ParseLine(line, 1));

    /// <summary>
    /// Each reason is only a part of the expected message, so the rest of the wording may change
    /// freely. Near misses matter most here: digit1 is a key name but 1 is not, and a clock move
    /// needs a plus sign and an amount above zero.
    /// </summary>
    [Theory]
    [InlineData("jump 1", "unknown command 'jump'")]
    [InlineData("wait", "wait takes 1 argument, got 0")]
    [InlineData("wait -1", "zero or more")]
    [InlineData("wait soon", "number of seconds")]
    [InlineData("until PlayBtn 0", "more than zero")]
    [InlineData("until PlayBtn 1 2", "until takes 1 to 2 arguments")]
    [InlineData("tap 540", "tap takes 2 arguments")]
    [InlineData("tap 2000 10", "off the 1080x1920 canvas")]
    [InlineData("tap 10 NaN", "must be a number")]
    [InlineData("drag 1 2 3 4", "drag takes 5 arguments")]
    [InlineData("press Panel//2", "empty element")]
    [InlineData("type hello world", "quote text with spaces")]
    [InlineData("type \"never closed", "quote is not closed")]
    [InlineData("key Banana", "'Banana' is not a key name")]
    [InlineData("focus away", "'away' is neither on nor off")]
    [InlineData("focus", "focus takes 1 argument")]
    [InlineData("key 1", "'1' is not a key name")]
    [InlineData("shot picture.jpg", "must end in .png")]
    [InlineData("dump progress.txt", "must end in .json")]
    [InlineData("quit now", "quit takes 0 arguments")]
    [InlineData("clock 25h", "not a forward move")]
    [InlineData("clock +0m", "not a forward move")]
    [InlineData("clock +-5h", "not a forward move")]
    [InlineData("clock +25y", "use d, h, m or s")]
    public void Rejects_a_bad_line_saying_why(string line, string reason)
    {
        // Assert.Throws wants exactly FormatException; a derived type would fail.
        var e = Assert.Throws<FormatException>(() => ScriptParser.ParseLine(line, 1));
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void A_script_lists_every_bad_line_by_number_and_runs_nothing()
    {
        const string text = "wait 1\ntap 10\r\n# fine\n\npress\nquit\n";
        var e = Assert.Throws<ScriptParseException>(() => ScriptParser.Parse(text, "demo.txt"));
        Assert.Equal([2, 5], e.Errors.Select(x => x.Line));
        Assert.Contains("demo.txt line 2: tap takes 2 arguments", e.Message);
        Assert.Contains("demo.txt line 5: press takes 1 argument", e.Message);
    }

    [Fact]
    public void Every_while_needs_its_end()
    {
        var e = Assert.Throws<ScriptParseException>(() => ScriptParser.Parse("end\nwhile A\nwhile B\nend\n", "demo.txt"));
        Assert.Equal([1, 2], e.Errors.Select(x => x.Line));
        Assert.Contains("line 1: end without a while", e.Message);
        Assert.Contains("line 2: while without an end", e.Message);

        var script = ScriptParser.Parse("while A\nwhile B\nwait 1\nend\nend", "demo.txt");
        // The last argument is the partner's index in the command list, counted from zero, and not
        // its line. The while at index 0 points to the end at 4, and the end at index 3 points
        // back to the while at 1.
        Assert.Equal(new WhileCommand(1, "A", 4), script.Commands[0]);
        Assert.Equal(new EndCommand(4, 1), script.Commands[3]);
    }

    [Fact]
    public void Commands_keep_their_line_numbers()
    {
        var script = ScriptParser.Parse("# setup\nwait 1\n\nquit", "demo.txt");
        Assert.Equal([new WaitCommand(2, 1), new QuitCommand(4)], script.Commands);
    }
}
