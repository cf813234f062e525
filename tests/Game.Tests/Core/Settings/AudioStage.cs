/*
 * Sets up a world for audio tests whose sound goes to a recording backend that can be questioned
 * afterwards. The constructor writes the first-start settings, builds and boots the world around
 * the caller's scene callback, and steps once, so a test receives a running scene. The static
 * helpers create the music objects that such callbacks place.
 */
using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Tests.Core.Settings;

/// <summary>A world with a recording audio backend, a fresh install's settings and whatever a test's scene holds.</summary>
public sealed class AudioStage
{
    /// <summary>
    /// The callback is handed the stage because it runs inside this constructor, before the
    /// caller's own variable is assigned.
    /// </summary>
    public AudioStage(Action<Scene, AudioStage> build, bool freshInstall = true)
    {
        // Comes before the boot, so a scene callback can overwrite single settings afterwards.
        if (freshInstall) FirstRun.WriteSettingsIfFirstStart(Store);
        var world = new World(new WorldOptions
        {
            Scenes = new SceneRegistry().Add("Test", s => build(s, this)),
            Store = Store,
            Audio = Audio,
            RethrowExceptions = true,
        });
        Test = new TestWorld(world);
        world.Boot();
        Test.Step();
    }

    public MemoryKeyValueStore Store { get; } = new();
    public RecordingAudio Audio { get; } = new();
    public TestWorld Test { get; }
    public World World => Test.World;

    /// <summary>
    /// The clip name is what tests look for in the recorded audio.
    /// </summary>
    public static AudioSource Source(GameObject go, string clip, bool loop = false) =>
        go.AddComponent(new AudioSource { Clip = new AudioClip(clip, new float[44100]), Loop = loop });

    /// <summary>The persistent music object: menu track at child 0, as the hub brings it.</summary>
    public static GameObject MusicObject(Scene s, bool menuTrackActive = true)
    {
        var main = s.CreateRoot("MainSound_Obj");
        var menu = main.CreateChild("BG_Sound1");
        Source(menu, "menu", loop: true);
        // Switched off only after the source is attached, so an inactive menu track still has one
        // to play later.
        menu.SetActive(menuTrackActive);
        return main;
    }

    public static void PlayTrack(Scene s) => Source(s.CreateRoot("BG_Sound2"), "play", loop: true);
}
