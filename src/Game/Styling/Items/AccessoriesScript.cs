using RunwayRivals.Engine.Objects;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>
/// The one panel of all accessory kinds (wings, wands, head bands, glasses, bracelets, scarves). Each kind has
/// its own slot and its own worn item; a tap toggles it, and priced ones preview until paid for.
/// </summary>
public sealed class AccessoriesScript : Component
{
    /// <summary>Name of the worn item per kind; empty when none.</summary>
    public static string save_fairyWing { get => _wing ?? ""; set => _wing = value; }
    public static string save_fairyStick { get => _stick ?? ""; set => _stick = value; }
    public static string save_wedCrown { get => _crown ?? ""; set => _crown = value; }
    public static string save_AccGlasses { get => _glasses ?? ""; set => _glasses = value; }
    public static string save_AccBracelet { get => _bracelet ?? ""; set => _bracelet = value; }
    public static string save_AccScarf { get => _scarf ?? ""; set => _scarf = value; }
    /// <summary>"unpurchase" while an unpaid accessory is previewed.</summary>
    public static string PurchaseA_save { get => _pending ?? ""; set => _pending = value; }
    /// <summary>The button of the unpaid accessory preview.</summary>
    public static GameObject? ALastSaved { get => _lastSaved; set => _lastSaved = value; }

    // One game per thread: tests run screens side by side.
    [ThreadStatic] private static string? _wing, _stick, _crown, _glasses, _bracelet, _scarf, _pending;
    [ThreadStatic] private static GameObject? _lastSaved;

    /// <summary>A new styling screen starts from the bare look, so no choice of an earlier screen may linger.</summary>
    public static void ForgetSelection()
    {
        foreach (var kind in AccessoryKinds.All) SetWornName(kind.Word, "");
        PurchaseA_save = "";
        ALastSaved = null;
    }

    public GamePlay_Script? Screen;
    public PurchaseItems? Purchase;
    public DressupUndo? Undo;

    public IEnumerable<GameObject> ItemButtons =>
        GameObject.Child(0)?.Transform.Children.Select(t => t.GameObject) ?? [];

    private CharacterRig? Rig => Screen?.Rig;

    public static string WornName(string kind) => kind switch
    {
        "WingsFairy" => save_fairyWing,
        "StickFairy" => save_fairyStick,
        "ZBandFairy" => save_wedCrown,
        "GlassesAcc" => save_AccGlasses,
        "BraceletAcc" => save_AccBracelet,
        "AScarf" => save_AccScarf,
        _ => "",
    };

    public static void SetWornName(string kind, string name)
    {
        switch (kind)
        {
            case "WingsFairy": save_fairyWing = name; break;
            case "StickFairy": save_fairyStick = name; break;
            case "ZBandFairy": save_wedCrown = name; break;
            case "GlassesAcc": save_AccGlasses = name; break;
            case "BraceletAcc": save_AccBracelet = name; break;
            case "AScarf": save_AccScarf = name; break;
        }
    }

    /// <summary>An accessory button was pressed (the currently selected object).</summary>
    public void Accessories_btn()
    {
        var pressed = World.Input.CurrentSelected;
        if (pressed != null) Choose(pressed);
    }

