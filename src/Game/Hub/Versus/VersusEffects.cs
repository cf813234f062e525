using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;

namespace RunwayRivals.Game.Hub.Versus;

/// <summary>The versus screen's particle effect (child 5): every emitter under it bursts once.</summary>
public static class VersusEffects
{
    public static void Play(GameObject? effect)
    {
        if (effect == null) return;
        effect.SetActive(true);
        foreach (var emitter in effect.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
        {
            emitter.Stop(clear: true);
            emitter.Play();
        }
    }
}
