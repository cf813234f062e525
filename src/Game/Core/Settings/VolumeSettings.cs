using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Core.Settings;

/// <summary>
/// The music and sound-effect volumes set with the settings' sliders, in whole percent under keys of the game's own.
/// They scale what the on/off switches let through; a missing value reads as full volume.
/// </summary>
public static class VolumeSettings
{
    public static IntKey KeyOf(AudioBus bus) => bus == AudioBus.Music ? SaveKeys.MusicVolume : SaveKeys.SoundVolume;

    /// <summary>The stored volume, 0 to 1.</summary>
    public static float Get(World world, AudioBus bus)
    {
        var key = KeyOf(bus);
        return world.Store.Has(key) ? world.Store.Get(key) / 100f : 1f;
    }

    /// <summary>Stores a volume (rounded to whole percent) and applies it at once.</summary>
    public static void Set(World world, AudioBus bus, float volume)
    {
        var percent = float.IsFinite(volume) ? (int)MathF.Round(Math.Clamp(volume, 0f, 1f) * 100) : 100;
        world.Store.Set(KeyOf(bus), percent);
        world.Audio.SetBusVolume(bus, percent / 100f);
    }

    /// <summary>Applies both stored volumes to the world's audio.</summary>
    public static void Apply(World world)
    {
        world.Audio.SetBusVolume(AudioBus.Music, Get(world, AudioBus.Music));
        world.Audio.SetBusVolume(AudioBus.Effects, Get(world, AudioBus.Effects));
    }
}
