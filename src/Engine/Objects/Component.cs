using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Engine.Objects;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. Override the lifecycle methods you need;
/// the world calls them in the order Awake, OnEnable, Start, then FixedUpdate/Update/LateUpdate each frame,
/// and OnDisable, OnDestroy at the end.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public World World => GameObject.World;
    public string Name => GameObject.Name;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool Destroyed;

    /// <summary>Which frame methods this component's type overrides, looked up once.</summary>
    internal FrameCallbacks FrameCallbacks => _frameCallbacks ??= FrameCallbackTypes.Of(GetType());
    private FrameCallbacks? _frameCallbacks;

    /// <summary>Whether Update and friends run (ignored by components that do not tick).</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            GameObject?.World?.Lifecycle.OnComponentEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && GameObject.ActiveInHierarchy && !Destroyed;
    public bool IsDestroyed => Destroyed;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public Coroutine StartCoroutine(IEnumerator<Wait?> routine) => World.Coroutines.Start(this, routine);
    public void StopCoroutine(Coroutine? coroutine) => World.Coroutines.Stop(coroutine);
    public void StopAllCoroutines() => World.Coroutines.StopAll(this);

    /// <summary>Frame time of the current frame.</summary>
    protected FrameTime Time => World.Time;

    public override string ToString() => $"{GetType().Name} on {GameObject?.Name}";
}
