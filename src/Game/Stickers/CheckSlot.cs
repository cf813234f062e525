using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Stickers;

/// <summary>
/// The slot of a piece: a press sends its picture to the next input box. A slot whose picture is away, or still
/// on its way back, takes no taps, and nothing is taken once the level has ended.
/// </summary>
public sealed class CheckSlot : Component, IPointerDownHandler
{
    public const float FlyTime = 0.3f, TurnTime = 0.2f;
    public static readonly Color Emptied = new(1f, 1f, 1f, 0.5f);

    /// <summary>The picture is moving (to a box or back home); taps wait until it is still.</summary>
    public bool Flying { get; private set; }

    public GameObject? Picture => GameObject.Child(0);

    public GameObject Root => Transform.Parent?.GameObject ?? GameObject;

    public void OnPointerDown(PointerEvent e) => Tap();

    public void Tap()
    {
        if (StickerManager.LevelFlag.Length > 0 || Flying || Root.IsDestroyed) return;
        NamedSounds.Play(World, "s_click");
        if (Picture is not { } picture) return;

        StickerManager.counter++;
        var toRight = StickerManager.counter % 2 == 1;
        var box = World.Find(toRight ? "InputBoxRight" : "InputBoxLeft");
        Flying = true;
        // The picture leaves the slot for the piece root, above everything else while it is out.
        picture.Transform.SetParent(Root.Transform);
        if (picture.GetComponent<SpriteRenderer>() is { } art) art.SortingLayer = SortingLayers.Effects;
        if (GetComponent<SpriteRenderer>() is { } slot) slot.Color = Emptied;
        var target = box?.Transform.Position ?? picture.Transform.Position;
        picture.Transform.Move(target, FlyTime).Ease(Ease.OutBack).OnComplete(() => Arrived(picture));
        var turn = picture.Transform.RotateZ(0, TurnTime);
        if (toRight) turn.Ease(Ease.OutBack);
        // The picture sits in the box at the box's size, whatever the size of the pieces.
        if (box != null) picture.Transform.Scale(BoxScale(picture, box), FlyTime).Ease(Ease.OutBack);
    }

    private void Arrived(GameObject picture)
    {
        Flying = false;
        if (picture.IsDestroyed) return;
        Result();
    }

    /// <summary>The picture has reached its box.</summary>
    public void Result()
    {
        StickerManager.StackList.Add(Root);
        StickerManager.CheckResults();
    }

    /// <summary>Puts the picture back into the slot, as it was, and lets it be tapped again once it is home.</summary>
    public void FlyBack()
    {
        if (Root.IsDestroyed) return;
        var picture = Root.Transform.ChildCount > 1 ? Root.Child(1) : null;
        if (picture == null) return;
        Flying = true;
        picture.Transform.SetParent(Transform);
        picture.Transform.MoveLocal(System.Numerics.Vector2.Zero, 0.1f).Delay(0.05f).OnComplete(() =>
        {
            Flying = false;
            if (!picture.IsDestroyed && picture.GetComponent<SpriteRenderer>() is { } art) art.SortingLayer = SortingLayers.Default;
        });
        picture.Transform.RotateLocalZ(0, 0.1f);
        picture.Transform.Scale(1f, 0.1f);
    }

    private static float BoxScale(GameObject picture, GameObject box)
    {
        var pieceScale = picture.Transform.Parent?.LossyScale.X ?? 1f;
        var boxSize = box.GetComponent<SpriteRenderer>()?.Sprite?.Size.X ?? 2f;
        var pictureSize = picture.GetComponent<SpriteRenderer>()?.Sprite?.Size.X ?? 2f;
        return pieceScale <= 0 ? 1f : 0.8f * boxSize / pictureSize / pieceScale;
    }
}
