/*
 * Fixed table that EventScreenBuilder walks to build one list row and one full-screen card per
 * event.
 */
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Hub.Events;

/// <summary>The hub's events, in the order the events screen lists them.</summary>
public static class EventCatalogue
{
    /// <summary>
    /// Card names come from SaveKeys, so card and unlock key match; a null theme selects the drawn
    /// picture.
    /// </summary>
    public static readonly IReadOnlyList<EventInfo> All =
    [
        new(SaveKeys.ChristmasScreen.Name, "Christmas Party", "Sparkle under the mistletoe in your most festive look!", 300, null),
        new(SaveKeys.FairyScreen.Name, "Fairy Tale", "Wings, wands and flower crowns: become the queen of the glade!", 500, "Fairy"),
        new(SaveKeys.WeddingScreen.Name, "Royal Wedding", "Say yes to the dress and walk the aisle in style!", 800, "Wedding"),
    ];
}
