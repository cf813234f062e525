/*
 * Opens the pause panel over a running level and closes it to resume or leave for the map.
 */
namespace RunwayRivals.Game.Match3.Screen;

public sealed partial class MatchScene
{
    public void Pause_Btn()
    {
        if (Run == null || PausePanel is { ActiveSelf: true }) return;
        Play(MatchSounds.Click);
        HideHint();
        Open(PausePanel);
    }

    public void Resume_Btn()
    {
        Play(MatchSounds.Click);
        Close(PausePanel);
        _idle = 0;
    }

    /// <summary>Leaves the level half-played: nothing of it is saved.</summary>
    public void PauseMap_Btn()
    {
        Play(MatchSounds.Click);
        Close(PausePanel);
        // Must come before ShowMap, or a turn still animating would carry on behind it.
        StopAllCoroutines();
        ShowMap();
    }
}
