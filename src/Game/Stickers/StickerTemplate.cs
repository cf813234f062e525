using System.Numerics;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Stickers;

/// <summary>One picture of the game: the sticker and the backing it leaves behind when it flies away.</summary>
public sealed record StickerTemplate(string Name, Sprite Picture, Sprite Backing)
{
    public const int SlotOrder = 10, PictureOrder = 11;

    /// <summary>
    /// A piece under <paramref name="container"/>: a root with child 0 the slot (named after the picture,
    /// tapped through its <see cref="CheckSlot"/>), whose child 0 is the picture.
    /// </summary>
    /// The slot is tapped inside <paramref name="outline"/>, the same shape the pile collides with.
    public GameObject Create(GameObject container, Vector2 localPosition, float scale, int index, Pile.PieceShape outline)
    {
        var root = container.CreateChild("Piece");
        root.Transform.LocalPosition = localPosition;
        root.Transform.LocalScale = new Vector2(scale, scale);
        // Later pieces lie on top, so what looks uppermost is what a tap reaches.
        var order = index * 2;
        var slot = root.CreateChild(Name);
        slot.AddComponent(new SpriteRenderer { Sprite = Backing, SortingOrder = SlotOrder + order });
        if (outline.IsCircle) slot.AddComponent(new CircleCollider2D { Radius = outline.Radius });
        else slot.AddComponent(new PolygonCollider2D { Points = outline.Hull.ToArray() });
        slot.AddComponent<CheckSlot>();
        var picture = slot.CreateChild("Picture");
        picture.AddComponent(new SpriteRenderer { Sprite = Picture, SortingOrder = PictureOrder + order });
        return root;
    }
}
