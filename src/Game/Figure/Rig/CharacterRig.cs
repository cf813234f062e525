using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.FigureLayers;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure.Catalogues;

namespace RunwayRivals.Game.Figure.Rig;

/// <summary>
/// The operations the styling screens perform on the player's figure. Slots are addressed by index only;
/// dress, top and bottom keep the session's saved look in step with what the figure wears.
/// </summary>
public sealed class CharacterRig
{
    /// <summary>Slots the battle reads to dress the opponent; 3 and 4 count together as a top-and-bottom outfit.</summary>
    public static readonly IReadOnlyList<int> BattleSlots =
    [
        PlayerSlot.Dress, PlayerSlot.Top, PlayerSlot.Bottom, PlayerSlot.Shoes, PlayerSlot.Earrings, PlayerSlot.Necklace,
        PlayerSlot.Bag, PlayerSlot.Wings, PlayerSlot.Wand, PlayerSlot.HeadBand, PlayerSlot.Glasses, PlayerSlot.Bracelet,
    ];

    /// <summary>Preview slot of each makeup list (blush, eyebrow, eyelash, eye shade, lens, lipstick).</summary>
    public static readonly IReadOnlyList<int> PreviewSlots =
    [
        PlayerSlot.BlushPreview, PlayerSlot.EyebrowPreview, PlayerSlot.EyelashPreview,
        PlayerSlot.EyeShadePreview, PlayerSlot.LensPreview, PlayerSlot.LipstickPreview,
    ];

    /// <summary>Eye shade previews are drawn above the lid so the colour reads on a closed eye too.</summary>
    public const int EyeShadePreviewOrder = FigureSorting.EyeShadeWhileLid;

    private readonly IAssetCatalogue _assets;
    private readonly GameManager _session;

    public CharacterRig(PlayerFigure figure, DecorConfig dressup, DecorConfig makeup, IAssetCatalogue assets, GameManager? session = null)
    {
        Figure = figure;
        DressupData = dressup;
        MakeupData = makeup;
        _assets = assets;
        _session = session ?? GameManager.Instance;
    }

    public PlayerFigure Figure { get; }
    public DecorConfig DressupData { get; }
    public DecorConfig MakeupData { get; }
    public GameObject Char => Figure.Char;

    public GameObject? Slot(int slot) => slot >= 0 && slot < PlayerSlot.SpriteSlotCount ? Char.Child(slot) : null;

    public bool IsVisible(int slot) => Slot(slot)?.ActiveSelf == true;

    public Sprite? SpriteIn(int slot) => Slot(slot)?.GetComponent<SpriteRenderer>()?.Sprite;

    /// <summary>The visible slots among <see cref="BattleSlots"/>.</summary>
    public IReadOnlyList<int> VisibleBattleSlots() => BattleSlots.Where(IsVisible).ToList();

    // ----- items -----

    /// <summary>Gives a slot sprite n - 1 of a catalogue list and shows it. False (and nothing changes) for an unknown item.</summary>
    public bool ShowItem(int slot, DecorConfig catalogue, int list, int number) => Show(slot, catalogue.Item(list, number));

    /// <summary>Gives a slot a sprite and shows it.</summary>
    public bool Show(int slot, Sprite? sprite)
    {
        var go = Slot(slot);
        if (go == null || sprite == null)
        {
            Log.Warning($"figure: cannot show {sprite?.Name ?? "nothing"} in slot {slot}");
            return false;
        }
        var sr = go.GetComponent<SpriteRenderer>();
        if (sr == null) return false;
        sr.Sprite = sprite;
        go.SetActive(true);
        return true;
    }

    public void Hide(int slot) => Slot(slot)?.SetActive(false);

