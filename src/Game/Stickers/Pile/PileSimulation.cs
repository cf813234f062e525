using PhysicsVector = nkast.Aether.Physics2D.Common.Vector2;
using PhysicsWorld = nkast.Aether.Physics2D.Dynamics.World;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace RunwayRivals.Game.Stickers.Pile;

/// <summary>
/// The one place that talks to the physics library: a world of static walls and dynamic pieces stepped with a
/// fixed time step, so the same drops give the same pile.
/// </summary>
public sealed class PileSimulation
{
    public const float Friction = 0.25f;
    public const float Bounce = 0.05f;
    public const float Density = 1f;

    private readonly PhysicsWorld _world;
    private readonly List<PileBody> _bodies = [];
    private SolverIterations _iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 3,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    public PileSimulation(float gravity) => _world = new PhysicsWorld(new PhysicsVector(0, -gravity));

    private const float WallThickness = 2f;

    /// <summary>
    /// A box open at the top, its floor at y = <paramref name="floor"/> and inner walls at <paramref name="left"/>
    /// and <paramref name="right"/> up to <paramref name="wallTop"/>, its lower corners cut by
    /// <paramref name="chamfer"/> so it holds like a bowl.
    /// </summary>
    public static PileSimulation Bowl(float left, float right, float floor, float chamfer, float wallTop, float gravity)
    {
        var simulation = new PileSimulation(gravity);
        var height = wallTop - floor + WallThickness;
        var middle = floor - WallThickness + height / 2;
        simulation.AddWall(new System.Numerics.Vector2((left + right) / 2, floor - WallThickness / 2), new System.Numerics.Vector2(right - left + 2 * WallThickness, WallThickness), 0);
        simulation.AddWall(new System.Numerics.Vector2(left - WallThickness / 2, middle), new System.Numerics.Vector2(WallThickness, height), 0);
        simulation.AddWall(new System.Numerics.Vector2(right + WallThickness / 2, middle), new System.Numerics.Vector2(WallThickness, height), 0);
        if (chamfer > 0)
        {
            // A square turned 45 degrees in each lower corner: its slanted face is the bowl's curve.
            var side = chamfer * MathF.Sqrt(2);
            simulation.AddWall(new System.Numerics.Vector2(left, floor), new System.Numerics.Vector2(side, side), MathF.PI / 4);
            simulation.AddWall(new System.Numerics.Vector2(right, floor), new System.Numerics.Vector2(side, side), MathF.PI / 4);
        }
        return simulation;
    }

    public IReadOnlyList<PileBody> Bodies => _bodies;

    /// <summary>A fixed wall: a box of the given size turned by <paramref name="angle"/> radians about its centre.</summary>
    public void AddWall(System.Numerics.Vector2 centre, System.Numerics.Vector2 size, float angle)
    {
        var wall = _world.CreateBody(ToPhysics(centre), angle, BodyType.Static);
        var fixture = wall.CreateRectangle(size.X, size.Y, 0, PhysicsVector.Zero);
        fixture.Friction = Friction;
    }

    /// <summary>A piece at a place and turn (radians), thrown with a velocity and a spin (radians a second).</summary>
    public PileBody Add(PieceShape shape, System.Numerics.Vector2 position, float angle,
        System.Numerics.Vector2 velocity = default, float spin = 0)
    {
        var body = _world.CreateBody(ToPhysics(position), angle, BodyType.Dynamic);
        body.LinearVelocity = ToPhysics(velocity);
        body.AngularVelocity = spin;
        var fixture = shape.IsCircle
            ? body.CreateCircle(shape.Radius, Density)
            : body.CreatePolygon(new Vertices(shape.Hull.Select(ToPhysics)), Density);
        fixture.Friction = Friction;
        fixture.Restitution = Bounce;
        // A little damping keeps a resting heap from shivering before it falls asleep.
        body.LinearDamping = 0.1f;
        body.AngularDamping = 0.6f;
        var handle = new PileBody(body);
        _bodies.Add(handle);
        return handle;
    }

    /// <summary>Takes a body out; everything left wakes, so the pile falls into the gap.</summary>
    public void Remove(PileBody body)
    {
        if (!_bodies.Remove(body)) return;
        _world.Remove(body.Body);
        WakeAll();
    }

    public void WakeAll()
    {
        foreach (var other in _bodies) other.Body.Awake = true;
        _quietFor = 0;
    }

    /// <summary>
    /// A tall heap keeps creeping by a few hundredths of a unit a second long after it looks still, which keeps
    /// the library's own sleep (per body, at a hundredth) from ever starting. Pieces are about a unit across, so
    /// a heap this quiet for <see cref="QuietTime"/> is put to sleep as a whole; a removal wakes it again.
    /// </summary>
    public const float QuietSpeed = 0.05f, QuietTurn = 0.1f, QuietTime = 0.5f;

    private float _quietFor;

    public void Step(float seconds)
    {
        _world.Step(seconds, ref _iterations);
        var quiet = true;
        var anyAwake = false;
        foreach (var handle in _bodies)
        {
            var body = handle.Body;
            if (!body.Awake) continue;
            anyAwake = true;
            if (body.LinearVelocity.LengthSquared() > QuietSpeed * QuietSpeed || MathF.Abs(body.AngularVelocity) > QuietTurn)
            {
                quiet = false;
                break;
            }
        }
        _quietFor = quiet && anyAwake ? _quietFor + seconds : 0;
        if (_quietFor < QuietTime) return;
        foreach (var handle in _bodies) handle.Body.Awake = false;
        _quietFor = 0;
    }

    private static PhysicsVector ToPhysics(System.Numerics.Vector2 v) => new(v.X, v.Y);
}
