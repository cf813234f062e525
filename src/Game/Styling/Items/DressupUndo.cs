using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>
/// Remembers what the figure wore before each dress-up change, so the top bar's undo can step back. The stack
/// is small: a few steps back is what a player uses, and the oldest looks fall off.
/// </summary>
public sealed class DressupUndo : Component
{
    public const int Depth = 20;

    private readonly List<Look> _looks = [];

    public GamePlay_Script? Screen;
    public List<ChangeScript> Panels = [];
    public AccessoriesScript? Accessories;

    public int Count => _looks.Count;

    /// <summary>Remembers the look now, before a change.</summary>
    public void Record()
    {
        var rig = Screen?.Rig;
        if (rig == null) return;
        var slots = new (Sprite? Sprite, bool Shown)[PlayerSlot.SpriteSlotCount];
        for (var i = 0; i < slots.Length; i++) slots[i] = (rig.SpriteIn(i), rig.IsVisible(i));
        var session = GameManager.Instance;
        _looks.Add(new Look(slots, session.Dress_Save, session.Top_Save, session.Bottom_Save, ChangeScript.item_name));
        if (_looks.Count > Depth) _looks.RemoveAt(0);
    }

    /// <summary>Puts the figure back as it was before the last change. False when there is nothing to undo.</summary>
    public bool Undo()
    {
        var rig = Screen?.Rig;
        if (rig == null || _looks.Count == 0) return false;
        var look = _looks[^1];
        _looks.RemoveAt(_looks.Count - 1);

        // An unpaid preview is simply dropped: the restored look never contained it.
        Screen!.DropPendingPreviews();
        for (var i = 0; i < look.Slots.Length; i++)
        {
            var slot = rig.Slot(i);
            var renderer = slot?.GetComponent<SpriteRenderer>();
            if (slot == null || renderer == null) continue;
            renderer.Sprite = look.Slots[i].Sprite;
            slot.SetActive(look.Slots[i].Shown);
        }
        var session = GameManager.Instance;
        session.Dress_Save = look.Dress;
        session.Top_Save = look.Top;
        session.Bottom_Save = look.Bottom;
        ChangeScript.item_name = look.ItemName;
        UnpaidItems.TakeOffAll(rig, World.Store, Panels, Accessories);
        foreach (var panel in Panels) panel.ShowWorn();
        Accessories?.SyncWornNames();
        Accessories?.ShowWorn();
        Screen.PurchaseItems?.PlayItemSound(4);
        return true;
    }

    private sealed record Look((Sprite? Sprite, bool Shown)[] Slots, string? Dress, string? Top, string? Bottom, string ItemName);
}
