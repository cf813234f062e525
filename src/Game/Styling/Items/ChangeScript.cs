using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>
/// One dress-up category panel: a tap puts the item on, a second tap takes it off, and a priced item that is
/// not bought yet only previews with the price panel until it is paid for or taken back.
/// </summary>
public sealed class ChangeScript : Component
{
    public const string Unpurchased = "unpurchase";

    /// <summary>Name of the sprite last put on by any dress-up panel; empty when nothing is on.</summary>
    public static string item_name { get => _itemName ?? ""; set => _itemName = value; }
    /// <summary>"unpurchase" while an unpaid dress-up item is previewed.</summary>
    public static string purchase_save { get => _purchaseSave ?? ""; set => _purchaseSave = value; }
    /// <summary>The button of the unpaid preview.</summary>
    public static GameObject? LastSaved { get => _lastSaved; set => _lastSaved = value; }

    // One game per thread: tests run screens side by side.
    [ThreadStatic] private static string? _itemName, _purchaseSave;
    [ThreadStatic] private static GameObject? _lastSaved;

    /// <summary>A new styling screen starts from the bare look, so no choice of an earlier screen may linger.</summary>
    public static void ForgetSelection()
    {
        item_name = "";
        purchase_save = "";
        LastSaved = null;
    }

    /// <summary>The figure slot this panel fills.</summary>
    public GameObject? Item_Clicked;
    /// <summary>The panel's list of the dress-up catalogue.</summary>
    public int FolderIndex;
    /// <summary>Item numbers, as text, that carry a price.</summary>
    public List<string> BuyItems = [];
    /// <summary>Category ticks of the other kind of outfit, hidden when this panel's piece goes on.</summary>
    public List<GameObject> OtherOutfitTicks = [];
    public GamePlay_Script? Screen;
    public PurchaseItems? Purchase;
    public DressupUndo? Undo;

    /// <summary>Daily-task marks: 1 once this panel counted its bag, earrings or necklace today.</summary>
    public int b1, a, N1;

    /// <summary>The item buttons: children of the panel's item list (child 0).</summary>
    public IEnumerable<GameObject> ItemButtons =>
        GameObject.Child(0)?.Transform.Children.Select(t => t.GameObject) ?? [];

    private CharacterRig? Rig => Screen?.Rig;

    /// <summary>An item button of this panel was pressed (the currently selected object).</summary>
    public void ChangeSprite_fun()
    {
        var pressed = World.Input.CurrentSelected;
        if (pressed == null) return;
        Choose(pressed);
    }

    /// <summary>What a tap on <paramref name="pressed"/> does.</summary>
    public void Choose(GameObject pressed)
    {
        Undo?.Record();
        if (Screen != null) Screen.Selected_Save = pressed;
        var n = ItemNames.Number(pressed.Name);

        foreach (var button in ItemButtons) ItemButton.Unchoose(button);

        if (LastSaved != null)
        {
            ItemButton.ShowPreviewMarker(LastSaved, false);
            LastSaved = null;
            Purchase?.SlideOut();
            Screen?.SubmitBtn?.SetActive(true);
        }

        if (pressed.Name == item_name) TakeOff(pressed);
        else PutOn(pressed, n);
    }

    private void TakeOff(GameObject pressed)
    {
        ItemButton.SetCategoryTick(pressed, false);
        Purchase?.PlayItemSound(4);
        if (purchase_save == Unpurchased)
        {
            Purchase?.SlideOut();
            Screen?.SubmitBtn?.SetActive(true);
            ItemButton.ShowPreviewMarker(pressed, false);
            purchase_save = "";
        }
        switch (GameObject.Tag)
        {
            case "dress": Rig?.TakeOffDress(); break;
            case "Top": Rig?.TakeOffTop(); break;
            case "Bottom": Rig?.TakeOffBottom(); break;
            case "hair": Rig?.TakeOffHair(); break;
            default:
                TakeBackTask(ItemNames.Word(pressed.Name));
                Item_Clicked?.SetActive(false);
                break;
        }
        item_name = "";
    }

