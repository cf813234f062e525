using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Core.Effects;

/// <summary>Cycles pictures on its own sprite (or image), one every <see cref="time"/> seconds.</summary>
public sealed class BlinkAnimation : Component
{
    public Sprite[] animArray = [];
    public float time = 0.5f;
    public bool loop;

    private Coroutine? _cycle;

    protected override void Start() => statCardAnimation();

    protected override void OnDisable() => _cycle = null;

    /// <summary>Starts cycling again from the first picture.</summary>
    public void statCardAnimation()
    {
        StopCoroutine(_cycle);
        _cycle = StartCoroutine(Cycle());
    }

    /// <summary>Plays the pictures from last to first onto the object of that name, then stops.</summary>
    public void repeatAnimation(string name)
    {
        var target = World.Find(name);
        if (target != null) StartCoroutine(Backwards(target));
    }

    private IEnumerator<Wait?> Cycle()
    {
        if (animArray.Length == 0) yield break;
        do
        {
            foreach (var sprite in animArray)
            {
                yield return Wait.Seconds(time);
                Show(GameObject, sprite);
            }
        }
        while (loop);
    }

    private IEnumerator<Wait?> Backwards(GameObject target)
    {
        for (var i = animArray.Length - 1; i >= 0; i--)
        {
            yield return Wait.Seconds(time);
            Show(target, animArray[i]);
        }
    }

    internal static void Show(GameObject go, Sprite sprite)
    {
        if (go.GetComponent<SpriteRenderer>() is { } sr) sr.Sprite = sprite;
        else if (go.GetComponent<Image>() is { } image) image.Sprite = sprite;
    }

    /// <summary>The picture shown now on an object.</summary>
    internal static Sprite? Shown(GameObject go) =>
        go.GetComponent<SpriteRenderer>()?.Sprite ?? go.GetComponent<Image>()?.Sprite;
}
