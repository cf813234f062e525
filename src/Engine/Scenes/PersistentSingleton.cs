using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Scenes;

/// <summary>
/// A component kept once per world across scene loads: the first one to wake is recorded and survives;
/// a later copy destroys its own object.
/// </summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    /// <summary>The one T of the world: the recorded one, else one found in the open scenes, else a new object carrying a new T.</summary>
    public static T Instance(World world)
    {
        if (world.Singletons.TryGetValue(typeof(T), out var recorded) && recorded is T { IsDestroyed: false } t) return t;
        var found = world.FindObjectOfType<T>(includeInactive: true);
        if (found != null)
        {
            Record(world, found);
            return found;
        }
        var go = world.CreateObject(typeof(T).Name);
        var created = go.AddComponent<T>();
        Record(world, created);
        return created;
    }

    /// <summary>The recorded instance, or null when none woke yet.</summary>
    public static T? Current(World world) =>
        world.Singletons.TryGetValue(typeof(T), out var r) && r is T { IsDestroyed: false } t ? t : null;

    protected internal override void Awake()
    {
        var current = Current(World);
        if (current == null)
        {
            Record(World, (T)this);
            OnSingletonAwake();
        }
        else if (current != this)
        {
            World.Destroy(GameObject);
        }
    }

    /// <summary>Runs once, on the instance that was kept.</summary>
    protected virtual void OnSingletonAwake() { }

    protected internal override void OnDestroy()
    {
        if (Current(World) == this) World.Singletons.Remove(typeof(T));
    }

    private static void Record(World world, T instance)
    {
        world.Singletons[typeof(T)] = instance;
        world.DontDestroyOnLoad(instance.GameObject);
    }
}
