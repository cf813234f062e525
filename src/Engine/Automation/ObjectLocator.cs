using System.Globalization;
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Automation;

/// <summary>
/// Finds the objects a script names and where they are on screen. A target is the name of an active object,
/// optionally followed by a path whose elements are child names or child indices: <c>Panel/Buttons/2</c>.
/// </summary>
public static class ObjectLocator
{
    /// <summary>The active object a target names, or null with the reason.</summary>
    public static GameObject? Resolve(World world, string target, out string reason)
    {
        var parts = target.Split('/');
        var roots = world.FindAll(parts[0]).ToList();
        if (roots.Count == 0)
        {
            reason = world.FindIncludingInactive(parts[0]) != null
                ? $"{parts[0]} exists but is not active"
                : $"no object named {parts[0]}";
            return null;
        }

        // Several objects may share the first name (every card's "Button"); take the first whose path leads somewhere.
        reason = "";
        foreach (var root in roots)
        {
            var found = Walk(root, parts, out var why);
            if (found != null)
            {
                reason = "";
                return found;
            }
            if (reason.Length == 0) reason = why;
        }
        return null;
    }

    private static GameObject? Walk(GameObject root, string[] parts, out string reason)
    {
        var current = root;
        var walked = parts[0];
        for (var i = 1; i < parts.Length; i++)
        {
            var part = parts[i];
            var next = IsIndex(part, out var index) ? ChildAt(current, index) : ActiveChildNamed(current, part);
            if (next == null)
            {
                reason = IsIndex(part, out _)
                    ? $"{walked} has no child {part} (it has {current.Transform.ChildCount})"
                    : $"{walked} has no active child named {part}";
                return null;
            }
            if (!next.ActiveInHierarchy)
            {
                reason = $"{walked}/{part} ({next.Name}) is not active";
                return null;
            }
            current = next;
            walked += "/" + part;
        }
        reason = "";
        return current;
    }

    private static bool IsIndex(string part, out int index) =>
        int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out index);

    private static GameObject? ChildAt(GameObject parent, int index)
    {
        var children = parent.Transform.Children;
        return index < children.Count ? children[index].GameObject : null;
    }

    private static GameObject? ActiveChildNamed(GameObject parent, string name)
    {
        foreach (var child in parent.Transform.Children)
        {
            var go = child.GameObject;
            if (go.Name == name && go.ActiveInHierarchy) return go;
        }
        return null;
    }

    /// <summary>
    /// The centre of an object in reference canvas units (origin top left): a UI element's rectangle,
    /// else its sprite's bounds, else its position.
    /// </summary>
    public static Vector2 ScreenCentre(World world, GameObject go)
    {
        Vector2 centre;
        if (go.GetComponent<RectTransform>() is { } rect)
        {
            centre = rect.WorldCenter;
        }
        else if (go.GetComponent<SpriteRenderer>() is { Sprite: not null } sprite)
        {
            var (tl, bl, br, tr) = sprite.WorldCorners();
            centre = (tl + bl + br + tr) / 4;
        }
        else
        {
            centre = go.Transform.Position;
        }
        return world.Camera.WorldToScreen(centre);
    }

    /// <summary>The object's path from its scene root, for messages ("Canvas/Panel/PlayBtn").</summary>
    public static string PathOf(GameObject go)
    {
        var names = new List<string>();
        for (var t = go.Transform; t != null; t = t.Parent) names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
