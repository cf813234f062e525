using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Match3;

namespace RunwayRivals.Game.Stickers.Pile;

/// <summary>
/// The container's heap of pieces as rigid bodies. Sits on the container; works in its local units, with the
/// floor at y = 0 and the inner walls at <see cref="InnerLeft"/> and <see cref="InnerRight"/>. Stepped in the
/// engine's fixed steps, so a seeded run is repeatable; each body moves its piece's slot.
/// </summary>
public sealed class StickerPile : Component
{
    public float InnerLeft { get; init; } = -4f;
    public float InnerRight { get; init; } = 4f;
    /// <summary>Where the floor is, in the container's units.</summary>
    public float Floor { get; init; }
    /// <summary>How high the invisible walls reach, above the highest drop.</summary>
    public float WallTop { get; init; } = 16f;
    /// <summary>The cut-off lower corners that make the box a bowl.</summary>
    public float Chamfer { get; init; } = 1.1f;
    public float Gravity { get; init; } = 20f;


    private PileSimulation? _simulation;
    private readonly Dictionary<GameObject, PileBody> _bodies = [];
    private readonly Dictionary<Sprite, PieceShape> _outlines = [];

    public int Count => _bodies.Count;

    /// <summary>Bodies still moving (not asleep).</summary>
    public int AwakeCount => _bodies.Values.Count(b => b.IsAwake);

    /// <summary>The speed of the fastest body, in units per second.</summary>
    public float FastestSpeed => _bodies.Count == 0 ? 0 : _bodies.Values.Max(b => b.Speed);

    /// <summary>True when every body has come to rest and fallen asleep.</summary>
    public bool IsSettled => _bodies.Values.All(b => !b.IsAwake);

    public bool Holds(GameObject slot) => _bodies.ContainsKey(slot);

    /// <summary>Where a slot's body is, in the container's units; null when it is not in the pile.</summary>
    public Vector2? BodyPosition(GameObject slot) => _bodies.TryGetValue(slot, out var b) ? b.Position : null;

    private PileSimulation Simulation => _simulation ??= PileSimulation.Bowl(InnerLeft, InnerRight, Floor, Chamfer, WallTop, Gravity);

    /// <summary>The outline of a sprite, found once per sprite.</summary>
    public PieceShape OutlineOf(Sprite sprite)
    {
        if (!_outlines.TryGetValue(sprite, out var shape)) _outlines[sprite] = shape = PieceOutline.Of(sprite);
        return shape;
    }

    /// <summary>
    /// Lets a slot fall from where its piece stands, with a shape scaled like the piece, tossed sideways by
    /// <paramref name="toss"/> units a second so the heap spreads over the floor instead of towering in the middle.
    /// </summary>
    public void Drop(GameObject slot, PieceShape shape, float scale, float toss = 0, float spin = 0)
    {
        if (_bodies.ContainsKey(slot)) return;
        var local = Transform.InverseTransformPoint(slot.Transform.Position);
        var angle = (slot.Transform.Rotation - Transform.Rotation) * MathF.PI / 180f;
        _bodies[slot] = Simulation.Add(shape.Scaled(scale), local, angle, new Vector2(toss, 0), spin);
    }

    /// <summary>Takes a slot's body out of the pile; the pieces around it fall into the gap.</summary>
    public void Lift(GameObject slot)
    {
        if (!_bodies.Remove(slot, out var body)) return;
        Simulation.Remove(body);
    }

    protected override void FixedUpdate()
    {
        if (_bodies.Count == 0) return;
        Simulation.Step(World.FixedDeltaTime);
        List<GameObject>? gone = null;
        foreach (var (slot, body) in _bodies)
        {
            if (slot.IsDestroyed) { (gone ??= []).Add(slot); continue; }
            if (!body.IsAwake) continue;
            slot.Transform.Position = Transform.TransformPoint(body.Position);
            slot.Transform.Rotation = Transform.Rotation + body.Angle * 180f / MathF.PI;
        }
        if (gone != null) foreach (var slot in gone) Lift(slot);
    }
}
