/*
 * Fills a sprite table with the recipes for the screens' art. Register is the entry point: it runs
 * the private helpers group by group, and each recipe joins a sprite path and a pixel size to a
 * callback that calls one of the drawing classes. Nothing is drawn by the code here; it only hands
 * the callbacks over. The public path lists and path builders give other code the same names that
 * the recipes are registered under, so a renamed sprite has to change in both places wherever the
 * path is written out twice.
 */
using System.Numerics;
using RunwayRivals.Art.Drawing;

namespace RunwayRivals.Art.GameUi;

/// <summary>
/// The screens' art: the selection frames and currency pictures the screens load by name, result banners,
/// multiplier zones, day and pair markers, icons, the spin wheel, the road map, store packs, stickers and panels.
/// </summary>
public static class GameUiArt
{
    /// <summary>Selection states the screens swap in by name.</summary>
    public static IReadOnlyList<string> SelectionPaths { get; } =
    [
        "ChangeIcons/Select", "ChangeIcons/UnSelect", "ChangeIcons/Select_Du", "ChangeIcons/UnSelect_Du",
        "ChangeIcons/BoxSelect", "ChangeIcons/BoxUnSelect", "ChangeIcons/MU_Selected", "ChangeIcons/MU_UnSelected",
        "ChangeIcons/AvatarSelect", "ChangeIcons/AvatarUnSelect",
    ];

    /// <summary>Sprites the screens load by a bare name.</summary>
    public static IReadOnlyList<string> LoosePaths { get; } =
    [
        "Cash", "Gem", "RedCircle", "Circle", "CircleCash", "Win", "Lose", "AdBtnUnSelect",
        "B2", "B3", "Green", "LikesBg", "BarBlue", "BlueLine",
    ];

    /// <summary>
    /// Register adds an unlit and a lit zone for each value here. ZonePath accepts other numbers as
    /// well, but no recipe stands behind the paths it builds for them.
    /// </summary>
    public static readonly int[] Multipliers = [2, 3, 4, 5];

    /// <summary>
    /// The two states differ only in the side the x stands on: for 3, the lit path ends in x3 and
    /// the unlit one in 3x.
    /// </summary>
    public static string ZonePath(int multiplier, bool lit) => lit ? $"Obj/AdDigits/x{multiplier}" : $"Obj/AdDigits/{multiplier}x";

    /// <summary>
    /// Builds the path without checking the name, so only names from StickerNames lead to a
    /// registered sprite.
    /// </summary>
    public static string StickerPath(string name) => $"GameUi/Stickers/{name}";

    /// <summary>
    /// Passes on the same list that Register walks, so a sticker added there gets both its name and
    /// its recipe.
    /// </summary>
    public static IReadOnlyList<string> StickerNames => StickerArt.Names;

    /// <summary>
    /// Adds the recipes to the given table. The callbacks capture plain values such as a multiplier
    /// or a name, so they do not depend on any state kept in this class.
    /// </summary>
    public static void Register(SpriteTable table)
    {
        RegisterSelection(table);
        RegisterLoose(table);
        foreach (var m in Multipliers)
        {
            var multiplier = m;
            // The path comes from ZonePath and not from a literal, which keeps registration and
            // lookup in step. The flag given to the path and the one given to the drawing must
            // agree, or the lit picture would land under the unlit name.
            table.Add(new SpriteRecipe(ZonePath(m, false), ResultArt.ZoneWidth, ResultArt.ZoneHeight, (c, art) => ResultArt.Zone(c, art, multiplier, false)));
            table.Add(new SpriteRecipe(ZonePath(m, true), ResultArt.ZoneWidth, ResultArt.ZoneHeight, (c, art) => ResultArt.Zone(c, art, multiplier, true)));
        }
        RegisterIcons(table);
        RegisterWheelAndRoad(table);
        RegisterStore(table);
        foreach (var name in StickerArt.Names)
        {
            var n = name;
            table.Add(new SpriteRecipe(StickerPath(n), StickerArt.Size, StickerArt.Size, (c, _) => StickerArt.Draw(c, n)));
        }
        RegisterPanels(table);
    }

