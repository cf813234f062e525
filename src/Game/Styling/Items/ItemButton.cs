using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Figure.Catalogues;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>
/// The children of an item button: 0 icon, 1 tick, 2 price tag (2/1 price, 2/2/0 currency icon),
/// 3 preview marker (3/0 price); ad-locked buttons add a watch-ad button.
/// </summary>
public static class ItemButton
{
    public const string FrameChosen = "ChangeIcons/BoxSelect";
    public const string FrameNotChosen = "ChangeIcons/BoxUnSelect";
    public const int Icon = 0;
    public const int Tick = 1;
    public const int PriceTag = 2;
    public const int PreviewMarker = 3;
    public const int WatchAd = 4;
    public const string WatchAdName = "WatchAd";

    public static GameObject? Child(GameObject? button, int index) => button?.Child(index);

    /// <summary>Frame "BoxUnSelect", scale 1, tick hidden.</summary>
    public static void Unchoose(GameObject? button)
    {
        if (button == null) return;
        SetFrame(button, FrameNotChosen);
        button.World.Tweens.Kill(button);
        button.Transform.LocalScale = Vector2.One;
        button.Child(Tick)?.SetActive(false);
    }

    /// <summary>Frame "BoxSelect", tick shown and a bouncy grow to 1.08.</summary>
    public static void Choose(GameObject? button)
    {
        if (button == null) return;
        SetFrame(button, FrameChosen);
        button.Child(Tick)?.SetActive(true);
        button.Transform.Scale(1.08f, 0.25f).Ease(Ease.OutBounce);
    }

    public static void SetFrame(GameObject button, string path)
    {
        var image = button.GetComponent<Image>();
        if (image != null) image.Sprite = button.World.Assets.GetSprite(path);
    }

    public static void ShowPreviewMarker(GameObject? button, bool shown) => button?.Child(PreviewMarker)?.SetActive(shown);

    /// <summary>The category tick of the button's <see cref="ItemChecker"/>, shown or hidden, with its flag.</summary>
    public static void SetCategoryTick(GameObject? button, bool on)
    {
        var checker = button?.GetComponent<ItemChecker>();
        if (checker == null) return;
        checker.checkItem = on;
        checker.tickOn?.SetActive(on);
    }

    /// <summary>The icon's sprite name without its folders.</summary>
    public static string IconName(GameObject? button) =>
        ItemNames.OfSprite(button?.Child(Icon)?.GetComponent<Image>()?.Sprite);

    public static bool IsBought(GameObject button) => button.World.Store.Get(SaveKeys.Bought(button.Name)) == 1;
}
