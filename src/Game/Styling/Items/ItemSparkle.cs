using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>Plays one of the screen's particle effects, optionally shaped like a slot's sprite and drawn just above it.</summary>
public static class ItemSparkle
{
    /// <summary>Effect <paramref name="effect"/> of <paramref name="particles"/>; with a slot, it emits from the slot's sprite.</summary>
    public static void Play(GameObject? particles, int effect, GameObject? slot = null)
    {
        var go = particles?.Child(effect);
        var emitter = go?.GetComponent<ParticleEmitter>();
        if (go == null || emitter == null) return;
        var renderer = slot?.GetComponent<SpriteRenderer>();
        if (slot != null && renderer?.Sprite != null)
        {
            emitter.Shape = EmitterShape.FromSprite(renderer.Sprite);
            emitter.SortingLayer = renderer.SortingLayer;
            emitter.SortingOrder = renderer.SortingOrder + 1;
            go.Transform.Position = slot.Transform.Position;
            var parentScale = go.Transform.Parent?.LossyScale ?? System.Numerics.Vector2.One;
            var slotScale = slot.Transform.LossyScale;
            go.Transform.LocalScale = new(
                parentScale.X == 0 ? 1 : slotScale.X / parentScale.X,
                parentScale.Y == 0 ? 1 : slotScale.Y / parentScale.Y);
        }
        go.SetActive(true);
        // A choice gets one short shower, not a fountain that runs on.
        emitter.Loop = false;
        emitter.Play();
    }
}
