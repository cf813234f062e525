using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Painting.Scribble;

/// <summary>The brushes panel's undo button: takes the layer being painted back to before its last stroke.</summary>
public sealed class UndoStrokeButton : Component
{
    public void UndoStroke_fun()
    {
        foreach (var layer in World.FindObjectsOfType<ScribbleImageController>())
        {
            // Only one layer's controller is enabled at a time: the one being painted.
            if (layer.Enabled && layer.Undo()) return;
        }
    }
}
