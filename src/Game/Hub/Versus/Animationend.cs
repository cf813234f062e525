/*
 * Brings the versus screen to rest: ChangeAnimation gives its animator the calmer end motion, and
 * LogoAnimation starts the FinalPose coroutine, which writes fixed positions, scales and
 * rotations. Both look the screen up by VSScreen.ObjectName when they need it instead of holding a
 * reference. FinalPose reaches the parts by child index, so reordering the hierarchy would pose
 * the wrong ones. Once it has removed the animator, ChangeAnimation can only log its warning.
 */
using System.Numerics;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Hub.Versus;

/// <summary>Puts the versus screen into its final pose, whatever state the animation left it in.</summary>
public sealed class Animationend : Component
{
    public void ChangeAnimation()
    {
        var animator = World.Find(VSScreen.ObjectName)?.GetComponent<VersusAnimator>();
        if (animator == null)
        {
            Log.Warning("versus: no animator to switch to the end motion");
            return;
        }
        animator.Use(VersusAnimator.EndController);
    }

    public void LogoAnimation() => StartCoroutine(FinalPose());

    private IEnumerator<Wait?> FinalPose()
    {
        yield return Wait.Seconds(1.7);
        // Looked up after the wait, so a screen that went away during those 1.7 seconds ends the
        // coroutine with nothing changed.
        var vs = World.Find(VSScreen.ObjectName);
        if (vs == null) yield break;
        var player = vs.Child(0);
        var rival = vs.Child(1);
        if (player != null) player.Transform.LocalPosition = Vector2.Zero;
        if (rival != null) rival.Transform.LocalPosition = Vector2.Zero;
        // A missing part makes the chain null, which Place ignores, so the remaining parts are
        // still posed.
        Place(player?.Child(1)?.Child(1), new Vector2(-19.84f, 4.5f), new Vector2(2.45f, 2.45f));
        Place(rival?.Child(1)?.Child(1), new Vector2(3.29f, -7.49f), new Vector2(2.45f, 2.45f));
        if (vs.Child(2)?.Child(0) is { } plate) plate.Transform.LocalScale = new Vector2(1.45f, 1.17f);
        if (vs.Child(4)?.GetComponent<Graphic>() is { } banner) banner.Fade(1f, 1f).Ease(Ease.Linear);
        Place(vs.Child(3)?.Child(0), new Vector2(-0.77f, 0.06f), new Vector2(1.9f, 1.9f), -3.339f);
        Place(vs.Child(3)?.Child(1), new Vector2(0.56f, -0.83f), new Vector2(1.9f, 1.9f), -7.415f);
        foreach (var card in new[] { player?.Child(1), rival?.Child(1) })
        {
            if (card?.Child(0) is { } bar) bar.Transform.LocalScale = new Vector2(1.4f, 2f);
            if (card?.Child(2) is { } name)
            {
                // The object and its label can be off independently, so both are switched on.
                name.SetActive(true);
                if (name.GetComponent<Label>() is { } label) label.Enabled = true;
            }
        }
        vs.Child(2)?.Child(1)?.SetActive(true);
        yield return Wait.Seconds(0.03);
        // VersusAnimator rewrites the root's scale on each update; removing it ends the breathing.
        World.Destroy(vs.GetComponent<VSScreen>());
        World.Destroy(vs.GetComponent<VersusAnimator>());
        yield return Wait.Seconds(0.05);
        World.DontDestroyOnLoad(vs);
        yield return Wait.Seconds(0.05);
    }

    /// <summary>
    /// Leaving out the rotation keeps the part's current one.
    /// </summary>
    private static void Place(GameObject? go, Vector2 position, Vector2 scale, float? rotation = null)
    {
        if (go == null) return;
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
        if (rotation is { } z) go.Transform.LocalRotation = z;
    }
}
