/*
 * Checks how the voting scene's figure is dressed, both when a new look is drawn and when a saved
 * one is rebuilt. StylistDU_fun draws a look, writes the positions to the store and the sprite
 * names to the session, and shows or hides the figure's slots; ManagerSave dresses the figure from
 * the names already in the session. The tests compare store, session and figure with one another,
 * because the three must agree after each call.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Voting;

namespace RunwayRivals.Game.Tests.Voting;

public sealed class ReadyCharTests
{
    /// <summary>
    /// The saved position of each category. Each name here needs an entry in the table built inside
    /// the first test, whose lookup throws on a missing key.
    /// </summary>
    private static readonly IntKey[] Categories =
    [
        SaveKeys.VoteFullDress, SaveKeys.VoteTop, SaveKeys.VoteBottom, SaveKeys.VoteHair, SaveKeys.VoteShoes,
        SaveKeys.VoteNecklace, SaveKeys.VoteEarring, SaveKeys.VoteBag, SaveKeys.VoteGlasses, SaveKeys.VoteBracelet,
    ];

    /// <summary>
    /// Boots a host and steps the voting scene twice before reading the static instance, which
    /// belongs to the scene just opened.
    /// </summary>
    private static (GameTestHost Host, ReadyChar Look) Open()
    {
        var host = new GameTestHost().Boot();
        host.Open(SceneRoutes.Voting);
        host.Test.Step(2);
        return (host, ReadyChar.instance!);
    }

    [Fact]
    public void Two_looks_in_a_row_differ_in_region_and_never_repeat_a_category_position()
    {
        var (host, look) = Open();
        var store = host.Store;
        var region = "";
        // Repeated because one look takes only one side of the choice between a full dress and a
        // top with a bottom, and optional pieces come and go.
        for (var i = 0; i < 40; i++)
        {
            // Copied before the draw, because the draw overwrites the positions in the store.
            var before = Categories.ToDictionary(k => k.Name, k => store.Get(k));
            look.StylistDU_fun();
            Assert.NotEqual(region, look.RegionName);
            region = look.RegionName;
            var s = host.Session;
            // The Indian region wears a full dress; the other regions wear a top and a bottom. The
            // categories on the other side are not drawn.
            var indian = region == ReadyChar.Indian;
            // Every category drawn for this look moved off its last position.
            var drawn = new Dictionary<string, bool>
            {
                ["VoteFullDress"] = indian, ["VoteTop"] = !indian, ["VoteBottom"] = !indian, ["VoteHair"] = true, ["VoteShoes"] = true,
                ["VoteNecklace"] = s.NecklaceVote != "", ["VoteEarring"] = s.EarringVote != "", ["VoteBag"] = s.BagVote != "",
                ["VoteGlasses"] = s.GlassesVote != "", ["VoteBracelet"] = s.BraceletVote != "",
            };
            // A category left out of the look must keep its position, so the next time it is drawn
            // it is still compared with the one last worn.
            foreach (var key in Categories)
            {
                if (drawn[key.Name]) Assert.NotEqual(before[key.Name], store.Get(key));
                else Assert.Equal(before[key.Name], store.Get(key));
            }
            Assert.Equal(indian, look.CharObj!.Child(CompactSlot.Dress)!.ActiveSelf);
            Assert.Equal(!indian, look.CharObj.Child(CompactSlot.Top)!.ActiveSelf);
        }
    }

    [Fact]
    public void The_drawn_positions_stay_inside_their_ranges_and_name_the_worn_sprites()
    {
        var (host, look) = Open();
        for (var i = 0; i < 30; i++)
        {
            look.StylistDU_fun();
            var s = host.Session;
            // A position that was not drawn may lie anywhere from 0 to 16, but once glasses are
            // worn it has to fall within 9 to 16.
            Assert.InRange(host.Store.Get(SaveKeys.VoteGlasses), 0, 16);
            if (!string.IsNullOrEmpty(s.GlassesVote)) Assert.InRange(host.Store.Get(SaveKeys.VoteGlasses), 9, 16);
            if (!string.IsNullOrEmpty(s.BraceletVote)) Assert.InRange(host.Store.Get(SaveKeys.VoteBracelet), 3, 7);
            // Positions count from zero and sprite names from one, so position 6 wears Hair_7.
            Assert.Equal("Hair_" + (host.Store.Get(SaveKeys.VoteHair) + 1), s.HairVote);
            Assert.Equal(!string.IsNullOrEmpty(s.BagVote), look.CharObj!.Child(CompactSlot.Bag)!.ActiveSelf);
            Assert.Equal(!string.IsNullOrEmpty(s.BlushVote), Face(look).Child(CompactSlot.FaceBlush)!.ActiveSelf);
        }
    }

    [Fact]
    public void Rebuilding_a_look_restores_its_pieces_and_leaves_hidden_blush_and_eye_shade_hidden()
    {
        var (host, look) = Open();
        // Fills the session by hand with a European look. The pieces set to an empty string are
        // the ones that must end up hidden.
        var s = host.Session;
        (s.VoteRegionName, s.TopVote, s.BottomVote, s.HairVote, s.ShoesVote) = (ReadyChar.Europe, "Top_5", "Bottom_2", "Hair_7", "Shoes_30");
        (s.LenseVote, s.LipstickVote, s.EyeLashVote, s.EyeBrowVote) = ("Lense_3", "Lip_4", "Eyelashes_2", "EyeBrow_9");
        (s.GlassesVote, s.BagVote, s.BlushVote, s.EyeShadeVote, s.NecklaceVote, s.EarringVote, s.BraceletVote) = ("Accessory_12", "Bag_6", "", "", "", "", "");
        look.ManagerSave();
        Assert.Equal("Top_5", Worn(look.CharObj!.Child(CompactSlot.Top)!));
        Assert.Equal("Hair_7", Worn(look.CharObj.Child(CompactSlot.Hair)!));
        Assert.Equal("Accessory_12", Worn(look.CharObj.Child(CompactSlot.Glasses)!));
        Assert.True(look.CharObj.Child(CompactSlot.Bag)!.ActiveSelf);
        // A look with a top and a bottom must hide the full dress, so the two never overlap.
        Assert.False(look.CharObj.Child(CompactSlot.Dress)!.ActiveSelf);
        Assert.False(look.CharObj.Child(CompactSlot.Necklace)!.ActiveSelf);
        Assert.False(Face(look).Child(CompactSlot.FaceBlush)!.ActiveSelf);
        Assert.False(Face(look).Child(CompactSlot.FaceEyeShade)!.ActiveSelf);
        Assert.Equal("Lip_4", Worn(Face(look).Child(CompactSlot.FaceLipstick)!));
    }

    /// <summary>
    /// Makeup pieces hang under the face slot and not directly under the figure, hence this extra
    /// step.
    /// </summary>
    private static GameObject Face(ReadyChar look) => look.CharObj!.Child(CompactSlot.Face)!;

    /// <summary>
    /// Goes by the sprite really on the slot, so a name stored in the session but never put on the
    /// figure is noticed.
    /// </summary>
    private static string Worn(GameObject slot) => Game.Figure.Catalogues.ItemNames.OfSprite(slot.GetComponent<Engine.Rendering.SpriteRenderer>()!.Sprite);
}
