using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Stickers;
using RunwayRivals.Game.Stickers.Pile;

namespace RunwayRivals.Game.Tests.Stickers;

/// <summary>The sticker game opened at a saved level, with helpers to reach its pieces.</summary>
public sealed class StickerHost
{
    public StickerHost(int level = 0, int seed = 7, IKeyValueStore? store = null)
    {
        Game = new GameTestHost(store: store, seed: seed).Boot();
        if (level != 0) Game.Store.Set(SaveKeys.StickerLevel, level);
        Game.Open(SceneRoutes.Sticker);
    }

    public GameTestHost Game { get; }
    public StickerManager Manager => Game.World.FindObjectOfType<StickerManager>()!;
    public GameObject Container => Game.World.Find("Container")!;
    public StickerPile Pile => Container.GetComponent<StickerPile>()!;
    public IReadOnlyList<GameObject> Pieces => Container.Transform.Children.Select(t => t.GameObject).Where(g => !g.IsDestroyed).ToList();

    public static CheckSlot Slot(GameObject piece) => piece.Child(0)!.GetComponent<CheckSlot>()!;

    /// <summary>Runs until every piece has dropped and the pile has come to rest.</summary>
    public StickerHost Settle(double timeout = 40)
    {
        Game.Test.RunUntil(() => Manager.DropDone && Pile.IsSettled, timeout);
        return this;
    }

    /// <summary>Taps a piece where a player would: on its slot, through the pointer.</summary>
    public void Tap(GameObject piece) => Game.Test.Tap(piece.Child(0)!);

    /// <summary>Two pieces of the same picture that are still in the container.</summary>
    public (GameObject, GameObject) Pair()
    {
        var pieces = Pieces;
        for (var i = 0; i < pieces.Count; i++)
            for (var j = i + 1; j < pieces.Count; j++)
                if (pieces[i].Child(0)!.Name == pieces[j].Child(0)!.Name) return (pieces[i], pieces[j]);
        throw new InvalidOperationException("no pair left");
    }

    /// <summary>Taps pair after pair until the container is empty, then lets the level-end check run.</summary>
    public StickerHost ClearAll()
    {
        Settle();
        while (Pieces.Count > 0)
        {
            var (a, b) = Pair();
            Tap(a);
            Tap(b);
            Game.Test.RunFor(0.8);
        }
        Game.Test.RunFor(1.2);
        return this;
    }

    public (GameObject, GameObject) Mismatch()
    {
        var pieces = Pieces;
        for (var j = 1; j < pieces.Count; j++)
            if (pieces[0].Child(0)!.Name != pieces[j].Child(0)!.Name) return (pieces[0], pieces[j]);
        throw new InvalidOperationException("all pictures are the same");
    }
}
