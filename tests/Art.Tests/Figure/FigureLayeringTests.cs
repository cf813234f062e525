using RunwayRivals.FigureLayers;
using RunwayRivals.Art.Figure;

namespace RunwayRivals.Art.Tests.Figure;

public sealed class FigureLayeringTests
{
    [Fact]
    public void Every_slot_of_the_container_has_one_entry_in_index_order()
    {
        Assert.Equal(36, FigureLayering.Slots.Count);
        for (var i = 0; i < FigureLayering.Slots.Count; i++) Assert.Equal(i, FigureLayering.Slots[i].Index);
    }

    // (what sits behind, what sits in front): slot numbers, or -1 body, -2 head, -3 hands, -4 eye shade while the lid shows.
    [Theory]
    [InlineData(23, -1)] // wings behind the body
    [InlineData(-1, 6)]  // shoes over feet
    [InlineData(1, 0)]   // dress over the base pieces
    [InlineData(2, 0)]
    [InlineData(4, 3)]   // top over bottom
    [InlineData(0, 8)]   // necklace over the dress
    [InlineData(0, 5)]   // hair over the shoulders of any garment
    [InlineData(8, 5)]
    [InlineData(5, 7)]   // earrings over hair
    [InlineData(5, 29)]  // crowns over hair
    [InlineData(-2, 12)] // eyes over the head
    [InlineData(12, 17)] // lens over the eye
    [InlineData(17, 13)] // the lid covers eye and lens
    [InlineData(16, 13)] // eye shade normally under the lid...
    [InlineData(13, -4)] // ...and over it while it shows
    [InlineData(-4, 5)]  // the fringe still covers it
    [InlineData(9, -3)]  // hands grip the bag
    [InlineData(24, -3)] // and the wand
    [InlineData(31, -3)]
    [InlineData(26, -3)] // the slot hidden with a bag is held too
    [InlineData(-2, 21)] // the spare face slots show over the head
    [InlineData(-2, 22)]
    public void Layers_stack_as_they_should(int behind, int inFront)
    {
        Assert.True(Order(behind) < Order(inFront), $"{behind} ({Order(behind)}) should sort under {inFront} ({Order(inFront)})");
    }

    [Fact]
    public void Fixed_scene_slots_name_registered_sprites()
    {
        var catalogue = new ArtCatalogue();
        foreach (var slot in FigureLayering.Slots.Where(s => s.FixedSprite != null))
            Assert.Contains(slot.FixedSprite!, catalogue.SpritePaths);
    }

    private static int Order(int slot) => slot switch
    {
        -1 => FigureSorting.Body,
        -2 => FigureSorting.Head,
        -3 => FigureSorting.Hands,
        -4 => FigureSorting.EyeShadeWhileLid,
        _ => FigureLayering.SlotOrder(slot),
    };
}
