using System.Numerics;
using RunwayRivals.Art;
using RunwayRivals.Engine.Core;
using RunwayRivals.Game.Stickers;
using RunwayRivals.Game.Stickers.Pile;

namespace RunwayRivals.Bench.Physics;

/// <summary>
/// The sticker game's pile outside the game: the same bowl, the same outlines (from the real art) and the same
/// drops as a level of <see cref="Pieces"/> pieces, stepped at the engine's fixed step.
/// </summary>
public sealed class PileOfStickers
{
    public const float Step = RunwayRivals.Engine.World.FixedDeltaTime;
    // The game drops one piece every 0.1 to 0.2 s, about one every 7 to 8 fixed steps.
    private const int StepsPerDrop = 7;

    private static PieceShape[]? _outlines;

    private readonly RandomSource _random;
    private readonly float _scale;
    private int _dropped;

    public PileOfStickers(int pieces, int seed = 7)
    {
        Pieces = pieces;
        _random = new RandomSource(seed);
        _scale = StickerLevels.PieceSize(pieces) / (200f / 96f);
        Simulation = PileSimulation.Bowl(StickerStage.InnerLeft, StickerStage.InnerRight, StickerStage.FloorInContainer, StickerStage.Chamfer, StickerStage.WallTop, 20f);
    }

    public int Pieces { get; }
    public PileSimulation Simulation { get; }
    public int StepCount { get; private set; }
    public bool AllDropped => _dropped >= Pieces;
    public bool Settled => AllDropped && Simulation.Bodies.All(b => !b.IsAwake);

    /// <summary>One fixed step, dropping the next piece when its turn comes.</summary>
    public void Advance()
    {
        if (!AllDropped && StepCount % StepsPerDrop == 0)
        {
            var outlines = Outlines();
            var shape = outlines[(_dropped / 2) % outlines.Length];
            var at = new Vector2(_random.Range(0f, 2.1f), _random.Range(5f, 12.1f));
            Simulation.Add(shape.Scaled(_scale), at, _random.Range(-0.5f, 0.5f), new Vector2(_random.Range(-StickerManager.MaxToss, StickerManager.MaxToss), 0), _random.Range(-3f, 3f));
            _dropped++;
        }
        Simulation.Step(Step);
        StepCount++;
    }

    public void RunUntilSettled(int maxSteps = 20000)
    {
        while (!Settled && StepCount < maxSteps) Advance();
    }

    private static PieceShape[] Outlines()
    {
        if (_outlines != null) return _outlines;
        var art = new ArtCatalogue();
        _outlines = StickerSceneBuilder.Pictures
            .Select(name => art.FindSprite(StickerSceneBuilder.ArtFolder + name + "_Back"))
            .Where(s => s != null)
            .Select(s => PieceOutline.Of(s!))
            .ToArray();
        return _outlines;
    }
}