    /// <summary>The slot a dress-up list fills, or -1 for the accessories (their slot depends on the kind).</summary>
    public static int DressupSlot(int list) => list switch
    {
        DressupList.Hair => PlayerSlot.Hair,
        DressupList.Dress => PlayerSlot.Dress,
        DressupList.Top => PlayerSlot.Top,
        DressupList.Bottom => PlayerSlot.Bottom,
        DressupList.Shoes => PlayerSlot.Shoes,
        DressupList.Necklace => PlayerSlot.Necklace,
        DressupList.Earrings => PlayerSlot.Earrings,
        DressupList.Bag => PlayerSlot.Bag,
        _ => -1,
    };

    /// <summary>Puts on item <paramref name="number"/> of a dress-up list, with the rules of its category.</summary>
    public void WearDressup(int list, int number)
    {
        switch (list)
        {
            case DressupList.Dress: WearDress(number); break;
            case DressupList.Top: WearTop(number); break;
            case DressupList.Bottom: WearBottom(number); break;
            case DressupList.Bag: WearBag(number); break;
            default:
                var slot = DressupSlot(list);
                if (slot < 0) Log.Warning($"figure: dress-up list {list} needs an accessory kind to find its slot");
                else ShowItem(slot, DressupData, list, number);
                break;
        }
    }

    // ----- clothing rules -----

    public void WearDress(int number)
    {
        if (!ShowItem(PlayerSlot.Dress, DressupData, DressupList.Dress, number)) return;
        Hide(PlayerSlot.BaseTop);
        Hide(PlayerSlot.BaseBottom);
        Hide(PlayerSlot.Top);
        Hide(PlayerSlot.Bottom);
        _session.Dress_Save = ItemNames.OfSprite(SpriteIn(PlayerSlot.Dress));
        _session.Top_Save = "";
        _session.Bottom_Save = "";
    }

    public void WearTop(int number)
    {
        if (!ShowItem(PlayerSlot.Top, DressupData, DressupList.Top, number)) return;
        Hide(PlayerSlot.Dress);
        Hide(PlayerSlot.BaseTop);
        Slot(PlayerSlot.BaseBottom)?.SetActive(!IsVisible(PlayerSlot.Bottom));
        _session.Top_Save = ItemNames.OfSprite(SpriteIn(PlayerSlot.Top));
        _session.Dress_Save = "";
    }

    public void WearBottom(int number)
    {
        if (!ShowItem(PlayerSlot.Bottom, DressupData, DressupList.Bottom, number)) return;
        Hide(PlayerSlot.Dress);
        Hide(PlayerSlot.BaseBottom);
        Slot(PlayerSlot.BaseTop)?.SetActive(!IsVisible(PlayerSlot.Top));
        _session.Bottom_Save = ItemNames.OfSprite(SpriteIn(PlayerSlot.Bottom));
        _session.Dress_Save = "";
    }

    public void TakeOffDress()
    {
        Hide(PlayerSlot.Dress);
        Slot(PlayerSlot.BaseTop)?.SetActive(true);
        Slot(PlayerSlot.BaseBottom)?.SetActive(true);
        _session.Dress_Save = "";
    }

    public void TakeOffTop()
    {
        Hide(PlayerSlot.Top);
        Slot(PlayerSlot.BaseTop)?.SetActive(true);
        _session.Top_Save = "";
    }

    public void TakeOffBottom()
    {
        Hide(PlayerSlot.Bottom);
        Slot(PlayerSlot.BaseBottom)?.SetActive(true);
        _session.Bottom_Save = "";
    }

    // ----- hand-held items -----

    /// <summary>A bag takes the hand: the wand and the hand prop go.</summary>
    public void WearBag(int number)
    {
        if (!ShowItem(PlayerSlot.Bag, DressupData, DressupList.Bag, number)) return;
        Hide(PlayerSlot.Wand);
        Hide(PlayerSlot.HandProp);
    }

