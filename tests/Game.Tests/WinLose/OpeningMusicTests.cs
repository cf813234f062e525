/*
 * Loads the rewards scene again with a persistent but inactive menu track in the world, and checks
 * that the scene switches the track on and plays it only when the stored MusicState is "on".
 */
using RunwayRivals.Engine.Audio;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Tests.WinLose;

public class OpeningMusicTests
{
    [Theory]
    [InlineData("on", true)]
    [InlineData("off", false)]
    public void The_menu_music_plays_on_the_rewards_screen_when_music_is_on(string music, bool plays)
    {
        var host = new RewardsHost(80, 60, progress: s => s.SetString("MusicState", music));
        var holder = host.World.CreateObject("MainSound_Obj");
        host.World.DontDestroyOnLoad(holder);
        var track = holder.CreateChild("BG_Sound1");
        track.AddComponent(new AudioSource { Clip = new AudioClip("Music/Menu", new float[4410]), Loop = true });
        // Starting inactive means that in the "on" case only the scene itself can have activated
        // it.
        track.SetActive(false);
        host.World.Scenes.Load(SceneRoutes.WinLose);
        host.Test.Step(2);

        Assert.Equal(plays, track.ActiveSelf);
        Assert.Equal(plays, track.GetComponent<AudioSource>()!.IsPlaying);
    }
}
