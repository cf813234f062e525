using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Figure.Rig;

namespace RunwayRivals.Game.Styling.Battle;

/// <summary>
/// The opponent's generated look as the ordered changes to its slots. Order matters: a bag hides the wand
/// and the hand prop, whatever came before.
/// </summary>
public sealed class OpponentLook
{
    private readonly List<LookStep> _steps = [];

    public IReadOnlyList<LookStep> Steps => _steps;

    public void Show(int slot, LookCatalogue catalogue, int list, int position) =>
        _steps.Add(new LookStep(slot, true, catalogue, list, position));

    public void Hide(int slot) => _steps.Add(new LookStep(slot, false));

    /// <summary>Whether the slot ends up shown (null when the look never touches it: it keeps the scene's state).</summary>
    public bool? IsShown(int slot)
    {
        bool? shown = null;
        foreach (var s in _steps)
        {
            if (s.Slot == slot) shown = s.Show;
            // A bag takes the hand: wand and hand prop go.
            if (s.Show && s.Slot == OpponentSlot.Bag) { if (slot is OpponentSlot.Wand or OpponentSlot.HandProp) shown = false; }
        }
        return shown;
    }

    /// <summary>The position last shown in a slot, or null when the slot ends hidden or untouched.</summary>
    public int? PositionIn(int slot)
    {
        if (IsShown(slot) != true) return null;
        return _steps.Last(s => s.Slot == slot && s.Show).Position;
    }

    /// <summary>Dresses the opponent's figure; a sprite missing from a catalogue is logged and skipped.</summary>
    public void ApplyTo(OpponentRig rig, DecorConfig dressup, DecorConfig makeup)
    {
        foreach (var s in _steps)
        {
            if (!s.Show)
            {
                rig.Hide(s.Slot);
                continue;
            }
            var catalogue = s.Catalogue == LookCatalogue.Makeup ? makeup : dressup;
            rig.Show(s.Slot, catalogue.At(s.List, s.Position));
        }
    }
}