    /// <summary>
    /// The paths repeat SelectionPaths by hand, so an entry added to or removed from one belongs in
    /// the other too.
    /// </summary>
    private static void RegisterSelection(SpriteTable table)
    {
        const int s = SelectionFrameArt.Size;
        // For the four tabs the first flag follows Select or UnSelect in the name and the second
        // follows the _Du suffix.
        table.Add(new SpriteRecipe("ChangeIcons/Select", s, s, (c, _) => SelectionFrameArt.Tab(c, true, false)));
        table.Add(new SpriteRecipe("ChangeIcons/UnSelect", s, s, (c, _) => SelectionFrameArt.Tab(c, false, false)));
        table.Add(new SpriteRecipe("ChangeIcons/Select_Du", s, s, (c, _) => SelectionFrameArt.Tab(c, true, true)));
        table.Add(new SpriteRecipe("ChangeIcons/UnSelect_Du", s, s, (c, _) => SelectionFrameArt.Tab(c, false, true)));
        table.Add(new SpriteRecipe("ChangeIcons/BoxSelect", s, s, (c, _) => SelectionFrameArt.ItemFrame(c, true, 44, false)));
        table.Add(new SpriteRecipe("ChangeIcons/BoxUnSelect", s, s, (c, _) => SelectionFrameArt.ItemFrame(c, false, 44, false)));
        // The MU and Avatar pairs pass the same arguments, so they show the same two frames under
        // different names; a change to ItemFrame reaches both.
        table.Add(new SpriteRecipe("ChangeIcons/MU_Selected", s, s, (c, _) => SelectionFrameArt.ItemFrame(c, true, 0, true)));
        table.Add(new SpriteRecipe("ChangeIcons/MU_UnSelected", s, s, (c, _) => SelectionFrameArt.ItemFrame(c, false, 0, true)));
        table.Add(new SpriteRecipe("ChangeIcons/AvatarSelect", s, s, (c, _) => SelectionFrameArt.ItemFrame(c, true, 0, true)));
        table.Add(new SpriteRecipe("ChangeIcons/AvatarUnSelect", s, s, (c, _) => SelectionFrameArt.ItemFrame(c, false, 0, true)));
    }

    /// <summary>
    /// Covers each name in LoosePaths and one more, GameUi/AdBtn, which is registered here because
    /// it shares its drawing with AdBtnUnSelect.
    /// </summary>
    private static void RegisterLoose(SpriteTable table)
    {
        const int s = CurrencyArt.Size;
        const int m = MarkerArt.CircleSize;
        // The size goes to both the recipe and the drawing, so the picture fills its sprite.
        // Callbacks that name the second argument need the art context, here for the font of the
        // dollar sign; the others discard it.
        table.Add(new SpriteRecipe("Cash", s, s, (c, art) => CurrencyArt.Cash(c, art, s)));
        table.Add(new SpriteRecipe("Gem", s, s, (c, _) => CurrencyArt.Gem(c, s)));
        table.Add(new SpriteRecipe("Circle", m, m, (c, _) => MarkerArt.Circle(c)));
        table.Add(new SpriteRecipe("RedCircle", m, m, (c, _) => MarkerArt.RedCircle(c)));
        table.Add(new SpriteRecipe("CircleCash", m, m, (c, _) => MarkerArt.CircleCash(c)));
        table.Add(new SpriteRecipe("B2", m, m, (c, _) => MarkerArt.Current(c)));
        table.Add(new SpriteRecipe("B3", m, m, (c, _) => MarkerArt.Done(c)));
        table.Add(new SpriteRecipe("Green", MarkerArt.SideWidth, MarkerArt.SideHeight, (c, _) => MarkerArt.ChosenSide(c), Border: new Vector4(80, 80, 80, 80)));
        table.Add(new SpriteRecipe("BarBlue", MarkerArt.BarWidth, MarkerArt.BarHeight, (c, _) => MarkerArt.BarBlue(c), Border: new Vector4(40, 30, 40, 30)));
        // Shares the bar's width but has its own height of 32. Borders of 14 above and below leave
        // 32 - 28 = 4 units between them, so a larger border soon uses up the whole height.
        table.Add(new SpriteRecipe("BlueLine", MarkerArt.BarWidth, 32, (c, _) => MarkerArt.BlueLine(c), Border: new Vector4(20, 14, 20, 14)));
        table.Add(new SpriteRecipe("Win", ResultArt.BannerWidth, ResultArt.BannerHeight, (c, art) => ResultArt.Banner(c, art, true)));
        table.Add(new SpriteRecipe("Lose", ResultArt.BannerWidth, ResultArt.BannerHeight, (c, art) => ResultArt.Banner(c, art, false)));
        table.Add(new SpriteRecipe("AdBtnUnSelect", ResultArt.AdWidth, ResultArt.AdHeight, (c, art) => ResultArt.AdButton(c, art, false)));
        // The same button as AdBtnUnSelect with the last flag turned on; equal sizes let one
        // replace the other without a change in layout.
        table.Add(new SpriteRecipe("GameUi/AdBtn", ResultArt.AdWidth, ResultArt.AdHeight, (c, art) => ResultArt.AdButton(c, art, true)));
        table.Add(new SpriteRecipe("LikesBg", 1080, 1920, (c, _) => PanelArt.LikesBackground(c)));
    }