    /// <summary>Shows accessory sprite <paramref name="position"/> - 1 of the shared list in its kind's slot; a wand puts the bag away.</summary>
    public void WearAccessory(string kindWord, int position)
    {
        var slot = AccessorySlot(kindWord);
        if (slot < 0)
        {
            Log.Warning($"figure: no slot for accessory kind '{kindWord}'");
            return;
        }
        if (!ShowItem(slot, DressupData, DressupList.Accessories, position)) return;
        if (slot == PlayerSlot.Wand) Hide(PlayerSlot.Bag);
    }

    /// <summary>The slot an accessory kind fills, or -1 for a word that is not an accessory kind.</summary>
    public static int AccessorySlot(string? kindWord) => kindWord switch
    {
        "WingsFairy" => PlayerSlot.Wings,
        "StickFairy" => PlayerSlot.Wand,
        "ZBandFairy" => PlayerSlot.HeadBand,
        "GlassesAcc" => PlayerSlot.Glasses,
        "BraceletAcc" => PlayerSlot.Bracelet,
        "AScarf" => PlayerSlot.Scarf,
        _ => -1,
    };

    // ----- defaults -----

    /// <summary>Taking the hair off never leaves the figure bald: the default hair comes back.</summary>
    public void TakeOffHair() => Show(PlayerSlot.Hair, _assets.GetSprite(FigureLayout.DefaultHairSprite));

    /// <summary>Back to the default lens; the last applied makeup is forgotten.</summary>
    public void ResetLens()
    {
        Show(PlayerSlot.Lens, _assets.GetSprite(FigureLayout.DefaultLenseSprite));
        _session.MU_Save = "";
    }

    // ----- price preview -----

    /// <summary>While a price preview is up, the body and every item slot draw only inside the preview's mask.</summary>
    public void SetPreviewMasking(bool masked)
    {
        var mode = masked ? MaskInteraction.VisibleInsideMask : MaskInteraction.None;
        SetMask(Figure.Holder, mode);
        SetMask(Figure.Holder.Child(1), mode);
        for (var i = 0; i < PlayerSlot.SpriteSlotCount; i++) SetMask(Char.Child(i), mode);
    }

    private static void SetMask(GameObject? go, MaskInteraction mode)
    {
        var sr = go?.GetComponent<SpriteRenderer>();
        if (sr != null) sr.MaskInteraction = mode;
    }

    // ----- makeup previews -----

    /// <summary>Previews item <paramref name="number"/> of a makeup list on its preview slot, with the blink stopped.</summary>
    public bool PreviewMakeup(int list, int number)
    {
        if (list < 0 || list >= PreviewSlots.Count)
        {
            Log.Warning($"figure: no makeup preview for list {list}");
            return false;
        }
        return ShowMakeupPreview(PreviewSlots[list], MakeupData.Item(list, number));
    }

    /// <summary>Shows a preview slot (14, 15, 16, 18, 19 or 34) with a makeup sprite.</summary>
    public bool ShowMakeupPreview(int slot, Sprite? sprite)
    {
        if (!PreviewSlots.Contains(slot))
        {
            Log.Warning($"figure: slot {slot} is not a makeup preview");
            return false;
        }
        if (!Show(slot, sprite)) return false;
        Figure.Lid.Stop();
        DrawOrder.Set(Slot(PlayerSlot.EyelashPreview), FigureSorting.Eyelash);
        if (slot == PlayerSlot.EyeShadePreview) DrawOrder.Set(Slot(slot), EyeShadePreviewOrder);
        if (slot == PlayerSlot.LensPreview) Hide(PlayerSlot.Lens);
        return true;
    }

    /// <summary>Hides every preview, brings the worn lens back and lets the eyes blink again.</summary>
    public void HideMakeupPreviews()
    {
        var lensPreviewed = IsVisible(PlayerSlot.LensPreview);
        foreach (var slot in PreviewSlots) Hide(slot);
        DrawOrder.Set(Slot(PlayerSlot.EyeShadePreview), FigureSorting.EyeShade);
        if (lensPreviewed) Slot(PlayerSlot.Lens)?.SetActive(true);
        Figure.Lid.Play();
    }
}
