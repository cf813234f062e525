using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Hub.Themes;

/// <summary>
/// Whether a board theme may be picked on this visit. Finished battles open it; nothing stores an unlock, so a
/// theme paid for with gems is locked again on the next visit when the battles are still too few.
/// </summary>
public sealed class LockTheme : Component
{
    public bool Locked = true;
    /// <summary>Finished battles ("levels") that open the theme.</summary>
    public int Lockedtrophies;
    /// <summary>Gems that open it for this visit.</summary>
    public int GemsVal;
    /// <summary>The padlock badge shown over the card while it is locked.</summary>
    public GameObject? Padlock;

    private static readonly Color LockedTint = new(0.62f, 0.56f, 0.66f);

    protected override void Start()
    {
        if (World.Store.Get(SaveKeys.Levels) >= Lockedtrophies) Locked = false;
        ShowState();
    }

    public void Unlock()
    {
        Locked = false;
        ShowState();
    }

    private void ShowState()
    {
        Padlock?.SetActive(Locked);
        if (GetComponent<SpriteRenderer>() is { } card) card.Color = Locked ? LockedTint : Color.White;
    }
}
