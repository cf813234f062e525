/*
 * Checks how the dress, top and bottom displace one another on the player's figure and in the
 * saved look. The main test replays a string of one-letter steps on the rig of a new
 * PlayerFixture, then compares the visibility of slots 0 to 4 and the three session save fields
 * with the row. The other tests cover the sprite a worn piece shows and the refusal of numbers
 * outside the catalogue.
 */
using RunwayRivals.Game.Figure;

namespace RunwayRivals.Game.Tests.Figure;

public class ClothingRulesTests
{
    // Steps: D/T/B wear dress 3, top 2, bottom 4; d/t/b take them off.
    // Slots: visibility of 0 dress, 1 base top, 2 base bottom, 3 top, 4 bottom. "-" is a session field never set.
    [Theory]
    [InlineData("", "01100", "-", "-", "-")]
    [InlineData("D", "10000", "Dress_3", "", "")]
    [InlineData("T", "00110", "", "Top_2", "-")]
    [InlineData("B", "01001", "", "-", "Bottom_4")]
    [InlineData("DT", "00110", "", "Top_2", "")]
    [InlineData("DTB", "00011", "", "Top_2", "Bottom_4")]
    [InlineData("DB", "01001", "", "", "Bottom_4")]
    [InlineData("TB", "00011", "", "Top_2", "Bottom_4")]
    [InlineData("BT", "00011", "", "Top_2", "Bottom_4")]
    [InlineData("TD", "10000", "Dress_3", "", "")]
    [InlineData("TBD", "10000", "Dress_3", "", "")]
    [InlineData("Dd", "01100", "", "", "")]
    [InlineData("Tt", "01100", "", "", "-")]
    [InlineData("Bb", "01100", "", "-", "")]
    [InlineData("TBt", "01001", "", "", "Bottom_4")]
    [InlineData("TBb", "00110", "", "Top_2", "")]
    [InlineData("TBtb", "01100", "", "", "")]
    [InlineData("TBbt", "01100", "", "", "")]
    [InlineData("TBDd", "01100", "", "", "")]
    [InlineData("DdT", "00110", "", "Top_2", "")]
    public void Dress_top_and_bottom_never_show_with_what_they_cover(string steps, string slots, string dress, string top, string bottom)
    {
        // A new fixture per row means the steps always start from the bare look, "01100", with the
        // save fields still null.
        var t = new PlayerFixture();
        foreach (var step in steps)
        {
            switch (step)
            {
                case 'D': t.Rig.WearDress(3); break;
                case 'T': t.Rig.WearTop(2); break;
                case 'B': t.Rig.WearBottom(4); break;
                case 'd': t.Rig.TakeOffDress(); break;
                case 't': t.Rig.TakeOffTop(); break;
                case 'b': t.Rig.TakeOffBottom(); break;
            }
        }

        // For "TBt" the figure goes from "00110" to "00011", and taking the top off brings the
        // base top back while the bottom stays, giving "01001".
        Assert.Equal(slots, t.Clothes());
        // Null and empty differ here: null means no step has touched the field, empty means a step
        // cleared it. After "T" alone the dress field is empty, because wearing a top clears it,
        // but the bottom field is still null.
        Assert.Equal(dress, t.Session.Dress_Save ?? "-");
        Assert.Equal(top, t.Session.Top_Save ?? "-");
        Assert.Equal(bottom, t.Session.Bottom_Save ?? "-");
    }

    [Fact]
    public void Worn_pieces_show_the_chosen_sprite()
    {
        var t = new PlayerFixture();
        t.Rig.WearTop(2);
        t.Rig.WearBottom(11);
        Assert.Equal("Dressup/Top/Top_2", t.SpriteName(PlayerSlot.Top));
        Assert.Equal("Dressup/Bottom/Bottom_11", t.SpriteName(PlayerSlot.Bottom));
    }

    [Fact]
    public void An_item_outside_the_catalogue_changes_neither_the_figure_nor_the_saved_look()
    {
        var t = new PlayerFixture();
        t.Rig.WearDress(5);
        // There are 18 tops, so 19 is one past the end, and 0 lies below the first dress. Both
        // calls must return before anything is hidden or cleared, or dress 5 would be lost.
        t.Rig.WearTop(19);
        t.Rig.WearDress(0);

        Assert.Equal("10000", t.Clothes());
        Assert.Equal("Dress_5", t.Session.Dress_Save);
        // Empty and not null, because WearDress(5) cleared the top; the refused WearTop left it
        // that way.
        Assert.Equal("", t.Session.Top_Save);
    }
}
