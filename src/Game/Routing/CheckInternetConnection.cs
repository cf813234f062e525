using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Routing;

/// <summary>
/// Shows a panel when the device reports no network. One persistent watcher serves every screen.
/// Nothing in this game needs the network to play, so the panel can also be dismissed to play offline.
/// </summary>
public sealed class CheckInternetConnection : Component
{
    public GameObject? networkNotAvailablePanel;
    public bool isPersistant = true;
    public bool checkOnUpdate = true;
    public float updateCheckIntervalInSec = 10f;

    private bool _dismissedWhileOffline;

    /// <summary>The shared watcher of a world, or null.</summary>
    public static CheckInternetConnection? Instance(World world)
    {
        var s = world.Services.Find<Holder>()?.Watcher;
        return s is { IsDestroyed: false } ? s : null;
    }

    private bool Reachable => World.Services.Find<INetworkStatus>()?.IsReachable ?? true;

    protected override void Awake()
    {
        if (!isPersistant) return;
        var current = Instance(World);
        if (current != null && current != this)
        {
            World.Destroy(GameObject);
            return;
        }
        World.Services.Set(new Holder(this));
        World.DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        CheckForInternet();
        if (checkOnUpdate) StartCoroutine(Repeat());
    }

    private IEnumerator<Wait?> Repeat()
    {
        while (true)
        {
            yield return Wait.RealSeconds(Math.Max(0.5f, updateCheckIntervalInSec));
            CheckForInternet();
        }
    }

    public void CheckForInternet()
    {
        if (Reachable)
        {
            _dismissedWhileOffline = false;
            return;
        }
        if (_dismissedWhileOffline) return;
        networkNotAvailablePanel?.SetActive(true);
    }

    public void Retry()
    {
        if (!Reachable) return;
        networkNotAvailablePanel?.SetActive(false);
        World.Scenes.Load(0);
    }

    public void QuitGame() => World.Quit();

    /// <summary>Hides the panel until the network comes and goes again.</summary>
    public void PlayOffline()
    {
        _dismissedWhileOffline = true;
        networkNotAvailablePanel?.SetActive(false);
    }

    private sealed record Holder(CheckInternetConnection Watcher);
}
