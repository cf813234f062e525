using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Engine;

/// <summary>What a host composes into a world.</summary>
public sealed class WorldOptions
{
    public required SceneRegistry Scenes { get; init; }
    public IKeyValueStore? Store { get; init; }
    public IAssetCatalogue? Assets { get; init; }
    public IAudioBackend? Audio { get; init; }
    public IRandomSource? Random { get; init; }

    /// <summary>Tests set this so a failing component fails the test instead of being logged.</summary>
    public bool RethrowExceptions { get; init; }
}

/// <summary>
/// The running game: scenes, objects and every engine service, advanced one frame at a time by a host.
/// </summary>
public sealed class World
{
    public const float FixedDeltaTime = 0.02f;
    private const int MaxFixedStepsPerFrame = 5;

    private readonly FrameClock _clock = new();
    private float _fixedAccumulator;

    public World(WorldOptions options)
    {
        RethrowExceptions = options.RethrowExceptions;
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneManager(this, options.Scenes);
        Scenes.Active = new Scene(this, "(none)", -1);
        Scenes.Persistent = new Scene(this, "DontDestroyOnLoad", -1);
        Store = options.Store ?? new MemoryKeyValueStore();
        Assets = options.Assets ?? new EmptyAssetCatalogue();
        Random = options.Random ?? new RandomSource();
        Audio = new AudioSystem(options.Audio ?? new SilentAudioBackend());
        Coroutines = new CoroutineRunner(this);
        Tweens = new TweenManager(this);
        Input = new InputSystem(this);
        Camera = new Camera();
    }

    internal Lifecycle Lifecycle { get; }
    public bool RethrowExceptions { get; }

    public SceneManager Scenes { get; }
    public IKeyValueStore Store { get; }
    public IAssetCatalogue Assets { get; }
    public IRandomSource Random { get; }
    public AudioSystem Audio { get; }
    public CoroutineRunner Coroutines { get; }
    public TweenManager Tweens { get; }
    public InputSystem Input { get; }
    public Camera Camera { get; }
    public Services Services { get; } = new();

    /// <summary>Recorded single instances by type (see <see cref="PersistentSingleton{T}"/>).</summary>
    internal Dictionary<Type, Component> Singletons { get; } = [];

    /// <summary>The current frame's time.</summary>
    public FrameTime Time { get; private set; }

    /// <summary>Game time scale (0 pauses game time; unscaled time keeps running).</summary>
    public float TimeScale
    {
        get => _clock.TimeScale;
        set => _clock.TimeScale = Math.Max(0, value);
    }

