using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Painting.Scribble;

namespace RunwayRivals.Game.Painting.Face;

/// <summary>
/// The Face tab: picks a makeup category and an item, hands the item's face picture to that category's layer,
/// and clears, undoes and mirrors it. Layers keep their paint when another category is picked.
/// </summary>
public sealed class FacePaintingScreen : Component
{
    public const int ItemsPerPage = 6;

    public IReadOnlyList<ScribbleImageController> Layers = [];
    public FaceBrush? Brush;
    public Image[] ItemIcons = [];
    public Image[] CategoryFrames = [];
    public Label? PageLabel;

    public MakeupCategory Category { get; private set; } = MakeupCategory.All[0];
    public int Page { get; private set; }

    /// <summary>The chosen item (from 1) of the current category, or 0 before one is chosen.</summary>
    public int ChosenItem { get; private set; }

    public int PageCount => (Category.Count + ItemsPerPage - 1) / ItemsPerPage;

    protected override void Start() => ShowCategory(0);

    public void ShowCategory(int index)
    {
        if (index < 0 || index >= MakeupCategory.All.Count) return;
        Category = MakeupCategory.All[index];
        Page = 0;
        ChosenItem = 0;
        foreach (var layer in Layers) layer.Enabled = false;
        for (var i = 0; i < CategoryFrames.Length; i++)
            CategoryFrames[i].Sprite = World.Assets.GetSprite(i == index ? "ChangeIcons/MU_Selected" : "ChangeIcons/MU_UnSelected");
        RefreshItems();
    }

    public void NextPage() => TurnPage(1);
    public void PreviousPage() => TurnPage(-1);

    private void TurnPage(int by)
    {
        NamedSounds.Play(World, "BtnClick");
        Page = (Page + by + PageCount) % PageCount;
        RefreshItems();
    }

    /// <summary>The slot on the current page was tapped.</summary>
    public void ChooseSlot(int slot) => ChooseItem(Page * ItemsPerPage + slot + 1);

    /// <summary>Chooses item n (from 1) of the current category: rubbing now lays down its face picture.</summary>
    public void ChooseItem(int n)
    {
        if (n < 1 || n > Category.Count) return;
        NamedSounds.Play(World, "BtnClick");
        var picture = MakeupLayerSetup.PictureOf(World.Assets.GetSprite(Category.SourcePath(n)));
        MakeupLayerSetup.Choose(Layers, Category, picture, Category.IconPath(n));
        ChosenItem = n;
        var lipstick = Category.Layer == Game.Figure.MakeupLayer.Lipstick;
        Brush?.Show(World.Assets.GetSprite(Category.ToolPath(n)), lipstick ? 2.6f : 1.5f, lipstick);
        RefreshItems();
    }

    public void Clear_Btn()
    {
        if (Category.Layer >= Layers.Count) return;
        NamedSounds.Play(World, "BtnClick");
        // Clearing marks the pressed button as a chosen makeup button; this one keeps its own look.
        var image = World.Input.CurrentSelected?.GetComponent<Image>();
        var look = image?.Sprite;
        Layers[Category.Layer].ClearCanvas_fun();
        if (image != null) image.Sprite = look;
    }

    public void Undo_Btn()
    {
        NamedSounds.Play(World, "BtnClick");
        if (Category.Layer < Layers.Count) Layers[Category.Layer].Undo();
    }

    public void SetMirror(bool on)
    {
        foreach (var layer in Layers) layer.mirrorBrush = on;
    }

    private void RefreshItems()
    {
        for (var i = 0; i < ItemIcons.Length; i++)
        {
            var n = Page * ItemsPerPage + i + 1;
            var slot = ItemIcons[i].Transform.Parent!.GameObject;
            slot.SetActive(n <= Category.Count);
            if (n > Category.Count) continue;
            ItemIcons[i].Sprite = World.Assets.GetSprite(Category.IconPath(n));
            if (slot.GetComponent<Image>() is { } frame)
                frame.Sprite = World.Assets.GetSprite(n == ChosenItem ? "ChangeIcons/BoxSelect" : "ChangeIcons/BoxUnSelect");
        }
        if (PageLabel != null) PageLabel.Text = $"{Page + 1}/{PageCount}";
    }
}
