/*
 * Dresses the voting figure in two directions. StylistDU_fun rolls a list position for a piece,
 * puts that sprite on the figure and keeps the sprite's item name in the session; ManagerSave
 * takes those names and turns them back into positions through Position. Both reach the figure
 * through Wear for clothes and Paint for make-up, which share Put. CharObj, DressupData and
 * MakeupData must be set first, and the names in the session are the one record from which a look
 * can be rebuilt.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;

namespace RunwayRivals.Game.Voting;

/// <summary>
/// Dresses the voting figure: a new random look (never repeating the last region or the last position of a
/// category), or the look of the session's vote fields again. The figure's own blink rule keeps its eyes right.
/// </summary>
public sealed class ReadyChar : Component
{
    public const string Indian = "Indian", Europe = "Europe";

    /// <summary>
    /// Thread-static, so a value set on one thread reads as null on another. The last figure to
    /// wake on a thread takes the place of an earlier one.
    /// </summary>
    [ThreadStatic] public static ReadyChar? instance;

    /// <summary>The compact figure: item slots 0 to 11, the face container at 12.</summary>
    public GameObject? CharObj;
    public DecorConfig? MakeupData;
    public DecorConfig? DressupData;
    public string RegionName = "";
    public int ShoesNo;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // Clears the field only while it still points here, so destroying an older figure after a
        // newer one woke leaves the newer one registered.
        if (instance == this) instance = null;
    }

    /// <summary>A new look, written to the session's vote fields as it goes on.</summary>
    public void StylistDU_fun()
    {
        // Checked before the first roll, so a figure that is not ready leaves the session's last
        // look whole.
        if (CharObj == null || DressupData == null || MakeupData == null) return;
        var session = GameManager.Instance;
        var region = Draw(SaveKeys.RegionVoteNo, 1, 2);
        RegionName = region == 1 ? Indian : Europe;
        session.VoteRegionName = RegionName;
        if (region == 1)
        {
            // A dress takes the place of top and bottom, so those two slots are hidden. TopVote
            // and BottomVote keep their earlier names here; VoteRegionName is what tells
            // ManagerSave which fields to read.
            session.FullDressVote = Wear(CompactSlot.Dress, DressupList.Dress, Draw(SaveKeys.VoteFullDress, 0, 46));
            Show(CompactSlot.Dress, true);
            Show(CompactSlot.Top, false);
            Show(CompactSlot.Bottom, false);
        }
        else
        {
            session.TopVote = Wear(CompactSlot.Top, DressupList.Top, Draw(SaveKeys.VoteTop, 0, 17));
            session.BottomVote = Wear(CompactSlot.Bottom, DressupList.Bottom, Draw(SaveKeys.VoteBottom, 0, 10));
            Show(CompactSlot.Dress, false);
            Show(CompactSlot.Top, true);
            Show(CompactSlot.Bottom, true);
        }
        session.HairVote = Wear(CompactSlot.Hair, DressupList.Hair, Draw(SaveKeys.VoteHair, 0, 29));
        // ShoesNo keeps the zero-based position, one less than the item number that Position
        // expects in a shoe's name.
        ShoesNo = Draw(SaveKeys.VoteShoes, 0, 36);
        session.ShoesVote = Wear(CompactSlot.Shoes, DressupList.Shoes, ShoesNo);

        session.NecklaceVote = Optional(1, CompactSlot.Necklace, DressupList.Necklace, SaveKeys.VoteNecklace, 0, 32);
        session.EarringVote = Optional(0, CompactSlot.Earrings, DressupList.Earrings, SaveKeys.VoteEarring, 0, 28);
        session.BagVote = Optional(1, CompactSlot.Bag, DressupList.Bag, SaveKeys.VoteBag, 0, 31);
        // Glasses and bracelets come from the same Accessories list, told apart by position alone:
        // 9 to 16 here, 3 to 7 for bracelets. Reordering that list would put the wrong kind of
        // piece in a slot.
        session.GlassesVote = Optional(1, CompactSlot.Glasses, DressupList.Accessories, SaveKeys.VoteGlasses, 9, 16);
        session.BraceletVote = Optional(1, CompactSlot.Bracelet, DressupList.Accessories, SaveKeys.VoteBracelet, 3, 7);

        session.LenseVote = Paint(CompactSlot.FaceLens, MakeupList.Lens, Roll(0, 11));
        session.LipstickVote = Paint(CompactSlot.FaceLipstick, MakeupList.Lipstick, Roll(0, 19));
        session.EyeLashVote = Paint(CompactSlot.FaceEyelash, MakeupList.Eyelash, Roll(0, 16));
        // The position is rolled before the coin, so blush uses two rolls whether it is painted or
        // hidden. Blush shows one time in three, since Roll(0, 2) has three results; eye shade
        // below shows one time in two.
        var blush = Roll(0, 7);
        session.BlushVote = Roll(0, 2) == 0 ? Paint(CompactSlot.FaceBlush, MakeupList.Blush, blush) : HideFace(CompactSlot.FaceBlush);
        session.EyeBrowVote = Paint(CompactSlot.FaceEyebrow, MakeupList.Eyebrow, Roll(0, 17));
        var shade = Roll(0, 29);
        session.EyeShadeVote = Roll(0, 1) == 0 ? Paint(CompactSlot.FaceEyeShade, MakeupList.EyeShade, shade) : HideFace(CompactSlot.FaceEyeShade);
    }

    /// <summary>The last look again, from the session's vote fields; pieces whose field is empty stay hidden.</summary>
    public void ManagerSave()
    {
        if (CharObj == null || DressupData == null || MakeupData == null) return;
        var s = GameManager.Instance;
        // With no saved region neither branch runs, and the dress, top and bottom slots stay as
        // they are.
        RegionName = s.VoteRegionName ?? "";
        if (RegionName == Indian)
        {
            Wear(CompactSlot.Dress, DressupList.Dress, Position(s.FullDressVote));
            Show(CompactSlot.Dress, true);
            Show(CompactSlot.Top, false);
            Show(CompactSlot.Bottom, false);
        }
        else if (RegionName == Europe)
        {
            Wear(CompactSlot.Top, DressupList.Top, Position(s.TopVote));
            Wear(CompactSlot.Bottom, DressupList.Bottom, Position(s.BottomVote));
            Show(CompactSlot.Dress, false);
            Show(CompactSlot.Top, true);
            Show(CompactSlot.Bottom, true);
        }
        Wear(CompactSlot.Hair, DressupList.Hair, Position(s.HairVote));
        Wear(CompactSlot.Shoes, DressupList.Shoes, Position(s.ShoesVote));
        Paint(CompactSlot.FaceLens, MakeupList.Lens, Position(s.LenseVote));
        Paint(CompactSlot.FaceLipstick, MakeupList.Lipstick, Position(s.LipstickVote));
        Paint(CompactSlot.FaceEyelash, MakeupList.Eyelash, Position(s.EyeLashVote));
        Paint(CompactSlot.FaceEyebrow, MakeupList.Eyebrow, Position(s.EyeBrowVote));

        Restore(CompactSlot.Bracelet, DressupList.Accessories, s.BraceletVote, accessory: true);
        Restore(CompactSlot.Glasses, DressupList.Accessories, s.GlassesVote, accessory: true);
        Restore(CompactSlot.Earrings, DressupList.Earrings, s.EarringVote);
        Restore(CompactSlot.Necklace, DressupList.Necklace, s.NecklaceVote);
        Restore(CompactSlot.Bag, DressupList.Bag, s.BagVote);
        RestoreFace(CompactSlot.FaceEyeShade, MakeupList.EyeShade, s.EyeShadeVote);
        RestoreFace(CompactSlot.FaceBlush, MakeupList.Blush, s.BlushVote);
    }

    /// <summary>
    /// Both ends are inclusive for callers, hence the one added to max. The key gives a category
    /// its own remembered pick in the store.
    /// </summary>
    private int Draw(IntKey key, int min, int max) => LastPick.Draw(World.Random, World.Store, key, min, max + 1);

    /// <summary>
    /// Keeps no memory, unlike Draw, so a make-up position may come up twice running. Roll(0, 1)
    /// asks for Range(0, 2) and acts as a coin with results 0 and 1.
    /// </summary>
    private int Roll(int min, int max) => World.Random.Range(min, max + 1);

    // A piece worn when its own coin comes up as `wornOn`; the field is emptied when it is not worn.
    private string Optional(int wornOn, int slot, int list, IntKey key, int min, int max)
    {
        // Returning before Draw leaves the category's remembered pick untouched when the piece is
        // not worn.
        if (Roll(0, 1) != wornOn)
        {
            Show(slot, false);
            return "";
        }
        var name = Wear(slot, list, Draw(key, min, max));
        Show(slot, true);
        return name;
    }

    /// <summary>
    /// Changes the sprite but not whether the slot is visible, so callers pair it with Show where a
    /// slot may be hidden. The null-forgiving marks rely on the checks that open both public
    /// methods.
    /// </summary>
    private string Wear(int slot, int list, int position) => Put(CharObj!.Child(slot), DressupData!.At(list, position));

    private string Paint(int faceChild, int list, int position)
    {
        var name = Put(Face?.Child(faceChild), MakeupData!.At(list, position));
        // Switched on again because an earlier look may have hidden this child through HideFace.
        Face?.Child(faceChild)?.SetActive(true);
        return name;
    }

    private string HideFace(int faceChild)
    {
        Face?.Child(faceChild)?.SetActive(false);
        return "";
    }

    // A piece whose field is empty is hidden, whatever the figure wore before.
    private void Restore(int slot, int list, string? field, bool accessory = false)
    {
        if (string.IsNullOrEmpty(field))
        {
            Show(slot, false);
            return;
        }
        Wear(slot, list, Position(field, accessory));
        Show(slot, true);
    }

    private void RestoreFace(int faceChild, int list, string? field)
    {
        if (string.IsNullOrEmpty(field))
        {
            HideFace(faceChild);
            return;
        }
        Paint(faceChild, list, Position(field));
    }

    // The item number n of a name selects position n - 1. Accessories carry it after the second underscore when
    // their names have one; ours are numbered right after the word.
    private static int Position(string? name, bool accessory = false)
    {
        // An accessory position counts only when above zero; otherwise the plain number is used. A
        // 10 from either becomes position 9, the lowest one glasses are drawn from.
        var n = accessory && ItemNames.AccessoryPosition(name) > 0 ? ItemNames.AccessoryPosition(name) : ItemNames.Number(name);
        return n - 1;
    }

    private GameObject? Face => CharObj?.Child(CompactSlot.Face);

    private void Show(int slot, bool shown) => CharObj?.Child(slot)?.SetActive(shown);

    private static string Put(GameObject? target, Sprite? sprite)
    {
        var renderer = target?.GetComponent<SpriteRenderer>();
        // Without a renderer or a sprite the old picture stays, and the result is the same empty
        // name that Optional and HideFace give for a piece not worn.
        if (renderer == null || sprite == null) return "";
        renderer.Sprite = sprite;
        return ItemNames.OfSprite(sprite);
    }
}
