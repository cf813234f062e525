/*
 * Feeds two frames to the recorder and compares the whole CSV text, with the managed heap column
 * masked because its value varies from run to run.
 */
using RunwayRivals.Engine.Automation;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Engine.Tests.Automation;

public class FrameStatsRecorderTests
{
    // The managed heap's size is the runtime's to say; the test checks it stands in its column.
    private static string ManagedAsStar(string csv) =>
        System.Text.RegularExpressions.Regex.Replace(csv, @",(\d+(\.\d)?),(\d+)\n", ",*,$3\n");

    [Fact]
    public void Writes_one_csv_row_per_frame_under_a_header()
    {
        var resident = 300L * 1024 * 1024;
        // Each reading adds half a megabyte before returning, so the rows show 300.5 and then 301.
        var recorder = new FrameStatsRecorder(() => resident += 512 * 1024);
        recorder.OnFrameEnd(null!, new FrameStats("Splash", 1.25, 0.5, 2.0004, new DrawCounts(40, 6, 3, 518400, 3L * 1024 * 1024)));
        // The comma and quotes force quoting with doubled quotes, and the omitted draw counts
        // become zeros.
        recorder.OnFrameEnd(null!, new FrameStats("Odd, \"name\"", 0.001, 0, 16.6667));
        var csv = new StringWriter();
        recorder.WriteCsv(csv);
        Assert.Equal(
            FrameStatsRecorder.Header + "\n"
            + "Splash,1.25,0.5,2,40,6,3,518400,300.5,*,3\n"
            + "\"Odd, \"\"name\"\"\",0.001,0,16.667,0,0,0,0,301,*,0\n",
            ManagedAsStar(csv.ToString()));
    }
}
