using System.Numerics;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Particles;

/// <summary>
/// Ready-made looks for an emitter. Each sets the emission pattern, motion and colours (sizes in world units),
/// then whatever the caller's <see cref="ParticleSettings"/> change, and leaves
/// <see cref="ParticleEmitter.PlayOnAwake"/>, position and, unless the settings say, sorting to the caller.
/// </summary>
public static class ParticlePresets
{
    /// <summary>Gold, pink and lilac as well as white, so the sparkles sit in the game's palette.</summary>
    private static readonly Color[] SparkleTints = [Color.White, Color.Hex("#FFF1B8"), Color.Hex("#FFD0EA"), Color.Hex("#E8D6FF")];

    private static readonly Color[] ConfettiTints =
    [
        Color.Hex("#FF5FA2"), Color.Hex("#FF3D8B"), Color.Hex("#C39BFF"), Color.Hex("#9147E0"),
        Color.Hex("#FFC233"), Color.Hex("#FFE68A"), Color.Hex("#5FE0B0"), Color.Hex("#7CC8FF"), Color.White,
    ];

    private static readonly Color[] HeartTints = [Color.White, Color.Hex("#FFD6EA"), Color.Hex("#F1D9FF")];

    /// <summary>A steady twinkle around the emitter: sparkles swell, spin slowly, drift up and fade.</summary>
    public static ParticleEmitter Sparkles(ParticleEmitter e, Sprite? sprite, ParticleSettings? settings = null)
    {
        e.Sprite = sprite;
        e.Bursts.Clear();
        e.RatePerSecond = 12;
        e.Duration = 2;
        e.Loop = true;
        e.LifetimeMin = 0.7f;
        e.LifetimeMax = 1.3f;
        e.SpeedMin = 0.1f;
        e.SpeedMax = 0.6f;
        e.Direction = 90;
        e.Spread = 360;
        e.Gravity = new Vector2(0, 0.35f);
        e.Drag = 1.2f;
        e.StartSizeMin = 0.45f;
        e.StartSizeMax = 1.1f;
        e.SizeOverLife = new SizeOverLife(0.1f, 0f, 1.1f);
        e.ColorOverLife = new ColorGradient((0f, Color.White), (0.6f, Color.White), (1f, Color.White.WithAlpha(0)));
        e.StartColors = SparkleTints;
        e.StartRotationRandom = false;
        e.AngularVelocityMin = -70;
        e.AngularVelocityMax = 70;
        e.TumbleMin = e.TumbleMax = 0;
        e.Shape = EmitterShape.Circle(1.6f);
        e.Blend = BlendMode.Additive;
        return settings?.ApplyTo(e) ?? e;
    }

    /// <summary>A celebration: a burst of tinted flakes shot upward that flutter, spin and rain down.</summary>
    public static ParticleEmitter Confetti(ParticleEmitter e, Sprite? sprite, ParticleSettings? settings = null)
    {
        e.Sprite = sprite;
        e.Bursts.Clear();
        e.Bursts.Add(new ParticleBurst(0f, 90));
        e.Bursts.Add(new ParticleBurst(0.12f, 40));
        e.RatePerSecond = 0;
        e.Duration = 3.5f;
        e.Loop = false;
        e.LifetimeMin = 2.4f;
        e.LifetimeMax = 3.4f;
        e.SpeedMin = 7f;
        e.SpeedMax = 13f;
        e.Direction = 90;
        e.Spread = 75;
        e.Gravity = new Vector2(0, -9f);
        e.Drag = 1.6f;
        e.StartSizeMin = 0.3f;
        e.StartSizeMax = 0.48f;
        e.SizeOverLife = SizeOverLife.Constant;
        e.ColorOverLife = ColorGradient.FadeOut(Color.White, 0.8f);
        e.StartColors = ConfettiTints;
        e.StartRotationRandom = true;
        e.AngularVelocityMin = -420;
        e.AngularVelocityMax = 420;
        e.TumbleMin = 0.8f;
        e.TumbleMax = 2.6f;
        e.Shape = EmitterShape.Box(new Vector2(1.2f, 0.2f));
        e.Blend = BlendMode.Alpha;
        e.MaxParticles = Math.Max(e.MaxParticles, 512);
        return settings?.ApplyTo(e) ?? e;
    }

    /// <summary>A reward: coins pop up in a fountain, spin on their edge and fall away.</summary>
    public static ParticleEmitter Coins(ParticleEmitter e, Sprite? sprite, ParticleSettings? settings = null)
    {
        e.Sprite = sprite;
        e.Bursts.Clear();
        e.Bursts.Add(new ParticleBurst(0f, 10));
        e.Bursts.Add(new ParticleBurst(0.08f, 6));
        e.RatePerSecond = 0;
        e.Duration = 1.6f;
        e.Loop = false;
        e.LifetimeMin = 1.1f;
        e.LifetimeMax = 1.5f;
        e.SpeedMin = 6f;
        e.SpeedMax = 10f;
        e.Direction = 90;
        e.Spread = 55;
        e.Gravity = new Vector2(0, -18f);
        e.Drag = 0.3f;
        e.StartSizeMin = 0.65f;
        e.StartSizeMax = 0.85f;
        e.SizeOverLife = new SizeOverLife(0.6f, 0.85f, 1.1f);
        e.ColorOverLife = ColorGradient.FadeOut(Color.White, 0.8f);
        e.StartColors = null;
        e.StartRotationRandom = false;
        e.AngularVelocityMin = -45;
        e.AngularVelocityMax = 45;
        e.TumbleMin = 1.2f;
        e.TumbleMax = 2.2f;
        e.Shape = EmitterShape.Circle(0.25f);
        e.Blend = BlendMode.Alpha;
        return settings?.ApplyTo(e) ?? e;
    }

    /// <summary>Affection: hearts float up gently, swelling in and fading out as they rise.</summary>
    public static ParticleEmitter Hearts(ParticleEmitter e, Sprite? sprite, ParticleSettings? settings = null)
    {
        e.Sprite = sprite;
        e.Bursts.Clear();
        e.RatePerSecond = 5;
        e.Duration = 2;
        e.Loop = true;
        e.LifetimeMin = 1.6f;
        e.LifetimeMax = 2.4f;
        e.SpeedMin = 1f;
        e.SpeedMax = 2.2f;
        e.Direction = 90;
        e.Spread = 45;
        e.Gravity = new Vector2(0, 0.6f);
        e.Drag = 0.6f;
        e.StartSizeMin = 0.6f;
        e.StartSizeMax = 1.0f;
        e.SizeOverLife = new SizeOverLife(0.3f, 0.75f, 1.1f);
        e.ColorOverLife = ColorGradient.FadeInOut(Color.White, 0.1f, 0.65f);
        e.StartColors = HeartTints;
        e.StartRotationRandom = false;
        e.AngularVelocityMin = -35;
        e.AngularVelocityMax = 35;
        e.TumbleMin = e.TumbleMax = 0;
        e.Shape = EmitterShape.Box(new Vector2(1.5f, 0.3f));
        e.Blend = BlendMode.Alpha;
        return settings?.ApplyTo(e) ?? e;
    }
}
