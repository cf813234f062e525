using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Hub.Versus;

/// <summary>
/// The versus logo run that leads to the free dress-up studio: after the logo has shown, the shine moves onto
/// the versus objects, the lightning stops, and the objects and the menu music ride along into the studio.
/// Runs when its object starts.
/// </summary>
public sealed class ParticlesScript : Component
{
    public string Theme_Name = "";
    public GameObject? VsScene_Object;

    protected override void Start() => LogoAnimation();

    public void LogoAnimation() => StartCoroutine(Run());

    private IEnumerator<Wait?> Run()
    {
        yield return Wait.Seconds(0.2);
        yield return Wait.Seconds(3);
        var vs = VsScene_Object;
        if (vs != null && !vs.IsDestroyed)
        {
            World.FindIncludingInactive("ShineParticles")?.Transform.SetParent(vs.Transform);
            for (var i = 5; i <= 6; i++)
            {
                if (vs.Child(i) is not { } lightning) continue;
                foreach (var emitter in lightning.GetComponentsInChildren<ParticleEmitter>(includeInactive: true)) emitter.Stop();
                lightning.SetActive(false);
            }
            World.DontDestroyOnLoad(vs);
        }
        if (World.Find("BG_Sound1") is { } music) World.DontDestroyOnLoad(music);
        yield return Wait.Seconds(0.05);
        World.Scenes.Load(SceneRoutes.DressUp);
    }
}
