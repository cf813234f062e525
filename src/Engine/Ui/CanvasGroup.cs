using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Ui;

/// <summary>Fades a whole subtree and can make it ignore or block input.</summary>
/// <remarks>
/// The static walks run per element per frame (every button asks whether it is interactable), so they skip objects
/// that carry no group and loop over the component lists of the others without allocating.
/// </remarks>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Product of the alphas of every group above (and on) an object.</summary>
    public static float EffectiveAlpha(GameObject go)
    {
        var a = 1f;
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.CanvasGroupCount == 0) continue;
            var comps = t.GameObject.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is CanvasGroup { Enabled: true, IsDestroyed: false } g) a *= g.Alpha;
            }
        }
        return a;
    }

    public static bool RaycastsAllowed(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.CanvasGroupCount == 0) continue;
            var comps = t.GameObject.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is CanvasGroup { Enabled: true, IsDestroyed: false, BlocksRaycasts: false }) return false;
            }
        }
        return true;
    }

    public static bool InteractableAllowed(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.CanvasGroupCount == 0) continue;
            var comps = t.GameObject.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is CanvasGroup { Enabled: true, IsDestroyed: false, Interactable: false }) return false;
            }
        }
        return true;
    }
}
