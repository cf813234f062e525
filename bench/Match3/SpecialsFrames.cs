using System.Diagnostics;
using RunwayRivals.App;
using RunwayRivals.Art;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Match3;
using RunwayRivals.Game.Match3.Screen;

namespace RunwayRivals.Bench.Match3;

/// <summary>
/// The screen's frame cost while specials fire: each round deals a board with two colour pieces side by side and
/// lines and bombs around them, swaps the two colour pieces (the whole board goes off, every special with it) and
/// times every frame (update and draw list) until the cascades settle. The goal is 60 frames a second with room to
/// spare: under 8 ms of CPU a frame.
/// </summary>
public static class SpecialsFrames
{
    private const float Delta = 1f / 60f;

    public static int Run(int rounds)
    {
        // As in the game, where the art is made in the background from start-up, the screen's art is ready first.
        var art = new ArtCatalogue();
        art.Warm(art.SpritePaths.Where(p => p.StartsWith("Match3/", StringComparison.Ordinal) || p.StartsWith("Kit/", StringComparison.Ordinal)
                                            || p.StartsWith("GameUi/", StringComparison.Ordinal))).Wait();
        var world = World(art);
        world.Scenes.Load(SceneRoutes.Match);
        for (var i = 0; i < 30; i++) world.Tick(Delta);
        var screen = world.FindObjectOfType<MatchScene>() ?? throw new InvalidOperationException("no match screen");
        var times = new List<double>();
        var list = new DrawList();
        for (var round = 0; round < rounds; round++)
        {
            var board = Board.Deal(round);
            board[3, 3] = new Piece(PieceKind.Heart, Special.Colour);
            board[3, 4] = new Piece(PieceKind.Bow, Special.Colour);
            foreach (var (r, c, s) in new[] { (1, 1, Special.Bomb), (6, 6, Special.Bomb), (2, 5, Special.RowLine), (5, 2, Special.ColumnLine) })
                board[r, c] = board[r, c] with { Special = s };
            var level = LevelTable.Find(1)! with { Moves = 99 };
            screen.StartLevel(new LevelRun(level, board));
            for (var i = 0; i < 60; i++) world.Tick(Delta);
            if (!screen.TrySwap(new Cell(3, 3), new Cell(3, 4))) throw new InvalidOperationException("the swap was refused");
            for (var frame = 0; frame < 60 * 10 && screen.IsBusy; frame++)
            {
                var clock = Stopwatch.StartNew();
                world.Tick(Delta);
                list.Clear();
                world.Render(list);
                times.Add(clock.Elapsed.TotalMilliseconds);
            }
        }
        // The first round pays for the JIT; the goal is about the game once it runs.
        var measured = times.Skip(times.Count / rounds).Order().ToList();
        Console.WriteLine($"specials firing: {rounds} rounds, {measured.Count} frames: mean {measured.Average():0.000} ms, " +
                          $"p99 {measured[(int)(measured.Count * 0.99)]:0.000} ms, max {measured[^1]:0.000} ms (goal under 8 ms, 16.7 ms for 60 fps)");
        return 0;
    }

    private static World World(ArtCatalogue art)
    {
        var world = GameComposition.CreateWorld(new GameParts
        {
            DataDirectory = Path.Combine(Path.GetTempPath(), "rr-bench-" + Guid.NewGuid().ToString("N")),
            Store = new MemoryKeyValueStore(),
            Assets = art,
            Audio = new SilentAudioBackend(),
            Screenshots = new HeadlessScreenshots(),
            Network = new AlwaysReachable(),
            Links = new HeadlessExternalLinks(),
            Seed = 1,
        });
        world.Boot();
        return world;
    }

    private sealed class AlwaysReachable : INetworkStatus
    {
        public bool IsReachable => true;
    }
}
