/*
 * Shows and edits the player's saved name and avatar, with three statistics beside them.
 * ShowProfile fills the panel from the store; the name field and avatar list write changes back to
 * it. Windows open with tweens, and the profile and avatar list are hidden by a coroutine timed to
 * their closing tween. Parts of the panels are found by child index, so reordering children in the
 * layout means changing the indices here as well.
 */
using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Hub.Profile;

/// <summary>The player's name and avatar on the hub: the profile panel, the name entry and the avatar list.</summary>
public sealed class PlayerProfile : Component
{
    public SelectionScene? Hub;
    /// <summary>
    /// PP_In and PP_Out are markers: the panel takes its open position and scale from PP_In, but
    /// only its closing position from PP_Out, since it shrinks to 0.
    /// </summary>
    public GameObject? ProfilePanel, IconProfile, AvatarPanel, ErrorPanel, ErrorDimScr, PP_In, PP_Out;
    public InputField? EditField;
    public ScrollView? AvatarScroll;

    public const string AvatarFolder = "AvatarFold/";
    public const string AvatarSelected = "ChangeIcons/AvatarSelect";
    public const string AvatarNotSelected = "ChangeIcons/AvatarUnSelect";
    /// <summary>
    /// Local heights of the list content: this one is set on opening, AvatarListClosed after
    /// closing.
    /// </summary>
    public const float AvatarListTop = -602.7523f;
    public const float AvatarListClosed = -609.605f;
    public static readonly Vector2 AvatarListOpenScale = new(1.1275f, 1.1f);

    /// <summary>Name, avatar and the three statistics from saved progress, as the hub shows them when it opens.</summary>
    public void ShowProfile()
    {
        var store = World.Store;
        // Set without notifying, so loading the saved name isn't handled as an edit by the player.
        EditField?.SetTextWithoutNotify(PlayerName.Saved(store));
        ShowAvatar(store.Get(SaveKeys.UserIcon));
        SetProfileText(ProfilePanel?.Child(6)?.Child(0), store.Get(SaveKeys.TotalGames));
        SetProfileText(ProfilePanel?.Child(8)?.Child(1), store.Get(SaveKeys.Trophies));
        SetProfileText(ProfilePanel?.Child(10)?.Child(0), store.Get(SaveKeys.CharHighScore));
    }

    public void Profile_Btn()
    {
        Hub?.PlayHubSound(HubSounds.ProfileOpen);
        StartCoroutine(OpenProfile());
    }

    private IEnumerator<Wait?> OpenProfile()
    {
        yield return Wait.Seconds(1);
        // Checked before ScreenRT is turned on, so it isn't left showing with no panel to close.
        if (ProfilePanel == null || PP_In == null) yield break;
        Hub?.ScreenRT?.SetActive(true);
        ProfilePanel.SetActive(true);
        ProfilePanel.Transform.Move(PP_In.Transform.Position, 0.62f).Ease(Ease.OutBack);
        ProfilePanel.Transform.Scale(PP_In.Transform.LocalScale, 0.62f).Ease(Ease.OutBack);
    }

    public void CrossProfile_Btn()
    {
        Hub?.PlayHubSound(HubSounds.ProfileClose);
        if (ProfilePanel == null) return;
        if (PP_Out != null) ProfilePanel.Transform.Move(PP_Out.Transform.Position, 0.31f).Ease(Ease.Linear);
        ProfilePanel.Transform.Scale(0f, 0.31f).Ease(Ease.Linear);
        StartCoroutine(AfterProfileClosed());
    }

    /// <summary>
    /// Waits out the 0.31 s closing tweens before hiding the panel and ScreenRT; keep the durations
    /// equal.
    /// </summary>
    private IEnumerator<Wait?> AfterProfileClosed()
    {
        yield return Wait.Seconds(0.31);
        Hub?.ScreenRT?.SetActive(false);
        ProfilePanel?.SetActive(false);
    }

    // ----- name -----

    public void NameInput()
    {
        Hub?.PlayHubSound(HubSounds.NameEdit);
        if (EditField == null) return;
        // EndEdit leaves the field non-interactable, so it has to be enabled again before it is
        // activated.
        EditField.Interactable = true;
        EditField.GameObject.SetActive(true);
        EditField.ActivateInputField();
    }

    /// <summary>Under the name field while typed characters are being left out.</summary>
    public const string RefusedNameHint = "Names take Latin, Greek and Cyrillic letters";

    public GameObject? NameRefusedHint;

    /// <summary>Typed characters no bundled font can draw were left out: say so for a moment.</summary>
    public void NameRefused()
    {
        if (NameRefusedHint == null) return;
        Hub?.PlayHubSound(5);
        // Ends tweens left from an earlier refusal; otherwise its delayed shrink would hide the
        // hint soon after it was shown again.
        World.Tweens.Kill(NameRefusedHint);
        NameRefusedHint.SetActive(true);
        NameRefusedHint.Transform.LocalScale = new Vector2(0.8f, 0.8f);
        NameRefusedHint.Transform.Scale(1f, 0.25f).Ease(Ease.OutBack);
        // Held back 2.5 s, well clear of the 0.25 s pop above, as both tween the same scale. The
        // hint is turned off only once it has shrunk.
        NameRefusedHint.Transform.Scale(0f, 0.2f).Delay(2.5f).OnComplete(() => NameRefusedHint.SetActive(false));
    }

    public void EndEdit()
    {
        if (EditField == null) return;
        EditField.Interactable = false;
        EditField.DeactivateInputField();
    }

