using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Figure.Catalogues;

namespace RunwayRivals.Game.Figure.Rig;

/// <summary>Dresses the opponent's figure; its makeup is plain sprites, and a bag takes its hand.</summary>
public sealed class OpponentRig(OpponentFigure figure)
{
    public OpponentFigure Figure { get; } = figure;

    public GameObject? Slot(int slot) => slot >= 0 && slot < OpponentSlot.Count ? Figure.Items.Child(slot) : null;

    public bool IsVisible(int slot) => Slot(slot)?.ActiveSelf == true;

    public Sprite? SpriteIn(int slot) => Slot(slot)?.GetComponent<SpriteRenderer>()?.Sprite;

    /// <summary>Gives a slot a sprite and shows it; a bag hides the wand and the hand prop.</summary>
    public bool Show(int slot, Sprite? sprite)
    {
        var sr = Slot(slot)?.GetComponent<SpriteRenderer>();
        if (sr == null || sprite == null)
        {
            Log.Warning($"opponent: cannot show {sprite?.Name ?? "nothing"} in slot {slot}");
            return false;
        }
        sr.Sprite = sprite;
        sr.GameObject.SetActive(true);
        ApplyHandHeldRule();
        return true;
    }

    public bool ShowItem(int slot, DecorConfig catalogue, int list, int number) => Show(slot, catalogue.Item(list, number));

    public void Hide(int slot) => Slot(slot)?.SetActive(false);

    /// <summary>Whenever the opponent carries a bag, its wand (21) and hand prop (23) are hidden.</summary>
    public void ApplyHandHeldRule()
    {
        if (!IsVisible(OpponentSlot.Bag)) return;
        Hide(OpponentSlot.Wand);
        Hide(OpponentSlot.HandProp);
    }
}
