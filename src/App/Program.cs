/*
 * Runs the application with the console's streams and returns its exit code, or the crash
 * reporter's.
 */
namespace RunwayRivals.App;

internal static class Program
{
    private static int Main(string[] args)
    {
        AppLogging.StartConsole();
        // The catch below sees only this thread; this handler reports exceptions escaping other
        // threads.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception ex) CrashReport.Report(ex, Console.Error);
        };
        try
        {
            return AppMain.Run(args, Console.Out, Console.Error);
        }
        catch (Exception e)
        {
            return CrashReport.Report(e, Console.Error);
        }
    }
}
