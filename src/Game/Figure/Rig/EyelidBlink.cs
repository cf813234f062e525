using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Figure.Rig;

/// <summary>The looping blink: every few seconds the lid shows for a moment. Stopping it leaves the eyes open.</summary>
public sealed class EyelidBlink : Component
{
    public GameObject? Lid;
    public float MinInterval = 3f;
    public float MaxInterval = 5f;
    public float ClosedSeconds = 0.15f;

    private Coroutine? _loop;
    private bool _wanted = true;

    public bool IsPlaying => _wanted;

    protected override void OnEnable()
    {
        if (_wanted) Begin();
    }

    protected override void OnDisable() => _loop = null;

    /// <summary>Starts blinking again (after an unpaid makeup preview).</summary>
    public void Play()
    {
        _wanted = true;
        if (GameObject.ActiveInHierarchy) Begin();
    }

    /// <summary>Stops blinking with the lid open.</summary>
    public void Stop()
    {
        _wanted = false;
        StopCoroutine(_loop);
        _loop = null;
        Lid?.SetActive(false);
    }

    private void Begin()
    {
        StopCoroutine(_loop);
        Lid?.SetActive(false);
        _loop = StartCoroutine(Loop());
    }

    private IEnumerator<Wait?> Loop()
    {
        while (true)
        {
            yield return Wait.Seconds(World.Random.Range(MinInterval, MaxInterval));
            Lid?.SetActive(true);
            yield return Wait.Seconds(ClosedSeconds);
            Lid?.SetActive(false);
        }
    }
}