    /// <summary>
    /// Whether the game is in front of the player. Without focus the game below stands still, as an app does on a
    /// phone when it goes to the background or a full-screen ad covers it: game time stops, the open scene's
    /// sequences hold and every sound pauses. Real time, and what the persistent scene runs on it, go on.
    /// </summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Raised with the new value whenever the focus changes.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Called by the host (window focus, a script's <c>focus</c> command) or by a full-screen overlay.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;
        HasFocus = focused;
        _clock.Suspended = !focused;
        Audio.Suspended = !focused;
        foreach (var handler in FocusChanged?.GetInvocationList() ?? [])
        {
            try
            {
                ((Action<bool>)handler)(focused);
            }
            catch (Exception e) when (!RethrowExceptions)
            {
                Log.Error($"focus handler failed: {e}");
            }
        }
    }

    /// <summary>Set when the game asked to quit; the host ends its loop.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>Opens the first scene of the build.</summary>
    public void Boot()
    {
        Scenes.Load(0);
        Scenes.ApplyPendingLoad();
    }

    /// <summary>Runs steps 1 to 7 of a frame: pending changes, input, fixed steps, updates, sequences, late updates, scene change.</summary>
    public void Tick(float unscaledDelta)
    {
        Time = _clock.Advance(unscaledDelta);

        Lifecycle.BeginFrame();
        Input.Process();

        _fixedAccumulator += Time.DeltaTime;
        var steps = 0;
        while (_fixedAccumulator >= FixedDeltaTime && steps < MaxFixedStepsPerFrame)
        {
            _fixedAccumulator -= FixedDeltaTime;
            steps++;
            Lifecycle.RunPass(FrameCallbacks.FixedUpdate, static c => c.FixedUpdate(), "FixedUpdate");
        }
        if (steps == MaxFixedStepsPerFrame) _fixedAccumulator = 0;

        Lifecycle.RunPass(FrameCallbacks.Update, static c => c.Update(), "Update");
        Coroutines.Tick();
        Tweens.Tick();
        Lifecycle.RunPass(FrameCallbacks.LateUpdate, static c => c.LateUpdate(), "LateUpdate");

        Audio.Tick(Time.UnscaledDeltaTime);
        Lifecycle.ProcessDestroys();
        Scenes.ApplyPendingLoad();
        Lifecycle.EnsureOrder();
    }

    /// <summary>Step 8: every active renderable emits its draw commands, then the list is sorted.</summary>
    public void Render(DrawList list)
    {
        list.Clear();
        list.CameraPosition = Camera.Position;
        list.CameraHalfHeight = Camera.HalfHeight;
        list.ClearColor = Camera.Background;
        Lifecycle.EnsureOrder();
        foreach (var go in Lifecycle.Order)
        {
            if (!go.ActiveInHierarchy) continue;
            var comps = go.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is IRenderable r && comps[i].Enabled && !comps[i].IsDestroyed) r.Emit(list);
            }
        }
        list.Sort();
    }

    /// <summary>Objects in hierarchy order as of this frame.</summary>
    public ReadOnlySpan<GameObject> Objects
    {
        get
        {
            Lifecycle.EnsureOrder();
            return Lifecycle.Order;
        }
    }

    // ----- objects -----

    /// <summary>Creates an object under a parent, or as a root of the open scene.</summary>
    public GameObject CreateObject(string name, Transform? parent = null) =>
        CreateObjectIn(parent?.GameObject.Scene ?? Scenes.Active, name, parent);

    internal GameObject CreateObjectIn(Scene scene, string name, Transform? parent)
    {
        var go = new GameObject(name, this, scene);
        if (parent == null) scene.AddRoot(go);
        else go.Transform.AttachInitial(parent);
        Lifecycle.OnHierarchyChanged();
        return go;
    }

    /// <summary>Destroys an object and its children at the end of the frame.</summary>
    public void Destroy(GameObject? go)
    {
        if (go != null) Lifecycle.RequestDestroy(go);
    }

    public void Destroy(Component? c)
    {
        if (c != null) Lifecycle.RequestDestroy(c);
    }

    /// <summary>Moves an object's root into the persistent scene so that it survives scene loads.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        var root = go.Transform;
        while (root.Parent != null) root = root.Parent;
        var obj = root.GameObject;
        if (obj.Scene == Scenes.Persistent) return;
        obj.Scene.RemoveRoot(obj);
        Scenes.Persistent.AddRoot(obj);
        Lifecycle.OnHierarchyChanged();
    }

    /// <summary>First active object of that name in the open scene or among survivors.</summary>
    public GameObject? Find(string name) => FindAll(name, includeInactive: false).FirstOrDefault();

    public GameObject? FindIncludingInactive(string name) => FindAll(name, includeInactive: true).FirstOrDefault();

    public IEnumerable<GameObject> FindAll(string name, bool includeInactive = false) =>
        AllObjects().Where(go => go.Name == name && !go.IsDestroyed && (includeInactive || go.ActiveInHierarchy));

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        FindObjectsOfType<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var go in AllObjects())
        {
            if (go.IsDestroyed || (!includeInactive && !go.ActiveInHierarchy)) continue;
            foreach (var c in go.GetComponents<T>()) yield return c;
        }
    }

    /// <summary>Every object of the open scene, then of the persistent scene, in hierarchy order (live, not cached).</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var scene in new[] { Scenes.Active, Scenes.Persistent })
        {
            foreach (var root in scene.Roots.ToArray())
            {
                foreach (var go in root.Transform.DepthFirst()) yield return go;
            }
        }
    }

    internal void ReplaceActiveScene(string name, int index, SceneBuilder builder)
    {
        Lifecycle.ProcessDestroys();
        Lifecycle.DestroySceneObjects(Scenes.Active);
        Tweens.KillDestroyedTargets();
        var scene = new Scene(this, name, index) { IsBuilding = true };
        Scenes.Active = scene;
        try
        {
            builder(scene);
        }
        catch (Exception e) when (!RethrowExceptions)
        {
            Log.Error($"building scene {name} failed: {e}");
        }
        finally
        {
            scene.IsBuilding = false;
        }
        Lifecycle.AwakenScene(scene);
    }
}
