/*
 * Builds the hub's profile button and the three pop-ups behind it, and wires their buttons to
 * handlers on the SelectionScene. Build creates the PlayerProfile first and stores every part in
 * it, because the panel helpers read hub.Profile while they run. The pop-ups start inactive at
 * scale zero, and each is registered for the escape key with the same handler as its own close or
 * OK button. Other code reaches the parts by child index, so the order in which children are
 * created is part of the contract.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Hub.Popups;
using RunwayRivals.Game.Hub.Profile;

namespace RunwayRivals.Game.Hub.Layout;

/// <summary>The profile button of the top bar, the profile panel with the name field, the empty-name error and the avatar list.</summary>
public static class ProfileBuilder
{
    /// <summary>
    /// Entries with n below this start unlocked: n = 0 to 6, which are Avatar_1 to Avatar_7, while
    /// Avatar_8 is the first to show a padlock. FirstAvatarHint is fixed text and does not follow
    /// this number.
    /// </summary>
    public const int OpenAvatars = 7;
    public const string FirstAvatarHint = "Next avatar unlock at 8";

    /// <summary>Visible rows of the avatar list; the content is this much taller than its window.</summary>
    private const float ListWindowHeight = 880;

    public static void Build(HubBuild b)
    {
        var ui = b.Ui;
        var hub = b.Hub;
        // Assigned to the hub before anything else is built, since ProfilePanel dereferences
        // hub.Profile without a null check.
        var profile = hub.Profile = hub.GameObject.AddComponent(new PlayerProfile { Hub = hub });
        profile.IconProfile = ProfileButton(ui, b.Canvas, hub);
        // The two markers hold the open and the closed pose: PP_In near the centre at full scale,
        // PP_Out at scale zero with the same screen offset as the profile button, so the closed
        // panel sits where the button is. PP_Out must exist before ProfilePanel runs, which copies
        // its position.
        profile.PP_In = HubPanelKit.Marker(ui, b.PopupCanvas, "PP_In", new Vector2(0, 40), Vector2.One);
        profile.PP_Out = HubPanelKit.Marker(ui, b.PopupCanvas, "PP_Out", HubPanelKit.ScreenOffset(95, 100), Vector2.Zero);
        // The hub dims behind the profile as it does behind every other pop-up.
        var dim = HubPanelKit.Dimmer(ui, b.PopupCanvas, "ProfileDim");
        profile.ProfilePanel = ProfilePanel(ui, b.PopupCanvas, hub);
        profile.ProfilePanel.AddComponent(new DimBehind { Dim = dim });
        // Created after the profile panel and before the error card, so it comes between the two
        // in sibling order.
        profile.ErrorDimScr = HubPanelKit.Dimmer(ui, b.PopupCanvas, "ErrorDimScr");
        profile.ErrorPanel = ErrorPanel(ui, b.PopupCanvas, hub);
        profile.AvatarPanel = AvatarPanel(ui, b.PopupCanvas, hub, out var scroll);
        profile.AvatarScroll = scroll;

        // Each pair ties a panel to the handler its own button uses, so escape and a tap take the
        // same path. The panels must already be built here.
        hub.RegisterEscape(profile.ProfilePanel, hub.CrossProfile_Btn);
        hub.RegisterEscape(profile.ErrorPanel, hub.OkError_Btn);
        hub.RegisterEscape(profile.AvatarPanel, hub.AvatarCross_Btn);
    }

    /// <summary>The round avatar button at the top left; child 3 shows the avatar.</summary>
    private static GameObject ProfileButton(UiFactory ui, GameObject canvas, SelectionScene hub)
    {
        // The rim carries the only Button of this group. The layers placed over it have
        // RaycastTarget off, so a tap anywhere on the avatar reaches the rim instead of stopping
        // at a picture.
        var rim = ui.Image(canvas, "IconProfile", "Kit/Circle", new Vector2(150, 150), Anchors.Center, HubPanelKit.ScreenOffset(95, 100), Color.Hex("#FF7DB8"));
        rim.Shadow = new DropShadow(Color.Hex("#2A0A3666"), new Vector2(0, -8));
        rim.GameObject.AddComponent<Button>().OnClick.Add(hub.Profile_Btn);
        var go = rim.GameObject;
        ui.Image(go, "Back", "Kit/Circle", new Vector2(134, 134), color: Color.Hex("#FFF6F2")).RaycastTarget = false;
        ui.Image(go, "Glow", "Kit/Glow", new Vector2(170, 170), color: Color.White.WithAlpha(0.35f)).RaycastTarget = false;
        ui.Image(go, "Ring", "Kit/Circle", new Vector2(126, 126), color: Color.Hex("#FFD6EA")).RaycastTarget = false;
        // Must stay the fourth image created, after Back, Glow and Ring, because the avatar is
        // addressed as child 3.
        ui.Image(go, "Avatar", PlayerProfile.AvatarFolder + "Avatar_1", new Vector2(128, 128)).RaycastTarget = false;
        var badge = ui.Image(go, "EditBadge", "GameUi/IconProfile", new Vector2(56, 56), Anchors.BottomRight, new Vector2(-12, 14));
        badge.RaycastTarget = false;
        return go;
    }

    /// <summary>
    /// The profile card. Children: 0 title, 1 avatar frame (1/0 picture, 1/1 change button), 2 name field, 3 edit button,
    /// 4 close, 5 and 6 games played (6/0 the number), 7 and 8 trophies (8/0 icon, 8/1 number), 9 and 10 best score (10/0).
    /// </summary>
    private static GameObject ProfilePanel(UiFactory ui, GameObject parent, SelectionScene hub)
    {
        var card = HubPanelKit.Card(ui, parent, "ProfilePanel", new Vector2(900, 1180), "My Profile");
        var go = card.GameObject;

        // The frame and the Change button inside it call the same handler, so tapping either the
        // picture or the button opens the avatar choice.
        var frame = ui.Image(go, "AvatarFrame", "Kit/Circle", new Vector2(330, 330), Anchors.Top, new Vector2(0, -300), Color.Hex("#FF7DB8"));
        frame.GameObject.AddComponent<Button>().OnClick.Add(hub.AvatarEdit_Btn);
        ui.Image(frame.GameObject, "Avatar", PlayerProfile.AvatarFolder + "Avatar_1", new Vector2(300, 300)).RaycastTarget = false;
        ui.Button(frame.GameObject, "ChangeAvatar", "Change", new Vector2(230, 96), hub.AvatarEdit_Btn, Anchors.Bottom, new Vector2(0, -10), "Kit/ButtonPurple", 40);

        var nameBox = ui.Image(go, "NameField", "Kit/Panel", new Vector2(560, 120), Anchors.Top, new Vector2(-50, -580));
        nameBox.BorderScale = 0.6f;
        // A long name first shrinks on its single line, down to size 30, as wrapping is off.
        var text = ui.Label(nameBox.GameObject, "Text", "", new Vector2(500, 90), 54, UiFactory.Ink);
        text.Wrap = false;
        text.BestFit = true;
        text.MinFontSize = 30;
        var hint = ui.Label(nameBox.GameObject, "Placeholder", "Your name", new Vector2(500, 90), 50, HubPanelKit.Lilac, bold: false);
        // Hangs below the name box as its child and is wider than it: centred at x = -50 and 760
        // wide, it runs from -430 to 330, just inside the 900-wide card's edges at -450 and 450.
        // It stays hidden here, and PlayerProfile keeps the reference through which it can be
        // shown.
        var refusal = ui.Label(nameBox.GameObject, "RefusedHint", PlayerProfile.RefusedNameHint, new Vector2(760, 50), 32, UiFactory.Pink, Anchors.Bottom, new Vector2(0, -34), bold: false);
        refusal.Wrap = false;
        refusal.BestFit = true;
        refusal.GameObject.SetActive(false);
        hub.Profile!.NameRefusedHint = refusal.GameObject;
        // The field starts non-interactable, so a tap on it alone does not begin typing; the Edit
        // button beside it calls hub.NameInput. CharacterLimit comes from PlayerName, which keeps
        // the length rule in one place.
        var field = nameBox.GameObject.AddComponent(new InputField
        {
            TextLabel = text, Placeholder = hint, Interactable = false, CaretColor = UiFactory.Pink, CharacterLimit = PlayerName.Longest,
        });
        field.OnRefused += _ => hub.NameRefused();
        // The event's argument is ignored. Both hub methods run at each end of an edit,
        // OnEndedit_fun before EndEdit.
        field.OnEndEdit += _ =>
        {
            hub.OnEndedit_fun();
            hub.EndEdit();
        };
        hub.Profile!.EditField = field;
        ui.Button(go, "NameEditBtn", "Edit", new Vector2(170, 110), hub.NameInput, Anchors.Top, new Vector2(300, -580), "Kit/ButtonPink", 44);

        HubPanelKit.CloseCross(ui, go, "CloseProfile", hub.CrossProfile_Btn);

        // Captions and tiles alternate so that the three tiles become children 6, 8 and 10, the
        // indexes under which their numbers are found. The columns are 270 apart and the tiles 250
        // wide, which leaves a gap of 20.
        StatCaption(ui, go, "GamesCaption", "Games played", -270);
        var games = StatTile(ui, go, "GamesPlayed", -270);
        ui.Label(games, "Value", "0", new Vector2(220, 90), 64, UiFactory.Pink);

        StatCaption(ui, go, "TrophiesCaption", "Trophies", 0);
        var trophies = StatTile(ui, go, "Trophies", 0);
        // The icon comes before the label, so in this tile the number is child 1, whereas in the
        // other two it is child 0.
        ui.Image(trophies, "Icon", "GameUi/Trophy", new Vector2(80, 80), Anchors.Left, new Vector2(50, 0)).RaycastTarget = false;
        ui.Label(trophies, "Value", "0", new Vector2(150, 90), 64, UiFactory.Pink, Anchors.Center, new Vector2(35, 0));

        StatCaption(ui, go, "BestCaption", "Best score", 270);
        var best = StatTile(ui, go, "BestScore", 270);
        ui.Label(best, "Value", "0", new Vector2(220, 90), 64, UiFactory.Pink);

        HubPanelKit.Text(ui, go, "Tip", "Win battles to earn trophies and unlock new avatars!", new Vector2(760, 110), 40, new Vector2(0, -470));

        // The closed pose: scale zero, at PP_Out's world position, and inactive.
        go.Transform.LocalScale = Vector2.Zero;
        go.Transform.Position = hub.Profile!.PP_Out!.Transform.Position;
        go.SetActive(false);
        return go;
    }

    private static void StatCaption(UiFactory ui, GameObject card, string name, string text, float x) =>
        ui.Label(card, name, text, new Vector2(270, 60), 36, HubPanelKit.Plum, Anchors.Center, new Vector2(x, -150), bold: false).Wrap = false;

    /// <summary>
    /// Returns the tile so the caller can add its own content; the background takes no taps.
    /// </summary>
    private static GameObject StatTile(UiFactory ui, GameObject card, string name, float x)
    {
        var tile = ui.Image(card, name, "Kit/Panel", new Vector2(250, 150), Anchors.Center, new Vector2(x, -260), Color.Hex("#FFE3F1"));
        tile.BorderScale = 0.5f;
        tile.RaycastTarget = false;
        return tile.GameObject;
    }

    /// <summary>The empty-name error: a small card with the reason and an OK button.</summary>
    private static GameObject ErrorPanel(UiFactory ui, GameObject parent, SelectionScene hub)
    {
        var card = HubPanelKit.Card(ui, parent, "ErrorPanel", new Vector2(760, 560), "Oops!");
        var go = card.GameObject;
        HubPanelKit.Text(ui, go, "Message", "Your name can't be empty.\nType at least one letter.", new Vector2(640, 200), 48, new Vector2(0, 20));
        ui.Button(go, "OkError", "OK", new Vector2(300, 130), hub.OkError_Btn, Anchors.Bottom, new Vector2(0, 100), "Kit/ButtonGreen", 60);
        // Scale zero and inactive, the same closed state as the other two pop-ups.
        go.Transform.LocalScale = Vector2.Zero;
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// The avatar list. Children: 0 title, 1 unlock hint with its icon at 1/0, 2 close, 3 the scroll view whose window
    /// (3/0, the road map's avatar panel) holds the entries' content (3/0/0).
    /// </summary>
    private static GameObject AvatarPanel(UiFactory ui, GameObject parent, SelectionScene hub, out ScrollView scroll)
    {
        var card = HubPanelKit.Card(ui, parent, "AvatarPanel", new Vector2(840, 1180), "Choose Avatar");
        var go = card.GameObject;

        var hint = ui.Label(go, "AvatarText", FirstAvatarHint, new Vector2(620, 70), 42, HubPanelKit.Plum, Anchors.Top, new Vector2(30, -150));
        ui.Image(hint.GameObject, "Icon", "GameUi/Trophy", new Vector2(70, 70), Anchors.Left, new Vector2(-20, 0)).RaycastTarget = false;
        HubPanelKit.CloseCross(ui, go, "CloseAvatars", hub.AvatarCross_Btn);

        // The view is centred 60 + 440 = 500 above the card's bottom edge, so its 880 units of
        // height begin 60 above that edge.
        var scrollGo = ui.Rect(go, "AvatarScroll", new Vector2(780, ListWindowHeight), Anchors.Bottom, new Vector2(0, 60 + ListWindowHeight / 2));
        var window = ui.Stretch(scrollGo, "UserIconsPanel");
        window.AddComponent(new Image { Color = Color.Hex("#F3E6FF"), RaycastTarget = true });
        var windowRect = window.GetRequiredComponent<RectTransform>();
        // With the pivot at the bottom centre, the window's local origin lies on its lower edge.
        // Placing it at -440, half the view's height, lines that edge up with the view's, and the
        // content can then be positioned upwards from zero.
        windowRect.Pivot = new Vector2(0.5f, 0);
        window.Transform.LocalPosition = new Vector2(0, -ListWindowHeight / 2);

        const int columns = 4;
        const float columnPitch = 190, rowPitch = 162;
        // Integer division rounded up: 16 avatars give 19 / 4 = 4 rows, 17 give 20 / 4 = 5, so a
        // partly filled last row still counts.
        var rows = (Avatars.Count + columns - 1) / columns;
        // The content starts at AvatarListTop and is this tall, so its upper edge lands at 880,
        // the window's own top, whatever AvatarListTop is. A negative AvatarListTop makes the
        // content longer than the window by that amount.
        var contentHeight = ListWindowHeight - PlayerProfile.AvatarListTop;
        var content = window.CreateChild("Content");
        var contentRect = content.AddComponent(new RectTransform { Size = new Vector2(780, contentHeight), Pivot = new Vector2(0.5f, 0) });
        content.Transform.LocalPosition = new Vector2(0, PlayerProfile.AvatarListTop);
        // Centres the block of rows by leaving half the spare height above it. With a content
        // height of 1000 and 4 rows, the block is 648 high and top = 1000 - 176 = 824. Rows taller
        // than the content would overflow equally at both ends.
        var top = contentHeight - (contentHeight - rows * rowPitch) / 2;
        for (var n = 0; n < Avatars.Count; n++)
        {
            // The four columns lie symmetrically around zero, at -285, -95, 95 and 285.
            var x = (n % columns - (columns - 1) / 2f) * columnPitch;
            // n / columns is an integer division giving the row, and the added 0.5 aims at the
            // row's middle. Entry 5 is in row 1, so its centre is 1.5 * 162 = 243 below top.
            var y = top - (n / columns + 0.5f) * rowPitch;
            AvatarEntry(ui, content, hub, n, new Vector2(x, y));
        }

        scroll = scrollGo.AddComponent(new ScrollView { Content = contentRect, Horizontal = false, Vertical = true, Movement = ScrollMovement.Elastic });
        scroll.Viewport = windowRect;

        go.Transform.LocalScale = Vector2.Zero;
        go.SetActive(false);
        return go;
    }

    /// <summary>Entry n: its frame image, the avatar at child 0 and the lock at child 1; the first seven are open.</summary>
    private static void AvatarEntry(UiFactory ui, GameObject content, SelectionScene hub, int n, Vector2 at)
    {
        // n counts from zero, but the object and sprite names count from one: entry 0 is "Avatar
        // (1)" with the picture Avatar_1.
        var frame = ui.Image(content, "Avatar (" + (n + 1) + ")", PlayerProfile.AvatarNotSelected, new Vector2(152, 152));
        // Set directly, so the point is measured from the content's bottom-centre pivot, the
        // origin AvatarPanel used to compute it.
        frame.GameObject.Transform.LocalPosition = at;
        var picture = ui.Image(frame.GameObject, "Picture", PlayerProfile.AvatarFolder + "Avatar_" + (n + 1), new Vector2(124, 124));
        picture.RaycastTarget = false;
        var lockIcon = ui.Image(frame.GameObject, "Lock", "GameUi/Lock", new Vector2(64, 64), Anchors.BottomRight, new Vector2(-24, 24));
        lockIcon.RaycastTarget = false;
        var button = frame.GameObject.AddComponent<Button>();
        button.OnClick.Add(hub.ChangeAvatar_Btn);
        // The button sits on the frame but gives its visual feedback on the picture.
        button.TargetGraphic = picture;
        var open = n < OpenAvatars;
        button.Interactable = open;
        lockIcon.GameObject.SetActive(!open);
        // Added to open and locked entries alike, with the padlock it concerns, because the Button
        // of a locked entry is not interactable.
        frame.GameObject.AddComponent(new LockedAvatarTap { Hub = hub, Padlock = lockIcon.GameObject });
    }
}
