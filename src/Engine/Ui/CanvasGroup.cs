using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Ui;

/// <summary>Fades a whole subtree and can make it ignore or block input.</summary>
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
            foreach (var g in t.GameObject.GetComponents<CanvasGroup>())
            {
                if (g.Enabled) a *= g.Alpha;
            }
        }
        return a;
    }

    public static bool RaycastsAllowed(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            foreach (var g in t.GameObject.GetComponents<CanvasGroup>())
            {
                if (g.Enabled && !g.BlocksRaycasts) return false;
            }
        }
        return true;
    }

    public static bool InteractableAllowed(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            foreach (var g in t.GameObject.GetComponents<CanvasGroup>())
            {
                if (g.Enabled && !g.Interactable) return false;
            }
        }
        return true;
    }
}