    private static void RegisterIcons(SpriteTable table)
    {
        const int s = UiIconArt.Size;
        // An entry in UiIconArt.All becomes a sprite with no further change here. Its name goes
        // straight behind GameUi/, so it must differ from the other names under that prefix, such
        // as Lock, Star or Popup.
        foreach (var (name, colour, glyph) in UiIconArt.All)
        {
            var (k, g) = (colour, glyph);
            table.Add(new SpriteRecipe($"GameUi/{name}", s, s, (c, _) => UiIconArt.Draw(c, k, g)));
        }
        // The 128 is written three times, twice for the sprite and once for the drawing, and has
        // to change in all of them together. The tick below follows the same pattern.
        table.Add(new SpriteRecipe("GameUi/Lock", 128, 128, (c, _) => UiIconArt.DrawLock(c, 128)));
        table.Add(new SpriteRecipe("GameUi/Tick", 128, 128, (c, _) => UiIconArt.DrawTick(c, 128)));
        table.Add(new SpriteRecipe("GameUi/Trophy", CurrencyArt.Size, CurrencyArt.Size, (c, _) => CurrencyArt.Trophy(c, CurrencyArt.Size)));
        table.Add(new SpriteRecipe("GameUi/Star", CurrencyArt.Size, CurrencyArt.Size, (c, _) => CurrencyArt.Star(c, CurrencyArt.Size, true)));
        table.Add(new SpriteRecipe("GameUi/StarEmpty", CurrencyArt.Size, CurrencyArt.Size, (c, _) => CurrencyArt.Star(c, CurrencyArt.Size, false)));
    }

    private static void RegisterWheelAndRoad(SpriteTable table)
    {
        table.Add(new SpriteRecipe("GameUi/Wheel/Face", WheelArt.FaceSize, WheelArt.FaceSize, (c, _) => WheelArt.Face(c)));
        table.Add(new SpriteRecipe("GameUi/Wheel/Hub", WheelArt.HubSize, WheelArt.HubSize, (c, _) => WheelArt.Hub(c)));
        table.Add(new SpriteRecipe("GameUi/Wheel/Pointer", WheelArt.PointerWidth, WheelArt.PointerHeight, (c, _) => WheelArt.Pointer(c)));
        // The pivot is a fraction of the sprite: halfway across, and 10 units along the height.
        // Dividing by the height keeps it at 10 units if the height changes; a height of 400, for
        // example, would give 0.025. The 10f keeps the division from being cut to 0 between whole
        // numbers.
        table.Add(new SpriteRecipe("GameUi/Wheel/Highlight", WheelArt.HighlightWidth, WheelArt.HighlightHeight, (c, _) => WheelArt.Highlight(c),
            Pivot: new Vector2(0.5f, 10f / WheelArt.HighlightHeight)));
        table.Add(new SpriteRecipe("GameUi/RoadMap/Box", RoadMapArt.BoxSize, RoadMapArt.BoxSize, (c, _) => RoadMapArt.Box(c, false)));
        table.Add(new SpriteRecipe("GameUi/RoadMap/BoxOpen", RoadMapArt.BoxSize, RoadMapArt.BoxSize, (c, _) => RoadMapArt.Box(c, true)));
        table.Add(new SpriteRecipe("GameUi/RoadMap/Path", RoadMapArt.PathWidth, RoadMapArt.PathHeight, (c, _) => RoadMapArt.Path(c)));
        table.Add(new SpriteRecipe("GameUi/RoadMap/Dot", RoadMapArt.DotSize, RoadMapArt.DotSize, (c, _) => RoadMapArt.Dot(c, false)));
        table.Add(new SpriteRecipe("GameUi/RoadMap/DotReached", RoadMapArt.DotSize, RoadMapArt.DotSize, (c, _) => RoadMapArt.Dot(c, true)));
    }

