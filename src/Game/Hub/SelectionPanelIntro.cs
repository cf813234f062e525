using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Game.Hub;

/// <summary>
/// The selection panel's entrance: the pairing pops in, then the opponent reveal starts. Enabled by the hub's
/// start flow; it disables itself when done so the next start plays it again.
/// </summary>
public sealed class SelectionPanelIntro : Component
{
    public const float Seconds = 0.45f;

    public SelectionScene? Hub;

    protected override void OnEnable()
    {
        GameObject.Child(1)?.SetActive(true);
        var pairing = GameObject.Child(2);
        if (pairing != null)
        {
            pairing.Transform.LocalScale = new Vector2(0.6f, 0.6f);
            pairing.Transform.Scale(1f, Seconds).Ease(Ease.OutBack);
        }
        StartCoroutine(Run());
    }

    private IEnumerator<Wait?> Run()
    {
        yield return Wait.Seconds(Seconds);
        Enabled = false;
        (Hub ?? SelectionScene.instance)?.OpponentReveal?.Invoke();
    }
}
