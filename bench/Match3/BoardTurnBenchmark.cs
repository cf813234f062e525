using BenchmarkDotNet.Attributes;
using RunwayRivals.Game.Match3;

namespace RunwayRivals.Bench.Match3;

/// <summary>
/// One board turn as the screen asks for it: the swap, its lines and specials, falls, refills, every cascade and
/// the check for a move left (with the reshuffle when there is none). The board plays on from turn to turn, so
/// the runs see every kind of turn a game does.
/// </summary>
[MemoryDiagnoser]
public class BoardTurnBenchmark
{
    private Board _board = null!;
    private Random _random = null!;
    private readonly List<(Cell A, Cell B)> _moves = [];

    [GlobalSetup]
    public void Setup()
    {
        _board = Board.Deal(2026);
        _random = new Random(5);
    }

    /// <summary>A random legal swap played to its end: what a player's move costs.</summary>
    [Benchmark]
    public int Turn()
    {
        _moves.Clear();
        _moves.AddRange(Moves.All(_board));
        var (a, b) = _moves[_random.Next(_moves.Count)];
        return TurnResolver.Swap(_board, a, b).Score;
    }

    /// <summary>The hint: the first legal swap from the top left.</summary>
    [Benchmark]
    public bool Hint() => Moves.Find(_board) != null;
}
