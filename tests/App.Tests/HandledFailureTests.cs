/*
 * Runs the program in process through AppMain.Run with captured error output and checks that an
 * unusable path ends in a particular exit code and a readable message. The script cases also
 * require that the data folder was never created, which shows that the script is checked before
 * the game touches its storage.
 */
namespace RunwayRivals.App.Tests;

public class HandledFailureTests
{
    public static TheoryData<string, int, string> BadScriptFiles => new()
    {
        { "a folder", ExitCodes.BadArguments, "is a folder" },
        { "/dev/zero", ExitCodes.ScriptFailed, "larger than 1 MB" },
        { "a file of 2 MB", ExitCodes.ScriptFailed, "larger than 1 MB" },
    };

    [Theory]
    [MemberData(nameof(BadScriptFiles))]
    public void A_script_that_is_no_readable_file_is_refused_before_the_game_starts(string given, int expectedExit, string said)
    {
        using var temp = new TempFolder();
        var path = given switch
        {
            "a folder" => temp.Path,
            "a file of 2 MB" => temp.File("big.txt"),
            _ => given,
        };
        // Seven bytes repeated 300,000 times is 2,100,000 bytes, past the 1 MB limit.
        if (given == "a file of 2 MB") File.WriteAllText(path, string.Concat(Enumerable.Repeat("wait 1\n", 300_000)));
        var stderr = new StringWriter();

        var exit = AppMain.Run(["--headless", "--data-dir", temp.File("data"), "--script", path], new StringWriter(), stderr);

        Assert.Equal(expectedExit, exit);
        Assert.Contains(said, stderr.ToString());
        Assert.False(Directory.Exists(temp.File("data")));
    }

    [Fact]
    public void Contact_sheets_under_a_file_exit_with_the_file_problem_code()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("plain"), "");
        var stderr = new StringWriter();

        // The parent of the output path is a plain file, so the folder cannot be created.
        var exit = AppMain.Run(["showcase", "--out", temp.File("plain/sheets")], new StringWriter(), stderr);

        Assert.Equal(ExitCodes.FileProblem, exit);
        Assert.Contains("Cannot write the contact sheets", stderr.ToString());
    }
}
