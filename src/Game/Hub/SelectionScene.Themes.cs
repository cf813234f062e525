using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Hub.Themes;

namespace RunwayRivals.Game.Hub;

/// <summary>The theme board's handlers, forwarded to the hub's <see cref="Themes.ThemeChoice"/>.</summary>
public sealed partial class SelectionScene
{
    /// <summary>Order of the gem bar while a theme pop-up is open, above the pop-up's dimmer.</summary>
    public const int ThemePopupBarOrder = 400;
    public const float MessageScale = 1.060377f;

    public ThemeChoice? ThemeChoice;

    public void ChangeBtn() => ThemeChoice?.ChangeBtn();
    public void RewardAssign() => ThemeChoice?.RewardAssign();
    public void OkMessage() => ThemeChoice?.OkMessage();
    public void PriceTheme() => ThemeChoice?.PriceTheme();
    public void NoGemsClose_Btn() => ThemeChoice?.NoGemsClose_Btn();
    public void NoGemsStore_Btn() => ThemeChoice?.NoGemsStore_Btn();
    public void SetGems(int gem) => ThemeChoice?.SetGems(gem);
    public void SetPlayButton(bool on) => ThemeChoice?.SetPlayButton(on);
    public void SetPlayCollider(bool on) => ThemeChoice?.SetPlayCollider(on);
}