    /// <summary>The name field's end of editing: a name is kept as typed; an empty one is refused.</summary>
    public void OnEndedit_fun()
    {
        if (EditField == null) return;
        // The emptiness test, the saved value and the text put back all use the cleaned name, not
        // the raw field text.
        var name = PlayerName.Clean(EditField.Text);
        if (name.Length > 0)
        {
            World.Store.Set(SaveKeys.InputName, name);
            EditField.SetTextWithoutNotify(name);
            return;
        }
        Hub?.PlayHubSound(HubSounds.PanelOpen);
        ErrorDimScr?.SetActive(true);
        if (ErrorPanel != null)
        {
            ErrorPanel.SetActive(true);
            // Starts from nothing each time, since OkError_Btn hides the panel at full size.
            ErrorPanel.Transform.LocalScale = Vector2.Zero;
            ErrorPanel.Transform.Scale(1f, 0.6f).Ease(Ease.OutBack);
        }
        // The refused entry is replaced by the saved name, so field and store agree again.
        EditField.SetTextWithoutNotify(PlayerName.Saved(World.Store));
    }

    public void OkError_Btn()
    {
        Hub?.PlayHubSound(HubSounds.Ok);
        ErrorPanel?.SetActive(false);
        ErrorDimScr?.SetActive(false);
    }

    // ----- avatar list -----

    /// <summary>The list content, whose children are the avatar entries.</summary>
    private GameObject? AvatarListContent => AvatarPanel?.Child(3)?.Child(0)?.Child(0);

    public void AvatarEdit_Btn()
    {
        Hub?.PlayHubSound(HubSounds.AvatarListOpen);
        Hub?.ScrnDim?.SetActive(true);
        if (AvatarPanel == null) return;
        AvatarPanel.SetActive(true);
        if (AvatarScroll != null) Hub?.AutoScroll(AvatarScroll, 0, 1, 0);
        SetLocalY(AvatarListContent, AvatarListTop);
        // Grows from the scale the panel already has, which is 0 after AvatarCross_Btn.
        AvatarPanel.Transform.Scale(AvatarListOpenScale, 0.65f).Ease(Ease.OutQuint).Delay(0.06f);
    }

    public void AvatarCross_Btn()
    {
        Hub?.PlayHubSound(HubSounds.Ok);
        if (AvatarPanel == null) return;
        AvatarPanel.Transform.Scale(0f, 0.38f);
        StartCoroutine(AfterAvatarListClosed());
    }

    /// <summary>
    /// Runs after the 0.38 s shrink, so the player doesn't see the list jump back to its closed
    /// height and scroll position.
    /// </summary>
    private IEnumerator<Wait?> AfterAvatarListClosed()
    {
        yield return Wait.Seconds(0.38);
        SetLocalY(AvatarListContent, AvatarListClosed);
        if (AvatarScroll != null) Hub?.AutoScroll(AvatarScroll, 0, 1, 0);
        Hub?.ScrnDim?.SetActive(false);
        AvatarPanel?.SetActive(false);
    }

    /// <summary>An avatar entry: it becomes the profile's picture and the saved "UserIcon".</summary>
    public void ChangeAvatar_Btn()
    {
        Hub?.PlayHubSound(HubSounds.AvatarPick);
        // The pressed entry is taken from the input's current selection, so this works only as the
        // handler of a button in the avatar list, with its picture at child 0.
        var entry = World.Input.CurrentSelected;
        var picture = entry?.Child(0)?.GetComponent<Image>()?.Sprite;
        if (entry == null || picture == null)
        {
            Log.Warning("avatar list: the pressed entry has no picture");
            return;
        }
        // The name is kept without its folder, because ShowAvatar puts AvatarFolder in front
        // again: "AvatarFold/Avatar_3" becomes "Avatar_3".
        var name = SpriteNames.Of(picture.Name);
        if (entry.Transform.Parent is { } list)
        {
            // Clears the mark on the whole list, the pressed entry included, so the selected
            // sprite must be set after this loop.
            foreach (var sibling in list.Children) SetImage(sibling.GameObject, AvatarNotSelected);
        }
        ShowAvatar(name);
        SetImage(entry, AvatarSelected);
        // Read back after ShowAvatar, so the saved icon is the one the profile really shows. The
        // picked name is used only when the panel has no picture.
        var shown = ProfilePanel?.Child(1)?.Child(0)?.GetComponent<Image>()?.Sprite;
        World.Store.Set(SaveKeys.UserIcon, shown != null ? SpriteNames.Of(shown.Name) : name);
    }

    /// <summary>Loads an avatar into the profile picture and the profile button.</summary>
    private void ShowAvatar(string avatarName)
    {
        // With no saved avatar the pictures already in the layout stay.
        if (avatarName.Length == 0) return;
        var sprite = World.Assets.GetSprite(AvatarFolder + avatarName);
        if (ProfilePanel?.Child(1)?.Child(0)?.GetComponent<Image>() is { } big) big.Sprite = sprite;
        if (IconProfile?.Child(3)?.GetComponent<Image>() is { } small) small.Sprite = sprite;
    }

    private void SetImage(GameObject go, string path)
    {
        if (go.GetComponent<Image>() is { } image) image.Sprite = World.Assets.GetSprite(path);
    }

    private static void SetProfileText(GameObject? go, int value)
    {
        if (go?.GetComponent<Label>() is { } label) label.Text = NumberText.Format(value);
    }

    private static void SetLocalY(GameObject? go, float y)
    {
        // Only the height changes; X is carried over from the current position.
        if (go != null) go.Transform.LocalPosition = go.Transform.LocalPosition with { Y = y };
    }
}
