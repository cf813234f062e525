/*
 * Drives the hub's player profile through its button handlers and checks both what the panels show
 * and what the store keeps. Tests build their own HubPanelsFixture, some passing a callback that
 * seeds the store, then call handlers and advance the test world with Step or RunFor so that
 * animations can play before the assertions. The avatar tests share WithAvatarList, which opens
 * the list, and Entry, which walks down to one tile. Widgets are reached by child index, so a
 * changed child order breaks these tests even if the screen looks the same.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Hub.Layout;
using RunwayRivals.Game.Hub.Profile;
using RunwayRivals.Game.Tests.Hub.Popups;

namespace RunwayRivals.Game.Tests.Hub.Profile;

public class ProfileTests
{
    /// <summary>
    /// The index counts from 0 while the sprite names count from 1, so Entry(f, 3) is the tile of
    /// Avatar_4.
    /// </summary>
    private static GameObject Entry(HubPanelsFixture f, int n) => f.Hub.Profile!.AvatarPanel!.Child(3)!.Child(0)!.Child(0)!.Child(n)!;

    private static string SpriteOf(GameObject? go) => go!.GetComponent<Image>()!.Sprite!.Name;

    /// <summary>
    /// Opens the avatar list directly, without opening the profile panel first, and runs 0.8
    /// seconds so that the list is in place before a tile is pressed.
    /// </summary>
    private static HubPanelsFixture WithAvatarList(int trophies = 0)
    {
        var f = new HubPanelsFixture(s => s.SetInt("Trophies", trophies));
        f.Hub.AvatarEdit_Btn();
        f.Test.RunFor(0.8);
        return f;
    }

    /// <summary>
    /// The label gets a font without Hebrew before the text is pushed. From "Анна שלום" the
    /// Cyrillic letters and the space survive, which is why the expected text ends in a space. The
    /// hint must be gone 3.5 seconds later.
    /// </summary>
    [Fact]
    public void Typed_letters_no_font_can_draw_are_left_out_with_a_hint()
    {
        var f = new HubPanelsFixture();
        f.Hub.Profile_Btn();
        f.Test.RunFor(1.7);
        f.Hub.NameInput();
        var field = f.Hub.Profile!.EditField!;
        field.TextLabel!.Font = NoHebrewFont.Create();
        field.Text = "";

        f.Test.World.Input.PushText("Анна שלום");
        f.Test.Step();

        Assert.Equal("Анна ", field.Text);
        Assert.True(f.Hub.Profile!.NameRefusedHint!.ActiveSelf);
        Assert.Equal(PlayerProfile.RefusedNameHint, f.Hub.Profile!.NameRefusedHint.GetComponent<Label>()!.Text);
        f.Test.RunFor(3.5);
        Assert.False(f.Hub.Profile!.NameRefusedHint.ActiveSelf);
    }

    [Fact]
    public void A_fresh_profile_shows_the_first_run_name_avatar_and_statistics()
    {
        var f = new HubPanelsFixture(s =>
        {
            s.SetInt("TotalGames", 12);
            s.SetInt("Trophies", 5);
            s.SetInt("CharHighScore", 87);
        });
        // No name was seeded, so the field falls back to the default one.
        Assert.Equal("Player1000", f.Hub.Profile!.EditField!.Text);
        Assert.Equal("AvatarFold/Avatar_1", SpriteOf(f.Hub.Profile!.IconProfile!.Child(3)));
        Assert.Equal("AvatarFold/Avatar_1", SpriteOf(f.Hub.Profile!.ProfilePanel!.Child(1)!.Child(0)));
        Assert.Equal("12", f.Label(f.Hub.Profile!.ProfilePanel.Child(6)!.Child(0)));
        Assert.Equal("5", f.Label(f.Hub.Profile!.ProfilePanel.Child(8)!.Child(1)));
        Assert.Equal("87", f.Label(f.Hub.Profile!.ProfilePanel.Child(10)!.Child(0)));
    }

    [Fact]
    public void The_profile_opens_after_a_second_and_closes_back_to_its_button()
    {
        var f = new HubPanelsFixture();
        var panel = f.Hub.Profile!.ProfilePanel!;
        f.Hub.Profile_Btn();
        // At 0.95 seconds the panel must still be hidden; at 1.7 seconds in all it must be open,
        // at the scale of the PP_In marker.
        f.Test.RunFor(0.95);
        Assert.False(panel.ActiveSelf);
        f.Test.RunFor(0.75);
        Assert.True(panel.ActiveSelf && f.Hub.ScreenRT!.ActiveSelf);
        Assert.Equal(f.Hub.Profile!.PP_In!.Transform.LocalScale, panel.Transform.LocalScale);

        f.Hub.CrossProfile_Btn();
        f.Test.RunFor(0.35);
        // Asserting the "or" false requires both the panel and the screen behind it to be
        // inactive.
        Assert.False(panel.ActiveSelf || f.Hub.ScreenRT!.ActiveSelf);
    }

    /// <summary>
    /// The first row keeps accented Latin and Greek letters, the second is stored cut to ten
    /// letters, and the third puts the default name back and raises the error panel.
    /// </summary>
    [Theory]
    [InlineData("Zoë Ωμέγα", "Zoë Ωμέγα", false)]
    [InlineData("WWWWWWWWWWWWWWWWWWWW", "WWWWWWWWWW", false)]
    [InlineData("", "Player1000", true)]
    public void Ending_the_name_edit_keeps_a_name_and_refuses_an_empty_one(string typed, string stored, bool refused)
    {
        var f = new HubPanelsFixture();
        f.Hub.Profile_Btn();
        f.Test.RunFor(1.7);
        f.Hub.NameInput();
        var field = f.Hub.Profile!.EditField!;
        Assert.True(field.IsFocused);
        field.Text = typed;
        field.DeactivateInputField();
        f.Test.Step();

        Assert.Equal(stored, f.Store.GetString("InputName"));
        Assert.Equal(stored, field.Text);
        Assert.Equal(refused, f.Hub.Profile!.ErrorPanel!.ActiveSelf);
        Assert.Equal(refused, f.Hub.Profile!.ErrorDimScr!.ActiveSelf);
        Assert.False(field.Interactable);

        // The other rows have no error panel to close. The refused row waits 0.7 seconds for the
        // panel to grow to full scale before its button is used.
        if (!refused) return;
        f.Test.RunFor(0.7);
        Assert.Equal(1f, f.Hub.Profile!.ErrorPanel.Transform.LocalScale.X, 3);
        f.Hub.OkError_Btn();
        Assert.False(f.Hub.Profile!.ErrorPanel.ActiveSelf || f.Hub.Profile!.ErrorDimScr.ActiveSelf);
    }

    [Fact]
    public void Choosing_an_avatar_shows_it_everywhere_and_saves_it()
    {
        var f = WithAvatarList();
        f.Press(Entry(f, 3));
        Assert.Equal("Avatar_4", f.Store.GetString("UserIcon"));
        Assert.Equal("AvatarFold/Avatar_4", SpriteOf(f.Hub.Profile!.IconProfile!.Child(3)));
        Assert.Equal("AvatarFold/Avatar_4", SpriteOf(f.Hub.Profile!.ProfilePanel!.Child(1)!.Child(0)));
        Assert.Equal(PlayerProfile.AvatarSelected, SpriteOf(Entry(f, 3)));

        // A second choice must clear the mark on the first tile as well as set its own, since the
        // marks are sprites on separate tiles.
        f.Press(Entry(f, 5));
        Assert.Equal(PlayerProfile.AvatarNotSelected, SpriteOf(Entry(f, 3)));
        Assert.Equal(PlayerProfile.AvatarSelected, SpriteOf(Entry(f, 5)));
        Assert.Equal("Avatar_6", f.Store.GetString("UserIcon"));

        // Reopening checks that the icon follows the saved value, Avatar_6, and not the choice
        // made first.
        f.Reopen();
        Assert.Equal("AvatarFold/Avatar_6", SpriteOf(f.Hub.Profile!.IconProfile!.Child(3)));
    }

    /// <summary>
    /// The number of open tiles runs ahead of the trophies: 8 trophies open tiles 0 to 12, and the
    /// hint then names 11 as the next step. With 26 there is nothing left to announce, so the text
    /// is empty and the icon hidden.
    /// </summary>
    public static TheoryData<int, int, string, bool> Unlocks => new()
    {
        // trophies, entries open (from 0), avatar hint, hint icon shown
        { 7, 7, ProfileBuilder.FirstAvatarHint, true },
        { 8, 13, "Next avatar unlock at 11", true },
        { 26, 33, "", false },
    };

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void Avatars_unlock_in_groups_with_the_trophy_count(int trophies, int open, string hint, bool icon)
    {
        var f = WithAvatarList(trophies);
        for (var n = 0; n < Avatars.Count; n++)
        {
            var entry = Entry(f, n);
            Assert.Equal(n < open, entry.GetComponent<Button>()!.Interactable);
            Assert.Equal(n >= open, entry.Child(1)!.ActiveSelf);
        }
        Assert.Equal(hint, f.Label(f.Hub.Profile!.AvatarPanel!.Child(1)));
        Assert.Equal(icon, f.Hub.Profile!.AvatarPanel.Child(1)!.Child(0)!.ActiveSelf);
        // Index "open" is the first locked tile. Once the whole list is open no such tile exists,
        // so the click is skipped.
        if (open < Avatars.Count) Assert.False(Entry(f, open).GetComponent<Button>()!.Click());
    }

    [Fact]
    public void Tapping_a_locked_avatar_wiggles_its_padlock_and_chooses_nothing()
    {
        var f = WithAvatarList();
        var locked = Entry(f, 8);
        f.Test.Tap(locked);
        // The padlock is sampled in mid-wiggle, because after another half second its rotation is
        // back at zero.
        f.Test.RunFor(0.1);

        Assert.NotEqual(0f, locked.Child(1)!.Transform.LocalRotation);
        Assert.NotEqual("Avatar_9", f.Store.GetString("UserIcon"));
        f.Test.RunFor(0.5);
        Assert.Equal(0f, locked.Child(1)!.Transform.LocalRotation, 2);
    }

    [Fact]
    public void The_avatar_list_opens_at_its_top_and_closes_away()
    {
        var f = WithAvatarList();
        Assert.Equal(PlayerProfile.AvatarListOpenScale, f.Hub.Profile!.AvatarPanel!.Transform.LocalScale);
        // A normalized position of 1 is the top of the list.
        Assert.Equal(1f, f.Hub.Profile!.AvatarScroll!.VerticalNormalizedPosition, 2);
        Assert.True(f.Hub.ScrnDim!.ActiveSelf);
        f.Hub.AvatarCross_Btn();
        f.Test.RunFor(0.4);
        Assert.False(f.Hub.Profile!.AvatarPanel.ActiveSelf || f.Hub.ScrnDim.ActiveSelf);
    }
}
