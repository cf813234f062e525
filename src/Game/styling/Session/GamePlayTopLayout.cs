using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;

namespace RunwayRivals.Game.Styling;

/// <summary>The top canvas of the styling screen: top bar, timer, submit, pop-ups, loading overlay; plus sounds and effects.</summary>
public static class GamePlayTopLayout
{
    /// <summary>Clips of the screen's sound list, by index (see the sound table of the screen controller).</summary>
    public static readonly string[] SoundClips =
    [
        "Sfx/Click", "Sfx/Swoosh", "Sfx/Pop", "Sfx/Whoosh", "Sfx/Slide", "Sfx/Pick", "Sfx/Complete", "Sfx/Slide",
        "Sfx/Error", "Sfx/Click", "Sfx/Pop", "Sfx/Click", "Sfx/Sparkle", "Sfx/Tick", "Sfx/Complete", "Sfx/Coin",
        "Sfx/Gem", "Sfx/Unlock", "Sfx/Purchase", "Sfx/Camera", "Sfx/Brush", "Sfx/Sparkle", "Sfx/Pick", "Sfx/Pop",
        "Sfx/Countdown", "Sfx/CountdownGo", "Sfx/Tick", "Sfx/Swoosh", "Sfx/Purchase",
    ];

    public static void Build(GamePlayBuild b)
    {
        var s = b.Screen;
        var scene = b.Scene;

        var sounds = scene.CreateRoot("SoundsObject");
        for (var i = 0; i < SoundClips.Length; i++)
            sounds.CreateChild("Sound_" + i).AddComponent(new AudioSource { Clip = b.World.Assets.GetClip(SoundClips[i]) });
        s.SoundsObject = sounds;

        var continueAudio = scene.CreateRoot("ContinueAudio");
        continueAudio.AddComponent(new AudioSource { Clip = b.World.Assets.GetClip("Sfx/Whoosh") });
        var music = scene.CreateRoot("BG_Sound2");
        music.AddComponent(new AudioSource { Clip = b.World.Assets.GetClip("Music/Play"), Loop = true, Volume = 0.6f });

        s.ParticlesObj = BuildParticles(b);
    }

    /// <summary>After the other builders: whatever depends on their buttons and panels.</summary>
    public static void Finish(GamePlayBuild b)
    {
        _ = b;
    }

    /// <summary>Effects 0 dress sparkle, 1 item sparkle, 2 confetti, 3 coins, 4 hair and jewellery hearts, 5 submit confetti.</summary>
    private static GameObject BuildParticles(GamePlayBuild b)
    {
        var root = b.Scene.CreateRoot("ParticlesObj");
        var assets = b.World.Assets;
        Effect(root, "DressSparkle", e => ParticlePresets.Sparkles(e, assets.GetSprite("Kit/Sparkle")));
        Effect(root, "ItemSparkle", e => ParticlePresets.Sparkles(e, assets.GetSprite("Kit/Sparkle")));
        Effect(root, "Confetti", e => ParticlePresets.Confetti(e, assets.GetSprite("Kit/Confetti")));
        Effect(root, "Coins", e => ParticlePresets.Coins(e, assets.GetSprite("Kit/Coin")));
        Effect(root, "Hearts", e => ParticlePresets.Hearts(e, assets.GetSprite("Kit/Heart")));
        Effect(root, "SubmitConfetti", e => ParticlePresets.Confetti(e, assets.GetSprite("Kit/Confetti")));
        return root;
    }

    private static void Effect(GameObject root, string name, Func<ParticleEmitter, ParticleEmitter> preset)
    {
        var go = root.CreateChild(name);
        preset(go.AddComponent<ParticleEmitter>());
    }
}
