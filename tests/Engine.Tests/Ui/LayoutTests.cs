/*
 * Checks where column, row and grid layouts place and size their children, by comparing exact
 * numbers after a frame has run. Each test fills a UiScene through a callback that has run by the
 * time the constructor returns, so locals assigned in it are ready to use. Layout happens during
 * ui.Test.Step(), so a changed child or setting needs a step before its effect can be asserted.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Tests.Ui;

public class LayoutTests
{
    private static List<GameObject> Children(GameObject parent, params Vector2[] sizes) =>
        sizes.Select((s, i) => UiScene.Rect(parent, $"C{i}", Vector2.Zero, s)).ToList();

    /// <summary>
    /// Measured from the parent's pivot, y up, to the child's centre in these tests.
    /// </summary>
    private static Vector2 Pos(GameObject go) => go.Transform.LocalPosition;

    [Fact]
    public void A_column_stacks_active_children_inside_its_padding_and_fits_its_height()
    {
        List<GameObject> kids = null!;
        VerticalLayout column = null!;
        var ui = new UiScene(s =>
        {
            var go = UiScene.Rect(s.Canvas, "Column", Vector2.Zero, new Vector2(400, 600));
            kids = Children(go, new Vector2(100, 100), new Vector2(100, 50), new Vector2(100, 80));
            kids[1].SetActive(false);
            column = go.AddComponent(new VerticalLayout { Padding = new Padding(10, 20, 30, 40), Spacing = 5 });
        });
        ui.Test.Step();
        // Left padding 10 and top padding 30 give x = -200 + 10 + 50 = -140 and y = 300 - 30 - 50
        // = 220. The inactive child costs neither height nor gap, so the next centre is 300 - 30 -
        // 100 - 5 - 40 = 125.
        Assert.Equal(new Vector2(-140, 220), Pos(kids[0]));
        Assert.Equal(new Vector2(-140, 125), Pos(kids[2]));

        kids[1].SetActive(true);
        ui.Test.Step();
        // Once active, the 50-high child takes its height and one more gap, lowering the last
        // child by 55, from 125 to 70.
        Assert.Equal(new Vector2(-140, 140), Pos(kids[1]));
        Assert.Equal(new Vector2(-140, 70), Pos(kids[2]));

        column.FitHeight = true;
        ui.Test.Step();
        Assert.Equal(30 + 100 + 5 + 50 + 5 + 80 + 40, column.Rect.Height);
    }

    [Fact]
    public void A_centred_row_spreads_children_about_the_middle_and_can_stretch_them()
    {
        List<GameObject> kids = null!;
        var ui = new UiScene(s =>
        {
            var go = UiScene.Rect(s.Canvas, "Row", Vector2.Zero, new Vector2(600, 200));
            kids = Children(go, new Vector2(100, 40), new Vector2(100, 60), new Vector2(100, 80));
            go.AddComponent(new HorizontalLayout { Spacing = 10, ChildAlignment = ChildAlign.Center, StretchChildren = true });
        });
        ui.Test.Step();
        // Three widths and two gaps make 320, so the run starts at -160 and the first centre is at
        // -110.
        Assert.Equal([-110f, 0f, 110f], kids.Select(k => Pos(k).X));
        Assert.All(kids, k => Assert.Equal(new Vector2(100, 200), k.GetComponent<RectTransform>()!.Size));
        Assert.All(kids, k => Assert.Equal(0f, Pos(k).Y));
    }

    /// <summary>
    /// Seven children in 3 columns need 3 rows; in 2 rows they need 4 columns. Flexible uses the
    /// 400 width: 3 cells with gaps take 320, a fourth would need 430.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 3, 3, 3)]
    [InlineData(GridConstraint.FixedRowCount, 2, 4, 2)]
    [InlineData(GridConstraint.Flexible, 0, 3, 3)]
    public void A_grid_fills_rows_from_the_top_left_and_sizes_every_child_to_the_cell(GridConstraint constraint, int count, int columns, int rows)
    {
        List<GameObject> kids = null!;
        GridLayout grid = null!;
        var ui = new UiScene(s =>
        {
            var go = UiScene.Rect(s.Canvas, "Grid", Vector2.Zero, new Vector2(400, 10));
            // With the pivot on the top edge, fitting the height from 10 does not move the point
            // that child positions are measured from.
            go.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 1);
            kids = Children(go, Enumerable.Repeat(new Vector2(7, 7), 7).ToArray());
            grid = go.AddComponent(new GridLayout
            {
                CellSize = new Vector2(100, 50),
                Spacing = new Vector2(10, 20),
                Constraint = constraint,
                ConstraintCount = count,
                FitHeight = true,
            });
        });
        ui.Test.Step();
        Assert.Equal((columns, rows), grid.Dimensions(7));
        Assert.Equal(rows * 50 + (rows - 1) * 20, grid.Rect.Height);
        Assert.All(kids, k => Assert.Equal(new Vector2(100, 50), k.GetComponent<RectTransform>()!.Size));
        // Child 4 sits in row 4 / columns, column 4 % columns.
        var expected = new Vector2(-200 + 50 + (4 % columns) * 110, -25 - (4 / columns) * 70);
        Assert.Equal(expected, Pos(kids[4]));
    }

    [Fact]
    public void A_layout_leaves_a_child_moved_by_code_alone_until_something_it_depends_on_changes()
    {
        List<GameObject> kids = null!;
        var ui = new UiScene(s =>
        {
            var go = UiScene.Rect(s.Canvas, "Column", Vector2.Zero, new Vector2(400, 600));
            kids = Children(go, new Vector2(100, 100), new Vector2(100, 100));
            go.AddComponent(new VerticalLayout());
        });
        ui.Test.Step();
        var placed = Pos(kids[0]);
        kids[0].Transform.LocalPosition = placed + new Vector2(30, 0);
        ui.Test.Step(3);
        Assert.Equal(placed + new Vector2(30, 0), Pos(kids[0]));

        // The added child triggers a new layout, which undoes the manual move. It comes last, so
        // the first child's slot is the same as before.
        UiScene.Rect(kids[0].Transform.Parent!.GameObject, "Late", Vector2.Zero, new Vector2(100, 100));
        ui.Test.Step();
        Assert.Equal(placed, Pos(kids[0]));
    }
}