    public void Choose(GameObject pressed)
    {
        Undo?.Record();
        Purchase?.PlayItemSound(1);
        if (Screen != null) Screen.Selected_Save = pressed;
        var icon = ItemButton.IconName(pressed);
        var kindWord = ItemNames.Word(icon);
        var n = ItemNames.Number(icon);
        var position = ItemNames.AccessoryPosition(icon);
        var kind = AccessoryKinds.Of(kindWord);
        if (kind == null) return;

        foreach (var button in ItemButtons.Where(b => b.Name.StartsWith(kind.Word, StringComparison.Ordinal)))
            ItemButton.Unchoose(button);

        if (ALastSaved != null)
        {
            ItemButton.ShowPreviewMarker(ALastSaved, false);
            Purchase?.SlideOut();
            if (ALastSaved != pressed) Check_Wait_Acc();
            ALastSaved = null;
        }
        if (PurchaseA_save == ChangeScript.Unpurchased)
        {
            Purchase?.SlideOut();
            ItemButton.ShowPreviewMarker(pressed, false);
            PurchaseA_save = "";
        }

        if (WornName(kind.Word) == icon)
        {
            Rig?.Hide(kind.Slot);
            SetWornName(kind.Word, "");
            return;
        }

        GamePlay_Script.Ad_Counter++;
        if (Rig == null) return;
        Rig.WearAccessory(kind.Word, position);
        ItemSparkle.Play(Screen?.ParticlesObj, kind.Effect, Rig.Slot(kind.Slot));
        // The button's icon names the worn item, so the next tap on the same button finds it on.
        SetWornName(kind.Word, icon);

        if (PricedItems.IsPriced(kind.Word, n) && !ItemButton.IsBought(pressed))
        {
            Purchase?.PurchaseItems_fun(pressed);
            PurchaseA_save = ChangeScript.Unpurchased;
            ALastSaved = pressed;
        }
        else
        {
            ItemButton.Choose(pressed);
        }
    }

    /// <summary>Takes back the pending unpaid accessory preview.</summary>
    public void Check_Wait_Acc()
    {
        TakeBackUnpaid(ALastSaved, Rig);
        PurchaseA_save = "";
        Purchase?.SlideOut();
        Screen?.SubmitBtn?.SetActive(true);
    }

    /// <summary>When <paramref name="button"/> is a priced, unbought accessory: hide its slot, forget it and hide its marker.</summary>
    public static bool TakeBackUnpaid(GameObject? button, CharacterRig? rig)
    {
        if (button == null) return false;
        var kind = AccessoryKinds.Of(ItemNames.Word(button.Name));
        if (kind == null || !PricedItems.IsPriced(kind.Word, ItemNames.Number(button.Name)) || ItemButton.IsBought(button)) return false;
        rig?.Hide(kind.Slot);
        SetWornName(kind.Word, "");
        ItemButton.ShowPreviewMarker(button, false);
        return true;
    }

    /// <summary>Frames and ticks of the accessory buttons made to match what the figure wears now.</summary>
    public void ShowWorn()
    {
        foreach (var button in ItemButtons)
        {
            var icon = ItemButton.IconName(button);
            var kind = AccessoryKinds.Of(ItemNames.Word(icon));
            var worn = kind != null && Rig != null && Rig.IsVisible(kind.Slot) &&
                       Rig.SpriteIn(kind.Slot) == Rig.DressupData.Item(DressupList.Accessories, ItemNames.AccessoryPosition(icon));
            if (worn)
            {
                ItemButton.SetFrame(button, ItemButton.FrameChosen);
                button.Child(ItemButton.Tick)?.SetActive(true);
                button.Transform.LocalScale = new System.Numerics.Vector2(1.08f, 1.08f);
            }
            else
            {
                ItemButton.Unchoose(button);
            }
        }
    }

    /// <summary>Forgets worn accessories whose slot is no longer shown (after an undo).</summary>
    public void SyncWornNames()
    {
        foreach (var kind in AccessoryKinds.All)
        {
            if (Rig == null || !Rig.IsVisible(kind.Slot))
            {
                SetWornName(kind.Word, "");
                continue;
            }
            var sprite = Rig.SpriteIn(kind.Slot);
            var button = ItemButtons.FirstOrDefault(b =>
                ItemNames.Word(ItemButton.IconName(b)) == kind.Word &&
                Rig.DressupData.Item(DressupList.Accessories, ItemNames.AccessoryPosition(ItemButton.IconName(b))) == sprite);
            SetWornName(kind.Word, button == null ? "" : ItemButton.IconName(button));
        }
    }
}