    private static void RegisterStore(SpriteTable table)
    {
        const int s = StoreArt.Size;
        // Tiers count from 1 up to and including StoreArt.Tiers, and the number ends the path, so
        // the first packs are CashPack_1 and GemPack_1.
        for (var tier = 1; tier <= StoreArt.Tiers; tier++)
        {
            // A for loop has a single counter for all its passes, so the callbacks capture this
            // copy. If they captured tier, each would read Tiers + 1 once the loop had ended.
            var t = tier;
            table.Add(new SpriteRecipe($"GameUi/Store/CashPack_{t}", s, s, (c, art) => StoreArt.Pack(c, art, false, t)));
            // Cash and gem packs share one drawing; the flag picks the gem version and must match
            // the path.
            table.Add(new SpriteRecipe($"GameUi/Store/GemPack_{t}", s, s, (c, art) => StoreArt.Pack(c, art, true, t)));
        }
        table.Add(new SpriteRecipe("GameUi/Store/NoAds", s, s, (c, art) => StoreArt.NoAds(c, art)));
        table.Add(new SpriteRecipe("GameUi/Store/Deal", s, s, (c, art) => StoreArt.Deal(c, art)));
    }

    private static void RegisterPanels(SpriteTable table)
    {
        // Each panel takes its border from PanelArt next to its size, so the border can be kept in
        // step with the corners drawn there.
        table.Add(new SpriteRecipe("GameUi/Popup", PanelArt.PopupSize, PanelArt.PopupSize, (c, _) => PanelArt.Popup(c), Border: PanelArt.PopupBorder));
        table.Add(new SpriteRecipe("GameUi/Header", PanelArt.HeaderWidth, PanelArt.HeaderHeight, (c, _) => PanelArt.Header(c), Border: PanelArt.HeaderBorder));
        table.Add(new SpriteRecipe("GameUi/Counter", PanelArt.CounterWidth, PanelArt.CounterHeight, (c, _) => PanelArt.Counter(c), Border: PanelArt.CounterBorder));
        table.Add(new SpriteRecipe("GameUi/PriceTag", PanelArt.TagWidth, PanelArt.TagHeight, (c, _) => PanelArt.PriceTag(c), Border: PanelArt.TagBorder));
        table.Add(new SpriteRecipe("GameUi/Tooltip", PanelArt.TooltipWidth, PanelArt.TooltipHeight, (c, _) => PanelArt.Tooltip(c), Border: PanelArt.TooltipBorder));
        // Four colours of one button: size, border and drawing are shared, so the screens can swap
        // them freely and a new colour needs only another pair in this list.
        foreach (var (name, colour) in new[] { ("ButtonBlue", UiStyle.Blue), ("ButtonOrange", UiStyle.Orange), ("ButtonRed", UiStyle.Red), ("ButtonGrey", UiStyle.Grey) })
        {
            var k = colour;
            table.Add(new SpriteRecipe($"GameUi/{name}", PanelArt.ButtonWidth, PanelArt.ButtonHeight, (c, _) => PanelArt.Button(c, k), Border: PanelArt.ButtonBorder));
        }
    }
}
