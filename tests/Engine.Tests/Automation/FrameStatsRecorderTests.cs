using RunwayRivals.Engine.Automation;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Engine.Tests.Automation;

public class FrameStatsRecorderTests
{
    [Fact]
    public void Writes_one_csv_row_per_frame_under_a_header()
    {
        var recorder = new FrameStatsRecorder();
        recorder.OnFrameEnd(null!, new FrameStats("Splash", 1.25, 0.5, 2.0004));
        recorder.OnFrameEnd(null!, new FrameStats("Odd, \"name\"", 0.001, 0, 16.6667));
        var csv = new StringWriter();
        recorder.WriteCsv(csv);
        Assert.Equal(
            "scene,update_ms,draw_ms,frame_ms\nSplash,1.25,0.5,2\n\"Odd, \"\"name\"\"\",0.001,0,16.667\n",
            csv.ToString());
    }
}
