using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Styling.Battle;

// The board's names and avatars, in case the screen has not put them there.
public sealed partial class RandomChar
{
    /// <summary>How the board shows the player's name: a name of 9 or 10 letters is cut to 8 and "..".</summary>
    public static string ShownName(string? name) => PlayerName.Shorten(name, PlayerName.BoardSuffix);

    private void FillEmptyNamePanels()
    {
        var store = World.Store;
        FillIfEmpty(0, store.Get(SaveKeys.UserIcon), ShownName(store.Get(SaveKeys.InputName)));
        FillIfEmpty(1, store.Get(SaveKeys.RandomCharIcon), GameManager.Instance.RandomChar_Name);
    }

    private void FillIfEmpty(int side, string? icon, string? name)
    {
        var panel = ScoringObj?.Child(side);
        if (panel?.Child(1)?.GetComponent<Label>() is not { Text.Length: 0 }) return;
        var avatar = string.IsNullOrEmpty(icon) ? null : World.Assets.FindSprite("AvatarFold/" + icon);
        BattleBuilder.SetNamePanel(panel, avatar, name);
    }
}