    private void PutOn(GameObject pressed, int n)
    {
        ItemButton.SetCategoryTick(pressed, true);
        GamePlay_Script.Ad_Counter++;

        var sprite = Rig?.DressupData.Item(FolderIndex, n) ?? Screen?.DressupData?.Item(FolderIndex, n);
        if (sprite == null) return;
        var renderer = Item_Clicked?.GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Sprite = sprite;
        item_name = ItemNames.OfSprite(sprite);
        purchase_save = "";
        Item_Clicked?.SetActive(true);

        switch (GameObject.Tag)
        {
            case "Top":
            case "Bottom":
                if (GameObject.Tag == "Top") Rig?.WearTop(n);
                else Rig?.WearBottom(n);
                foreach (var tick in OtherOutfitTicks) tick.SetActive(false);
                Purchase?.PlayItemSound(5);
                break;
            case "dress":
                Purchase?.PlayItemSound(6);
                foreach (var tick in OtherOutfitTicks) tick.SetActive(false);
                Rig?.WearDress(n);
                break;
            case "shoes":
            case "bag":
                Purchase?.PlayItemSound(9);
                break;
        }
        if (ItemNames.Word(pressed.Name) == "Bag")
        {
            Rig?.Hide(PlayerSlot.Wand);
            Rig?.Hide(PlayerSlot.HandProp);
        }

        if (BuyItems.Contains(NumberText.Format(n)) && !ItemButton.IsBought(pressed))
        {
            Purchase?.PurchaseItems_fun(pressed);
            purchase_save = Unpurchased;
            ItemButton.SetCategoryTick(pressed, false);
            LastSaved = pressed;
        }
        else
        {
            ItemButton.Choose(pressed);
        }

        Sparkle();
        CountTask(ItemNames.Word(pressed.Name));
    }

    private void Sparkle()
    {
        var particles = Screen?.ParticlesObj;
        switch (GameObject.Tag)
        {
            case "dress":
                ItemSparkle.Play(particles, 0);
                break;
            case "hair":
            case "Earring":
            case "Necklace":
                Purchase?.PlayItemSound(7);
                Purchase?.PlayItemSound(8);
                ItemSparkle.Play(particles, 4, Item_Clicked);
                break;
            default:
                ItemSparkle.Play(particles, 1, Item_Clicked);
                break;
        }
    }

    /// <summary>Counts the category's daily task, once for this panel.</summary>
    public void CountTask(string category)
    {
        switch (category)
        {
            case "Bag": DailyTaskCounts.CountUp(World.Store, category, ref b1); break;
            case "Earring": DailyTaskCounts.CountUp(World.Store, category, ref a); break;
            case "Necklace": DailyTaskCounts.CountUp(World.Store, category, ref N1); break;
        }
    }

    /// <summary>Takes this panel's daily-task count back.</summary>
    public void TakeBackTask(string category)
    {
        switch (category)
        {
            case "Bag": DailyTaskCounts.TakeBack(World.Store, category, ref b1); break;
            case "Earring": DailyTaskCounts.TakeBack(World.Store, category, ref a); break;
            case "Necklace": DailyTaskCounts.TakeBack(World.Store, category, ref N1); break;
        }
    }

    /// <summary>Frames and ticks of the item buttons made to match what the figure wears now (after an undo or a random look).</summary>
    public void ShowWorn()
    {
        var worn = Item_Clicked != null && Item_Clicked.ActiveSelf
            ? ItemNames.OfSprite(Item_Clicked.GetComponent<SpriteRenderer>()?.Sprite)
            : "";
        var matched = false;
        foreach (var button in ItemButtons)
        {
            if (worn.Length > 0 && button.Name == worn)
            {
                matched = true;
                ItemButton.SetFrame(button, ItemButton.FrameChosen);
                button.Child(ItemButton.Tick)?.SetActive(true);
                button.Transform.LocalScale = new System.Numerics.Vector2(1.08f, 1.08f);
            }
            else
            {
                ItemButton.Unchoose(button);
            }
        }
        ItemButton.SetCategoryTick(ItemButtons.FirstOrDefault(), matched);
    }
}
