using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Core.Settings;

/// <summary>What each screen does with the two music tracks when it opens.</summary>
public static class MusicRule
{
    public const string MusicObject = "MainSound_Obj";
    public const string MenuTrack = "BG_Sound1";
    public const string PlayTrack = "BG_Sound2";

    /// <summary>
    /// Hub and the screens near it: with music on, wake the menu track and play it unless it already plays.
    /// The hub brings its own music object, so it does not ask whether one exists (<paramref name="checkExists"/> false).
    /// </summary>
    public static void MenuScreen(World world, bool checkExists)
    {
        if (world.Store.Get(SaveKeys.MusicState) != "on") return;
        var music = world.Find(MusicObject);
        if (checkExists && music == null) return;
        music?.Child(0)?.SetActive(true);
        Start(world, NamedSounds.Source(world, MenuTrack));
    }

    /// <summary>The styling session and the side modes: the menu track goes quiet, and with music on the play track plays.</summary>
    public static void PlayScreen(World world)
    {
        if (world.Find(MusicObject) != null)
        {
            var menu = world.FindIncludingInactive(MenuTrack);
            var track = menu?.GetComponent<AudioSource>();
            if (track != null && track.IsPlaying) track.Stop();
            menu?.SetActive(false);
        }
        if (world.Store.Get(SaveKeys.MusicState) != "on") return;
        Start(world, NamedSounds.Source(world, PlayTrack));
    }

    // Music keeps playing while effects are muted through the listener pause.
    private static void Start(World world, AudioSource? track)
    {
        if (track == null) return;
        NamedSounds.KeepPlayingWhenMuted(world, track);
        if (!track.IsPlaying) track.Play();
    }
}
