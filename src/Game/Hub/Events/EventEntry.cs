using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Hub.Events;

/// <summary>
/// An event's row on the events screen: shows its padlock, and a greyed Join that still opens the card to say how to
/// unlock it, while the road map has not opened it.
/// </summary>
public sealed class EventEntry : Component
{
    /// <summary>The event card's name, which is its unlock key.</summary>
    public string UnlockKey = "";
    public GameObject? Padlock;
    public GameObject? OpenBadge;
    public Image? JoinLook;

    protected override void OnEnable()
    {
        var open = World.Store.Get(SaveKeys.EventUnlocked(UnlockKey)) == 1;
        Padlock?.SetActive(!open);
        OpenBadge?.SetActive(open);
        if (JoinLook != null) JoinLook.Greyscale = !open;
    }
}
