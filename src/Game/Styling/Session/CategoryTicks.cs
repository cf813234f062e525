using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Styling.Items;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>
/// Which category ticks the submit check counts. A dress look counts hair, dress, shoes, jewellery, bag,
/// accessories and the six makeup categories (13); a top-and-bottom look the same with top and bottom instead of
/// the dress (14). Ten of them make a complete look.
/// </summary>
public static class CategoryTicks
{
    /// <summary>Dress-up categories of a dress look, the dress second.</summary>
    public static readonly string[] DressCategories =
        ["Hair_Panel", "Dress_Panel", "Shoes_Panel", "Necklace_Panel", "Earring_Panel", "Bag_Panel", "Accessories_Panel"];

    /// <summary>Dress-up categories of a top-and-bottom look, top second and bottom third.</summary>
    public static readonly string[] TopAndBottomCategories =
        ["Hair_Panel", "Top_Panel", "Bottom_Panel", "Shoes_Panel", "Necklace_Panel", "Earring_Panel", "Bag_Panel", "Accessories_Panel"];

    public static readonly string[] MakeupCategories =
        ["Lip_Panel", "BlushOn_Panel", "EyeShade_Panel", "Eyelashes_Panel", "EyeBrow_Panel", "Lense_Panel"];

    /// <summary>Fills both tick lists from the category buttons' ticks; a category without a tick is left out.</summary>
    public static void Collect(GamePlay_Script screen, PopUp popUp)
    {
        var ticks = new Dictionary<string, Image>(StringComparer.Ordinal);
        foreach (var panel in screen.MainPanel_DU.Concat(screen.Makeup_MainPanel))
            if (TickOf(screen, panel) is { } tick) ticks[panel.Name] = tick;

        popUp.CheckAllTicksD = Pick(ticks, DressCategories.Concat(MakeupCategories));
        popUp.CheckAllTicksTB = Pick(ticks, TopAndBottomCategories.Concat(MakeupCategories));
        popUp.TickCategories = ticks.ToDictionary(p => p.Value, p => p.Key);
    }

    /// <summary>What the player calls each counted category.</summary>
    public static readonly IReadOnlyDictionary<string, string> Captions = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Hair_Panel"] = "Hair", ["Dress_Panel"] = "Dress", ["Top_Panel"] = "Top", ["Bottom_Panel"] = "Bottom",
        ["Shoes_Panel"] = "Shoes", ["Necklace_Panel"] = "Necklace", ["Earring_Panel"] = "Earrings", ["Bag_Panel"] = "Bag",
        ["Accessories_Panel"] = "Accessories", ["Lip_Panel"] = "Lipstick", ["BlushOn_Panel"] = "Blush",
        ["EyeShade_Panel"] = "Eye shade", ["Eyelashes_Panel"] = "Lashes", ["EyeBrow_Panel"] = "Brows", ["Lense_Panel"] = "Lenses",
    };

    /// <summary>Accessories are worn for style but never tick a category.</summary>
    public const string NeverTicks = "Accessories_Panel";

    /// <summary>The refusal's message: how many count, which are still open (accessories never tick, so they are not named).</summary>
    public static string RefusalText(int counted, int needed, IEnumerable<string> missingPanels)
    {
        var missing = missingPanels.Where(p => p != NeverTicks).Select(p => Captions.GetValueOrDefault(p, p.Replace("_Panel", ""))).ToList();
        var text = $"{counted} of {needed} categories styled.";
        if (missing.Count > 0) text += " Still open: " + string.Join(", ", missing) + ".";
        return text + " Accessories are extra: they don't count.";
    }

    private static List<Image> Pick(Dictionary<string, Image> ticks, IEnumerable<string> names) =>
        names.Where(ticks.ContainsKey).Select(n => ticks[n]).ToList();

    /// <summary>The tick an item of the panel shows, else a child named "Tick" of the panel's category button.</summary>
    private static Image? TickOf(GamePlay_Script screen, GameObject panel)
    {
        foreach (var checker in panel.GetComponentsInChildren<ItemChecker>(includeInactive: true))
            if (checker.tickOn?.GetComponent<Image>() is { } image) return image;

        var buttonName = panel.Name + "_Button";
        var button = GamePlay_Script.ButtonsIn(screen.DU_Panel).Concat(GamePlay_Script.ButtonsIn(screen.MU_Panel?.Child(1)))
            .FirstOrDefault(b => b.Name == buttonName);
        return button?.Transform.Find("Tick")?.GameObject.GetComponent<Image>();
    }
}
