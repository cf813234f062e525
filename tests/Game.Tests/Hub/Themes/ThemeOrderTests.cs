/*
 * Checks how EventsPanel reorders store items, first on plain index lists through MoveToFront,
 * then on a scene through ThemesCon_fun. The scene test builds nine panels of 48 named items, sets
 * the session's theme and reads which item ends up first. The theme lives in class-wide session
 * state, so that state is reset before the scene is built.
 */
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Styling.Store;

namespace RunwayRivals.Game.Tests.Hub.Themes;

public sealed class ThemeOrderTests
{
    /// <summary>
    /// The last index is inclusive and is cut at the list's end: 4 to 9 of six entries moves 4 and
    /// 5. A range that starts past the end, or whose last is below its first, leaves the order
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(6, 2, 4, new[] { 2, 3, 4, 0, 1, 5 })]
    [InlineData(6, 0, 1, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(6, 4, 9, new[] { 4, 5, 0, 1, 2, 3 })]
    [InlineData(6, 8, 9, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(6, 3, 2, new[] { 0, 1, 2, 3, 4, 5 })]
    public void Moves_a_range_to_the_front_in_its_order(int count, int first, int last, int[] expected) =>
        Assert.Equal(expected, EventsPanel.MoveToFront(Enumerable.Range(0, count).ToList(), first, last));

    [Theory]
    [InlineData("Fairy", 0, 15)]
    [InlineData("Fairy", 4, 18)]
    [InlineData("Wedding", 1, 40)]
    [InlineData("Wedding", 8, 25)]
    [InlineData("Office", 1, 16)]
    [InlineData("Gym", 1, 24)]
    [InlineData("Battlefield", 1, 8)]
    [InlineData("Prom", 1, 0)]
    [InlineData("Office", 0, 0)]
    public void ThemesCon_fun_puts_the_themes_items_first(string theme, int panel, int firstItem)
    {
        SessionStatics.ResetForNewWorld();
        EventsPanel? store = null;
        var test = TestWorld.WithScene(scene =>
        {
            var main = scene.CreateRoot("DUMain_Panel");
            for (var p = 0; p < 9; p++)
            {
                var list = main.CreateChild($"Panel{p}").CreateChild("Items");
                for (var n = 0; n < 48; n++) list.CreateChild($"Item_{n}");
            }
            store = scene.CreateRoot("Store").AddComponent(new EventsPanel { DUMain_Panel = main });
        });
        GameManager.Instance.ThemeName = theme;

        store!.ThemesCon_fun();

        var items = test.World.Find("DUMain_Panel")!.Child(panel)!.Child(0)!;
        Assert.Equal($"Item_{firstItem}", items.Child(0)!.Name);
        // Theming may only reorder the children, neither losing nor duplicating one.
        Assert.Equal(48, items.Transform.ChildCount);
    }
}
