using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Core;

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
