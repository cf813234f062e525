/*
 * Pins down the object trees that FigureBuilder makes for the player, the opponent and the compact
 * figure. Other code reaches slots by child index, so the tests fix the child counts, the name at
 * many indexes, the sorting order of some slots and which slots start out visible. The player's
 * tree comes from PlayerFixture, while the other two are built inside a TestWorld scene callback
 * and captured in a local. The same item has a different index in each tree, so an index is only
 * meaningful together with its figure.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Testing;
using RunwayRivals.FigureLayers;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Tests.Styling;

namespace RunwayRivals.Game.Tests.Figure;

public class FigureLayoutTests
{
    /// <summary>
    /// Returns the indexes of the active children among the first count. It reads ActiveSelf, so an
    /// inactive parent makes no difference, and the parent must have at least count children.
    /// </summary>
    private static int[] Shown(GameObject parent, int count) =>
        Enumerable.Range(0, count).Where(i => parent.Child(i)!.ActiveSelf).ToArray();

    [Fact]
    public void The_players_figure_has_body_sprites_at_1_and_2_and_an_item_container_of_35_sprite_slots_and_the_makeup_layers()
    {
        var f = new PlayerFixture().Figure;

        Assert.Equal(3, f.Holder.Transform.ChildCount);
        Assert.NotNull(f.Holder.GetComponent<SpriteRenderer>()?.Sprite);
        Assert.NotNull(f.Holder.Child(1)!.GetComponent<SpriteRenderer>()?.Sprite);
        Assert.NotNull(f.Holder.Child(2)!.GetComponent<SpriteRenderer>()?.Sprite);
        Assert.Equal("Char", f.Char.Name);
        Assert.Equal(f.Holder.Transform, f.Char.Transform.Parent);
        // The 36 children are the 35 sprite slots at 0 to 34 plus the makeup layer container at
        // 35, which is why the loop below stops before 35.
        Assert.Equal(36, f.Char.Transform.ChildCount);
        for (var i = 0; i < 35; i++) Assert.NotNull(f.Char.Child(i)!.GetComponent<SpriteRenderer>());

        var layers = f.Char.Child(35)!;
        Assert.Same(f.MakeupLayers, layers);
        // The order matters as well as the names, since layers are reached by index: 0 is the lip
        // layer and 4 the eyebrow layer.
        Assert.Equal(["LipLayer", "BlushOnLayer", "EyeShadeLayer", "EyelashesLayer", "EyeBrowLayer"],
            Enumerable.Range(0, layers.Transform.ChildCount).Select(i => layers.Child(i)!.Name));
        for (var l = 0; l < 5; l++)
        {
            Assert.Equal(2, layers.Child(l)!.Transform.ChildCount);
            // Both parts of a layer must already have a renderer, but with no sprite, so a new
            // figure shows no painted makeup.
            for (var p = 0; p < 2; p++) Assert.Null(layers.Child(l)!.Child(p)!.GetComponent<SpriteRenderer>()!.Sprite);
        }
    }

    /// <summary>
    /// The base top and base bottom take indexes 1 and 2 here, which pushes the top to 3 and the
    /// bag to 9; on the opponent, which has neither, those two are at 1 and 7.
    /// </summary>
    [Theory]
    [InlineData(0, "Dress")]
    [InlineData(1, "BaseTop")]
    [InlineData(2, "BaseBottom")]
    [InlineData(3, "Top")]
    [InlineData(4, "Bottom")]
    [InlineData(5, "Hair")]
    [InlineData(6, "Shoes")]
    [InlineData(7, "Earring")]
    [InlineData(8, "Necklace")]
    [InlineData(9, "Bag")]
    [InlineData(12, "EyesOpen")]
    [InlineData(13, "Eyelid")]
    [InlineData(17, "LenseSlot")]
    [InlineData(23, "WingsFairy")]
    [InlineData(24, "StickFairy")]
    [InlineData(29, "ZBandFairy")]
    [InlineData(30, "GlassesAcc")]
    [InlineData(31, "BraceletAcc")]
    [InlineData(33, "AScarf")]
    [InlineData(34, "LensePreview")]
    [InlineData(35, "MakeupLayers")]
    public void Player_slots_are_named_by_their_role(int index, string name) =>
        Assert.Equal(name, new PlayerFixture().Slot(index).Name);

    // The art and the game once disagreed here: the spare face slots sort with the face light, and the slot
    // hidden with a bag sorts with what the hands hold.
    [Theory]
    [InlineData(21, 23)]
    [InlineData(22, 23)]
    [InlineData(26, 38)]
    [InlineData(9, 38)]
    [InlineData(24, 38)]
    public void The_built_figure_sorts_its_slots_by_the_table_the_art_draws_with(int slot, int order)
    {
        var sprite = new PlayerFixture().Slot(slot).GetComponent<SpriteRenderer>()!;
        // The renderer and the FigureSorting table are both held to the same number, so changing
        // the order in one place alone fails the test.
        Assert.Equal(order, sprite.SortingOrder);
        Assert.Equal(order, FigureSorting.PlayerSlot(slot));
    }

    [Fact]
    public void The_player_starts_in_the_bare_look()
    {
        var t = new PlayerFixture();
        // Slots left out of this list, such as 10, 11 and 20 to 22, are not checked at all. Slot
        // 12, the open eyes, is visible too and has its own assertion below.
        int[] itemSlots = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 13, 14, 15, 16, 17, 18, 19, 23, 24, 29, 30, 31, 33, 34];

        // The bare look is the base top, base bottom, hair and lens; the other listed slots, the
        // eyelid at 13 among them, start hidden.
        Assert.Equal([1, 2, 5, 17], itemSlots.Where(t.Rig.IsVisible));
        Assert.True(t.Rig.IsVisible(12));
        Assert.Equal("Figure/BaseTop", t.SpriteName(1));
        Assert.Equal("Figure/BaseBottom", t.SpriteName(2));
        Assert.Equal("Obj/DefaultObj/DefaultHair", t.SpriteName(5));
        Assert.Equal("Obj/DefaultObj/DefaultLense", t.SpriteName(17));
        Assert.Equal("Figure/EyesOpen", t.SpriteName(12));
        // The eyelid slot is hidden at the start but already holds its sprite, so showing it needs
        // no further loading.
        Assert.Equal("Figure/Eyelid", t.SpriteName(13));
    }

    [Fact]
    public void The_opponents_figure_has_its_item_container_of_31_slots_at_child_0()
    {
        OpponentFigure? f = null;
        // The builder runs inside the callback, so f is null until WithScene has called it; the
        // assertions rely on that having happened by the time it returns.
        var t = TestWorld.WithScene(s => f = FigureBuilder.BuildOpponent(s.CreateRoot("Stage"), s.World), assets: new NamedArt());

        Assert.Equal(3, f!.Holder.Transform.ChildCount);
        // Here the item container is child 0 of the holder, and the body sprites follow it at 1
        // and 2.
        Assert.Same(f.Items, f.Holder.Child(0));
        Assert.NotNull(f.Holder.GetComponent<SpriteRenderer>()?.Sprite);
        Assert.NotNull(f.Holder.Child(1)!.GetComponent<SpriteRenderer>()?.Sprite);
        Assert.NotNull(f.Holder.Child(2)!.GetComponent<SpriteRenderer>()?.Sprite);
        Assert.Equal(31, f.Items.Transform.ChildCount);
        for (var i = 0; i < 31; i++) Assert.NotNull(f.Items.Child(i)!.GetComponent<SpriteRenderer>());

        string[] names = ["Dress", "Top", "Bottom", "Hair", "Shoes", "Earring", "Necklace", "Bag"];
        Assert.Equal(names, Enumerable.Range(0, 8).Select(i => f.Items.Child(i)!.Name));
        Assert.Equal("EyesOpen", f.Items.Child(9)!.Name);
        Assert.Equal("Eyelid", f.Items.Child(10)!.Name);
        // Range(11, 6) covers indexes 11 to 16, so the lens, fourth in the list, is at 14.
        Assert.Equal(["EyeBrow", "Eyelashes", "EyeShade", "LenseSlot", "BlushOn", "Lip"], Enumerable.Range(11, 6).Select(i => f.Items.Child(i)!.Name));
        Assert.Equal("WingsFairy", f.Items.Child(20)!.Name);
        Assert.Equal("StickFairy", f.Items.Child(21)!.Name);
        Assert.Equal(["ZBandFairy", "GlassesAcc", "BraceletAcc"], Enumerable.Range(26, 3).Select(i => f.Items.Child(i)!.Name));

        int[] itemSlots = [0, 1, 2, 3, 4, 5, 6, 7, 10, 11, 12, 13, 14, 15, 16, 20, 21, 26, 27, 28];
        // The opponent starts with only hair (3) and lens (14) visible among the listed slots. It
        // has no base clothes, so two slots are expected where the player has four.
        Assert.Equal([3, 14], itemSlots.Where(i => f.Items.Child(i)!.ActiveSelf));
        Assert.True(f.Items.Child(9)!.ActiveSelf);
        _ = t;
    }

    [Fact]
    public void The_compact_figure_has_13_children_with_the_face_container_at_12()
    {
        CompactFigure? f = null;
        TestWorld.WithScene(s => f = FigureBuilder.BuildCompact(s.CreateRoot("Stage"), s.World), assets: new NamedArt());

        // Twelve slots at 0 to 11, then the face container at 12 with the makeup and eye parts
        // under it.
        Assert.Equal(13, f!.Figure.Transform.ChildCount);
        Assert.Same(f.Face, f.Figure.Child(12));
        string[] names = ["Dress", "Head", "Hands", "Top", "Bottom", "Hair", "Shoes", "Earring", "Necklace", "Bag", "GlassesAcc", "BraceletAcc"];
        Assert.Equal(names, Enumerable.Range(0, 12).Select(i => f.Figure.Child(i)!.Name));

        // The face has nine children, but those at 0 and 6 are not named below, so a change to
        // their names would go unnoticed here.
        Assert.Equal(9, f.Face.Transform.ChildCount);
        Assert.Equal("LenseSlot", f.Face.Child(1)!.Name);
        Assert.Equal("Lip", f.Face.Child(2)!.Name);
        Assert.Equal("Eyelashes", f.Face.Child(3)!.Name);
        Assert.Equal("EyeBrow", f.Face.Child(4)!.Name);
        Assert.Equal("Eyelid", f.Face.Child(5)!.Name);
        Assert.Equal("BlushOn", f.Face.Child(7)!.Name);
        Assert.Equal("EyeShade", f.Face.Child(8)!.Name);
        // Head, hands and hair are shown at the start. The count of 12 stops before the face
        // container, whose own state is not checked.
        Assert.Equal([1, 2, 5], Shown(f.Figure, 12));
    }
}
