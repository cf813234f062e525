using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Core;

/// <summary>Applies the stored sound and music settings to whatever screen is open.</summary>
public sealed class SoundsOnOff_Script : Component
{
    /// <summary>Applies both settings: effects first, then music.</summary>
    public void Call_fun() => Apply(World);

    public void Sounds_fun() => ApplySounds(World);

    public void Music_fun() => ApplyMusic(World);

    public static void Apply(World world)
    {
        ApplySounds(world);
        ApplyMusic(world);
    }

    /// <summary>Effects are muted by pausing the listener; the first music track found ignores that pause.</summary>
    public static void ApplySounds(World world)
    {
        switch (world.Store.GetString("SoundState"))
        {
            case "off": world.Audio.ListenerPaused = true; break;
            case "on": world.Audio.ListenerPaused = false; break;
            default: return;
        }
        var track = NamedSounds.Source(world, "BG_Sound1") ?? NamedSounds.Source(world, "BG_Sound2");
        if (track != null) NamedSounds.KeepPlayingWhenMuted(world, track);
    }

    public static void ApplyMusic(World world)
    {
        var track = NamedSounds.Source(world, "BG_Sound1") ?? NamedSounds.Source(world, "BG_Sound2");
        if (track != null) FollowMusicSetting(world, track);
    }

    /// <summary>Stops the track when music is off, plays it when on; any other stored value leaves it alone.</summary>
    internal static void FollowMusicSetting(World world, AudioSource track)
    {
        switch (world.Store.GetString("MusicState"))
        {
            case "off":
                if (track.IsPlaying) track.Stop();
                break;
            case "on":
                if (!track.IsPlaying) track.Play();
                break;
        }
    }
}

/// <summary>The menu track: survives screen changes and follows the music setting when it starts.</summary>
public sealed class BgSoundScript : Component
{
    protected override void Start()
    {
        World.DontDestroyOnLoad(GameObject);
        var track = NamedSounds.Source(World, "BG_Sound1");
        if (track != null) SoundsOnOff_Script.FollowMusicSetting(World, track);
    }
}

/// <summary>Sound objects addressed by name ("CompSound", "TitleSound", "BG_Sound1").</summary>
public static class NamedSounds
{
    public static AudioSource? Source(World world, string objectName) =>
        world.Find(objectName)?.GetComponent<AudioSource>();

    /// <summary>Plays the sound on the named object; a missing object is skipped.</summary>
    public static void Play(World world, string objectName) => Source(world, objectName)?.Play();

    /// <summary>Lets a music track ignore the listener pause that mutes the effects, also when it is already paused by it.</summary>
    public static void KeepPlayingWhenMuted(World world, AudioSource track)
    {
        _ = world;
        track.IgnoreListenerPause = true;
    }

    /// <summary>Plays the sound on a child of an object; a missing child is skipped.</summary>
    public static void PlayChild(GameObject? parent, int index) => parent?.Child(index)?.GetComponent<AudioSource>()?.Play();
}
