using RunwayRivals.Engine;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.FigureLayers;
using RunwayRivals.Game.Figure.Rig;

namespace RunwayRivals.Game.Figure;

/// <summary>
/// Builds the three figures as scene data, in the bare look: base top and base bottom shown, default hair and
/// lens, every other item slot hidden, makeup layers empty. The rules address children only by index, so the
/// child order here is the contract (see <see cref="FigureLayout"/>).
/// </summary>
public static class FigureBuilder
{
    /// <summary>The player's figure: holder (body) with the item container <c>Char</c> at child 0 and two more body sprites at 1 and 2.</summary>
    public static PlayerFigure BuildPlayer(GameObject parent, World world)
    {
        var holder = parent.CreateChild("Character");
        AddSprite(holder, world, FigureLayout.BodySprite, FigureSorting.Body);

        var items = holder.CreateChild("Char");
        Sprite(holder, world, new SlotSpec("Head", FigureSorting.Head, FigureLayout.HeadSprite, true));
        Sprite(holder, world, new SlotSpec("Hands", FigureSorting.Hands, FigureLayout.HandsSprite, true));

        foreach (var slot in FigureLayout.PlayerSlots) Sprite(items, world, slot);

        var layers = items.CreateChild("MakeupLayers");
        foreach (var layer in FigureLayout.MakeupLayers)
        {
            var go = layers.CreateChild(layer.Name);
            for (var p = 0; p < MakeupLayer.PaintersPerLayer; p++)
            {
                // The paintable render textures go here; until something is painted a layer draws nothing.
                go.CreateChild("Painter_" + p).AddComponent(new SpriteRenderer { SortingOrder = layer.Order });
            }
        }

        var lid = holder.AddComponent(new EyelidBlink { Lid = items.Child(PlayerSlot.Eyelid) });
        var blink = holder.AddComponent(new BlinkRule { Kind = FigureKind.Player, Figure = items });
        return new PlayerFigure { Holder = holder, Char = items, MakeupLayers = layers, Blink = blink, Lid = lid };
    }

    /// <summary>The opponent's figure: holder (body) with the item container at child 0 and two more body sprites at 1 and 2.</summary>
    public static OpponentFigure BuildOpponent(GameObject parent, World world)
    {
        var holder = parent.CreateChild("CharRandom");
        AddSprite(holder, world, FigureLayout.BodySprite, FigureSorting.Body);

        var items = holder.CreateChild("Items");
        Sprite(holder, world, new SlotSpec("Head", FigureSorting.Head, FigureLayout.HeadSprite, true));
        Sprite(holder, world, new SlotSpec("Hands", FigureSorting.Hands, FigureLayout.HandsSprite, true));
        foreach (var slot in FigureLayout.OpponentSlots) Sprite(items, world, slot);

        var lid = holder.AddComponent(new EyelidBlink { Lid = items.Child(OpponentSlot.Eyelid) });
        var blink = holder.AddComponent(new BlinkRule { Kind = FigureKind.Opponent, Figure = items });
        return new OpponentFigure { Holder = holder, Items = items, Blink = blink, Lid = lid };
    }

    /// <summary>The compact figure: body on the object itself, item sprites at children 0 to 11, the face container at 12.</summary>
    public static CompactFigure BuildCompact(GameObject parent, World world)
    {
        var figure = parent.CreateChild("CharObj");
        AddSprite(figure, world, FigureLayout.BodySprite, FigureSorting.Body);
        foreach (var slot in FigureLayout.CompactSlots) Sprite(figure, world, slot);

        var face = figure.CreateChild("Face");
        foreach (var slot in FigureLayout.CompactFace) Sprite(face, world, slot);

        var lid = figure.AddComponent(new EyelidBlink { Lid = face.Child(CompactSlot.FaceEyelid) });
        var blink = figure.AddComponent(new BlinkRule { Kind = FigureKind.Compact, Figure = face });
        return new CompactFigure { Figure = figure, Face = face, Blink = blink, Lid = lid };
    }

    private static GameObject Sprite(GameObject parent, World world, SlotSpec slot)
    {
        var go = parent.CreateChild(slot.Name);
        AddSprite(go, world, slot.Sprite, slot.Order);
        go.SetActive(slot.Shown);
        return go;
    }

    private static void AddSprite(GameObject go, World world, string? path, int order) =>
        go.AddComponent(new SpriteRenderer
        {
            Sprite = path == null ? null : world.Assets.GetSprite(path),
            SortingOrder = order,
        });
}
