namespace RunwayRivals.Engine.Tweening;

/// <summary>Runs every tween of the world once per frame, after sequences.</summary>
public sealed class TweenManager
{
    private readonly World _world;

    internal TweenManager(World world) => _world = world;

    internal void Tick()
    {
        _ = _world;
    }

    internal void KillDestroyedTargets()
    {
    }
}
