using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Game.Core.Effects;

namespace RunwayRivals.Game.Styling.Clock;

/// <summary>A frame-by-frame sprite animation with a little shake, for mixing scenes; ends by swapping two objects.</summary>
public sealed class BowlMixingAnimation : Component
{
    public List<Sprite> animArray = new();
    public int limit;
    public int counterOfLimit;

    /// <summary>Ready to start.</summary>
    public bool Flag;

    public float waitInSeconds = 0.5f;

    /// <summary>Name of the animated sprite object.</summary>
    public string NameOfSprite = "";

    private Coroutine? _frames;

    protected override void Start()
    {
        counterOfLimit = 0;
        Flag = true;
        limit = animArray.Count;
    }

    private SpriteRenderer? Target => World.Find(NameOfSprite)?.GetComponent<SpriteRenderer>();

    public void StartAnimation()
    {
        if (!Flag) return;
        _frames = StartCoroutine(Frames());
        Target?.Fade(1f, 0.5f);
        Flag = false;
    }

    private IEnumerator<Wait?> Frames()
    {
        while (true)
        {
            yield return Wait.Seconds(waitInSeconds);
            NextFrame();
        }
    }

    private void NextFrame()
    {
        if (counterOfLimit >= limit) return;
        var target = Target;
        if (target != null && counterOfLimit < animArray.Count) target.Sprite = animArray[counterOfLimit];
        ShakeLayer();
        counterOfLimit++;
    }

    /// <summary>Mirrors the sprite for half a second, twice a second.</summary>
    public void ShakeLayer() => StartCoroutine(Shake());

    private IEnumerator<Wait?> Shake()
    {
        yield return Wait.Seconds(0.5);
        if (Target is { } a) a.FlipX = true;
        yield return Wait.Seconds(0.5);
        if (Target is { } b) b.FlipX = false;
    }

    public void StopAnimation()
    {
        StopCoroutine(_frames);
        _frames = null;
        Flag = true;
    }

    /// <summary>Once every frame has shown: the outgoing object leaves to the right, the incoming one takes its place.</summary>
    public void CompleteAnimation(string outgoing, string incoming, float x, float y, float moveTime)
    {
        if (counterOfLimit < limit) return;
        var leaving = World.Find(outgoing);
        if (leaving != null)
        {
            if (leaving.GetComponent<Drag>() is { } drag) World.Destroy(drag);
            leaving.Transform.Move(new Vector2(20f, leaving.Transform.Position.Y), moveTime).Delay(2f);
        }
        World.Find(incoming)?.Transform.MoveLocal(new Vector2(x, y), moveTime).Delay(2.5f);
    }
}
