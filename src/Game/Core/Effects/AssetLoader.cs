using System.Numerics;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Core.Effects;

/// <summary>Puts sticker i on list entry i each time it is enabled, with a collider shaped by the sticker.</summary>
public sealed class AssetLoader : Component
{
    public List<GameObject> ListItems = [];
    public List<Sprite> ListStickers = [];
    public float SizeItem = 1f;

    protected override void OnEnable()
    {
        for (var i = 0; i < ListItems.Count && i < ListStickers.Count; i++)
        {
            var face = ListItems[i].Child(0);
            if (face == null) continue;
            face.Transform.LocalScale = new Vector2(SizeItem, SizeItem);
            BlinkAnimation.Show(face, ListStickers[i]);
            if (face.Child(0) is { } inner) BlinkAnimation.Show(inner, ListStickers[i]);
            if (face.GetComponent<PolygonCollider2D>() == null) face.AddComponent<PolygonCollider2D>();
        }
    }
}
