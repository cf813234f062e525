/*
 * Turns a sorting layer name into its SortingLayers value, ignoring case and surrounding spaces,
 * so " UI " gives the same layer as "ui".
 */
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Painting.Painters;

/// <summary>Sorting layers by the names scene data uses.</summary>
public static class SortingLayerNames
{
    public static int Resolve(string? name)
    {
        switch (name?.Trim().ToLowerInvariant())
        {
            case null or "" or "default": return SortingLayers.Default;
            case "background": return SortingLayers.Background;
            case "character": return SortingLayers.Character;
            case "effects": return SortingLayers.Effects;
            case "ui": return SortingLayers.Ui;
            case "overlay": return SortingLayers.Overlay;
            // A misspelt name is logged and drawn on Default; a missing or blank one gets Default
            // silently.
            default:
                Log.Warning($"unknown sorting layer \"{name}\"; using Default");
                return SortingLayers.Default;
        }
    }
}
