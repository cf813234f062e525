using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Game.Core.Saving;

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
        switch (world.Store.Get(SaveKeys.SoundState))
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
        switch (world.Store.Get(SaveKeys.MusicState))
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
