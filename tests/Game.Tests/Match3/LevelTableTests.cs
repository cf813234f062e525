/*
 * Holds LevelTable.Levels to two standards: it must match the table in docs/match3.md row for row,
 * and its numbers must make sense. The document is found by walking up from the test binaries to
 * the folder holding the solution file, then read with a regex. A level changed in code therefore
 * has to be changed in the document too.
 */
using System.Text.RegularExpressions;
using RunwayRivals.Game.Match3;
using Xunit;

namespace RunwayRivals.Game.Tests.Match3;

public partial class LevelTableTests
{
    /// <summary>
    /// Seven cells, numeric except the lazy fourth, so a header or a dashed separator row does not
    /// match.
    /// </summary>
    [GeneratedRegex(@"^\| (\d+) \| (\d+) \| (\d+) \| (.+?) \| (\d+) \| (\d+) \| (\d+) \|$", RegexOptions.Multiline)]
    private static partial Regex Row();

    [Fact]
    public void The_documented_table_is_the_table_the_game_plays()
    {
        var doc = File.ReadAllText(Path.Combine(RepoRoot(), "docs", "match3.md"));
        // Group 0 is the whole match, so it is skipped and the seven cells remain, joined in the
        // same order as the code's fields below.
        var rows = Row().Matches(doc).Select(m => string.Join("|", m.Groups.Values.Skip(1).Select(g => g.Value))).ToList();
        var code = LevelTable.Levels.Select(l => string.Join("|", l.Number, l.Moves, l.Kinds, l.GoalText, l.TwoStars, l.ThreeStars, l.Cash)).ToList();
        Assert.Equal(code, rows);
    }

    [Fact]
    public void Levels_are_numbered_in_order_and_each_star_score_is_above_the_last()
    {
        Assert.True(LevelTable.Count >= 30);
        for (var i = 0; i < LevelTable.Count; i++)
        {
            var l = LevelTable.Levels[i];
            Assert.Equal(i + 1, l.Number);
            Assert.True(l.Moves > 0 && l.Target > 0 && l.Cash > 0, $"level {l.Number}");
            // Only a score goal has a target on the same scale as the star scores.
            if (l.Goal == GoalType.Score) Assert.True(l.Target < l.TwoStars, $"level {l.Number}");
            Assert.True(l.TwoStars < l.ThreeStars, $"level {l.Number}");
        }
    }

    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "RunwayRivals.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("no RunwayRivals.slnx above the test folder");
    }
}
