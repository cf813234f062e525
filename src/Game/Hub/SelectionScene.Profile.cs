/*
 * Lets the scene bind the profile's buttons and inputs to the hub while Profile does the work.
 * With Profile null a handler does nothing, and the hub's Start calls ShowProfile too, so Profile
 * must be assigned before Start for the profile to appear.
 */
namespace RunwayRivals.Game.Hub;

/// <summary>The profile's handlers, bound in the scene, forwarded to the hub's <see cref="Profile.PlayerProfile"/>.</summary>
public sealed partial class SelectionScene
{
    public Profile.PlayerProfile? Profile;

    public void ShowProfile() => Profile?.ShowProfile();
    public void Profile_Btn() => Profile?.Profile_Btn();
    public void CrossProfile_Btn() => Profile?.CrossProfile_Btn();
    public void NameInput() => Profile?.NameInput();
    public void NameRefused() => Profile?.NameRefused();
    public void EndEdit() => Profile?.EndEdit();
    public void OnEndedit_fun() => Profile?.OnEndedit_fun();
    public void OkError_Btn() => Profile?.OkError_Btn();
    public void AvatarEdit_Btn() => Profile?.AvatarEdit_Btn();
    public void AvatarCross_Btn() => Profile?.AvatarCross_Btn();
    public void ChangeAvatar_Btn() => Profile?.ChangeAvatar_Btn();
}
