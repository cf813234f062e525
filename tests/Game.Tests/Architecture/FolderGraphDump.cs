/*
 * Writes the folder graph to the test output at depths 1 and 2, as sorted edges with their
 * distinct reasons, and asserts nothing.
 */
using Xunit.Abstractions;
namespace RunwayRivals.Game.Tests.Architecture;
public sealed class FolderGraphDump(ITestOutputHelper output)
{
    [Fact]
    public void Dump()
    {
        foreach (var depth in new[] { 1, 2 })
        foreach (var g in FolderGraph.Edges(depth).GroupBy(e => (e.From, e.To)).OrderBy(g => g.Key.From).ThenBy(g => g.Key.To))
            foreach (var e in g.Select(x => x.Because).Distinct()) output.WriteLine($"{depth} {g.Key.From} -> {g.Key.To}: {e}");
    }
}
