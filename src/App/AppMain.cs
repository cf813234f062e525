/*
 * Parses the arguments and passes the resulting options to one command, whose return value becomes
 * the exit code. Only command line mistakes are caught here; an exception from a command itself
 * goes on to the caller.
 */
namespace RunwayRivals.App;

/// <summary>Reads the command line and runs the command it names; returns the process exit code.</summary>
public static class AppMain
{
    public static int Run(IReadOnlyList<string> args, TextWriter stdout, TextWriter stderr)
    {
        AppOptions options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (CommandLineException e)
        {
            stderr.WriteLine($"RunwayRivals: {e.Message}");
            stderr.WriteLine();
            stderr.WriteLine(CommandLine.Usage);
            return ExitCodes.BadArguments;
        }

        // Play has no arm of its own, so a new AppCommand value without one would start the game.
        return options.Command switch
        {
            AppCommand.Help => Help(stdout),
            AppCommand.ProgressDump => ProgressDumpCommand.Run(options, stdout, stderr),
            AppCommand.Showcase => ShowcaseCommand.Run(options, stdout, stderr),
            _ => PlayCommand.Run(options, stdout, stderr),
        };
    }

    private static int Help(TextWriter stdout)
    {
        stdout.WriteLine(CommandLine.Usage);
        return ExitCodes.Ok;
    }
}
