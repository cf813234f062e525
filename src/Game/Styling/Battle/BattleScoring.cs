/*
 * Plays the scoring of both battle sides as coroutines, with one shared set of methods that take
 * the side as a parameter. Phase 1 shows the clothes and shoes, phase 2 the makeup, and phase 3
 * the earrings, necklace and bag. A phase pops the items where it has any, flies their effects to
 * the score, waits for Count, and then starts the next phase itself. The chain ends by setting the
 * side's helper flag on RandomChar, which also holds the scores, slots and effects; this class
 * keeps just the items' resting scales.
 */
using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure;

namespace RunwayRivals.Game.Styling.Battle;

/// <summary>
/// The counted phases of both sides, as a stage of the battle: items pop, effects fly to the board, the number
/// counts up. The battle's own fields (scores, slots, effects) stay on <see cref="RandomChar"/>.
/// </summary>
public sealed class BattleScoring : Component
{
    /// <summary>
    /// Must be set before a phase runs; BattleBuilder does so when it creates the component.
    /// </summary>
    public RandomChar Battle = null!;

    // Pops are relative to the slot's resting scale, so they suit any figure art.
    private static readonly Vector2 DressPop = RandomChar.V(1.479851f / 1.39f, 1.471735f / 1.382377f);
    private static readonly Vector2 TopPop = RandomChar.V(1.05f, 1.03f);
    /// <summary>
    /// Widens the item by about 4% and leaves its height alone, as the y ratio is 1.
    /// </summary>
    private static readonly Vector2 BottomPop = RandomChar.V(1.06f / 1.02f, 1f);
    private static readonly Vector2 ShoesPop = RandomChar.V(1.11f, 1.09f);
    /// <summary>
    /// The two divisors differ, so the ratios do as well: about 1.085 in x and 1.154 in y.
    /// </summary>
    private static readonly Vector2 EarringsPop = RandomChar.V(0.241f / 0.2220215f, 0.241f / 0.2088646f);
    private static readonly Vector2 NecklacePop = RandomChar.V(0.245f / 0.2220215f, 0.245f / 0.2088646f);
    private static readonly Vector2 BagPop = RandomChar.V(1.08f, 1.08f);

    /// <summary>
    /// Remembers a slot's scale from the first time it is used, so that a pop during a running
    /// tween is still measured from the true resting size.
    /// </summary>
    private readonly Dictionary<GameObject, Vector2> _restScales = [];

    /// <summary>
    /// These wrappers return an iterator that does nothing until it is run as a coroutine. Since a
    /// phase starts its successor, starting phase 1 plays the whole chain; starting phase 2 as well
    /// would count its points twice.
    /// </summary>
    public IEnumerator<Wait?> CharScore_P1() => Phase1(BattleSide.Player);
    public IEnumerator<Wait?> CharScore_P2() => Phase2(BattleSide.Player);
    public IEnumerator<Wait?> CharScore_P3() => Phase3(BattleSide.Player);
    public IEnumerator<Wait?> RandomCharScore_P1() => Phase1(BattleSide.Opponent);
    public IEnumerator<Wait?> RandomCharScore_P2() => Phase2(BattleSide.Opponent);
    public IEnumerator<Wait?> RandomCharScore_P3() => Phase3(BattleSide.Opponent);

    /// <summary>The side's item slot for a player slot index (the opponent's figure has its own indices).</summary>
    private GameObject? Item(BattleSide side, int playerSlot)
    {
        // The player's slots use the given index directly. For the opponent it is translated, and
        // an index without a counterpart becomes -1 and then null, which Wears reports as not
        // worn.
        if (side == BattleSide.Player) return Battle.PlayerItems?.Child(playerSlot);
        var slot = playerSlot switch
        {
            PlayerSlot.Dress => OpponentSlot.Dress,
            PlayerSlot.Top => OpponentSlot.Top,
            PlayerSlot.Bottom => OpponentSlot.Bottom,
            PlayerSlot.Shoes => OpponentSlot.Shoes,
            PlayerSlot.Earrings => OpponentSlot.Earrings,
            PlayerSlot.Necklace => OpponentSlot.Necklace,
            PlayerSlot.Bag => OpponentSlot.Bag,
            _ => -1,
        };
        return slot < 0 ? null : Battle.OpponentItems?.Child(slot);
    }

    /// <summary>
    /// Looks at the slot's own active flag, and a missing slot counts as not worn.
    /// </summary>
    private bool Wears(BattleSide side, int playerSlot) => Item(side, playerSlot)?.ActiveSelf == true;

    /// <summary>
    /// Gives null when the side's holder is missing; Fly and Hide accept that and do nothing.
    /// </summary>
    private GameObject? Effect(BattleSide side, int effect) => (side == BattleSide.Player ? Battle.No_Particles : Battle.RanNo_Particles)?.Child(effect);

    private IEnumerator<Wait?> Phase1(BattleSide side)
    {
        yield return Wait.Seconds(0.1);
        // What is worn is read once here, so an item switched on or off during the phase does not
        // change the branch being played.
        bool dress = Wears(side, PlayerSlot.Dress), top = Wears(side, PlayerSlot.Top);
        bool bottom = Wears(side, PlayerSlot.Bottom), shoes = Wears(side, PlayerSlot.Shoes);
        var dressSlot = Item(side, PlayerSlot.Dress);
        var topSlot = Item(side, PlayerSlot.Top);
        var bottomSlot = Item(side, PlayerSlot.Bottom);
        var shoesSlot = Item(side, PlayerSlot.Shoes);
        var fx0 = Effect(side, ScoreEffect.DressOrTop);
        var fx1 = Effect(side, ScoreEffect.Shoes);
        var fx6 = Effect(side, ScoreEffect.Bottom);
        var end = EffectPaths.End(side, 1);

        // The fullest outfits are tested first, and a dress takes priority over a top.
        // Combinations that match no branch, such as shoes alone or a top without a bottom, skip
        // the animation but still go on to the count.
        if (dress && shoes)
        {
            // The pop takes 0.3 seconds and this wait 0.24, so the shoes start before the dress
            // has finished growing.
            Pop(dressSlot, DressPop); yield return Wait.Seconds(0.24);
            Pop(shoesSlot, ShoesPop); yield return Wait.Seconds(0.1);
            Settle(dressSlot); yield return Wait.Seconds(0.28);
            Settle(shoesSlot); yield return Wait.Seconds(0.33);
            Battle.PlaySound(23); RandomChar.PlayEffect(fx0); yield return Wait.Seconds(0.1);
            // A flight has two legs of 0.24 seconds. The dress effect leaves at 0 and turns at
            // 0.24, just as its first leg ends; the shoes effect follows 0.12 behind, leaves its
            // waypoint at 0.36 and arrives at 0.56, before both are hidden at 0.76. Changing a
            // wait without the matching duration would cut a leg short or leave a pause.
            RandomChar.PlayEffect(fx1); Fly(fx0, EffectPaths.Waypoint(side, 0)); yield return Wait.Seconds(0.12);
            Fly(fx1, EffectPaths.Waypoint(side, 1)); yield return Wait.Seconds(0.12);
            Fly(fx0, end); yield return Wait.Seconds(0.12);
            Fly(fx1, end, 0.2f); yield return Wait.Seconds(0.4);
            Hide(fx0, fx1);
        }
        else if (top && bottom && shoes)
        {
            Pop(topSlot, TopPop); yield return Wait.Seconds(0.12);
            Pop(bottomSlot, BottomPop); yield return Wait.Seconds(0.31);
            Pop(shoesSlot, ShoesPop); yield return Wait.Seconds(0.1);
            Settle(topSlot); Settle(bottomSlot); yield return Wait.Seconds(0.28);
            Settle(shoesSlot); yield return Wait.Seconds(0.33);
            Battle.PlaySound(23); RandomChar.PlayEffect(fx0); RandomChar.PlayEffect(fx6); yield return Wait.Seconds(0.1);
            Fly(fx0, EffectPaths.Waypoint(side, 0)); Fly(fx6, EffectPaths.Waypoint(side, 6)); yield return Wait.Seconds(0.09);
            RandomChar.PlayEffect(fx1); yield return Wait.Seconds(0.15);
            // Top and bottom start their last leg together while the shoes effect is still on its
            // first, so it arrives one leg later.
            Fly(fx0, end); Fly(fx6, end); Fly(fx1, EffectPaths.Waypoint(side, 1)); yield return Wait.Seconds(0.24);
            Fly(fx1, end, 0.2f); yield return Wait.Seconds(0.3);
            Hide(fx0, fx1, fx6);
        }
        else if (dress)
        {
            Pop(dressSlot, DressPop); yield return Wait.Seconds(0.3);
            Settle(dressSlot); yield return Wait.Seconds(0.36);
            Battle.PlaySound(23); RandomChar.PlayEffect(fx0); yield return Wait.Seconds(0.1);
            Fly(fx0, EffectPaths.Waypoint(side, 0)); yield return Wait.Seconds(0.24);
            Fly(fx0, end); yield return Wait.Seconds(0.32);
            Hide(fx0);
        }
        else if (top && bottom)
        {
            Pop(topSlot, TopPop); yield return Wait.Seconds(0.12);
            Pop(bottomSlot, BottomPop); yield return Wait.Seconds(0.31);
            yield return Wait.Seconds(0.05);
            Settle(topSlot); Settle(bottomSlot); yield return Wait.Seconds(0.32);
            Battle.PlaySound(23); RandomChar.PlayEffect(fx0); RandomChar.PlayEffect(fx6); yield return Wait.Seconds(0.1);
            Fly(fx0, EffectPaths.Waypoint(side, 0)); Fly(fx6, EffectPaths.Waypoint(side, 6)); yield return Wait.Seconds(0.24);
            Fly(fx0, end); Fly(fx6, end); yield return Wait.Seconds(0.37);
            Hide(fx0, fx6);
        }

        // Holds the phase until the number has stopped, so two phases of one side do not change
        // the score at the same time.
        yield return Wait.For(Count(side, 1));
        yield return Wait.Seconds(side == BattleSide.Player ? 0.1 : 0.22);
        // Started separately and not waited for, so a caller waiting on phase 1 continues here
        // while phase 2 is still to come.
        StartCoroutine(Phase2(side));
    }

    /// <summary>
    /// Runs without checking for a worn item, so both sides get their makeup points whatever the
    /// outfit.
    /// </summary>
    private IEnumerator<Wait?> Phase2(BattleSide side)
    {
        var fx7 = Effect(side, ScoreEffect.Makeup);
        fx7?.SetActive(true);
        yield return Wait.Seconds(0.12);
        Battle.PlaySound(23);
        RandomChar.PlayEffect(fx7);
        yield return Wait.Seconds(side == BattleSide.Player ? 0.2 : 0.27);
        Fly(fx7, EffectPaths.Waypoint(side, ScoreEffect.Makeup)); yield return Wait.Seconds(0.24);
        Fly(fx7, EffectPaths.End(side, 2)); yield return Wait.Seconds(0.32);
        Hide(fx7);

        yield return Wait.For(Count(side, 2));
        yield return Wait.Seconds(0.05);
        // A side without accessories is marked done at once and draws no points for phase 3.
        if (Wears(side, PlayerSlot.Earrings) || Wears(side, PlayerSlot.Necklace) || Wears(side, PlayerSlot.Bag))
        {
            yield return Wait.Seconds(side == BattleSide.Player ? 0.12 : 0.13);
            StartCoroutine(Phase3(side));
        }
        else
        {
            SetDone(side);
        }
    }

    private IEnumerator<Wait?> Phase3(BattleSide side)
    {
        bool earrings = Wears(side, PlayerSlot.Earrings), necklace = Wears(side, PlayerSlot.Necklace), bag = Wears(side, PlayerSlot.Bag);
        var earSlot = Item(side, PlayerSlot.Earrings);
        var neckSlot = Item(side, PlayerSlot.Necklace);
        var bagSlot = Item(side, PlayerSlot.Bag);
        var fx3 = Effect(side, ScoreEffect.Necklace);
        var fx4 = Effect(side, ScoreEffect.Earrings);
        var fx5 = Effect(side, ScoreEffect.Bag);
        var end = EffectPaths.End(side, 3);
        // Has to come before the waypoint is read below, because these calls write the position
        // fields that it is built from.
        if (bag)
        {
            var name = bagSlot?.GetComponent<SpriteRenderer>()?.Sprite?.Name;
            if (side == BattleSide.Player) BagPos(name);
            else Char2_BagPos(name);
        }
        var bagWaypoint = side == BattleSide.Player ? RandomChar.V(Battle.valuex, Battle.valuey) : RandomChar.V(Battle.valuex2, Battle.valuey2);
        // On the opponent's side a bag worn alone settles with a little overshoot.
        var bagSettle = side == BattleSide.Opponent && bag && !earrings && !necklace ? Ease.OutBack : Ease.Linear;
        yield return Wait.Seconds(0.1);

        // Three items are tested first, then the pairs, then a single one, so each combination
        // finds its own timing. The helper effects share one end point for this phase.
        if (earrings && necklace && bag)
        {
            Pop(earSlot, EarringsPop); yield return Wait.Seconds(0.12);
            Pop(neckSlot, NecklacePop); yield return Wait.Seconds(0.31);
            Pop(bagSlot, BagPop); yield return Wait.Seconds(0.1);
            Settle(earSlot); Settle(neckSlot); yield return Wait.Seconds(0.28);
            Settle(bagSlot); yield return Wait.Seconds(0.33);
            Battle.PlaySound(23); RandomChar.PlayEffect(fx4); RandomChar.PlayEffect(fx3); yield return Wait.Seconds(0.1);
            Fly(fx4, EffectPaths.Waypoint(side, 4)); Fly(fx3, EffectPaths.Waypoint(side, 3)); yield return Wait.Seconds(0.09);
            RandomChar.PlayEffect(fx5); yield return Wait.Seconds(0.15);
            Fly(fx4, end); Fly(fx3, end); Fly(fx5, bagWaypoint); yield return Wait.Seconds(0.24);
            Fly(fx5, end, 0.2f); yield return Wait.Seconds(0.3);
            Hide(fx4, fx5, fx3);
        }
        else if (earrings && necklace)
        {
            Pop(earSlot, EarringsPop); yield return Wait.Seconds(0.12);
            Pop(neckSlot, NecklacePop); yield return Wait.Seconds(0.31);
            yield return Wait.Seconds(0.05);
            Settle(earSlot); Settle(neckSlot); yield return Wait.Seconds(0.32);
            Battle.PlaySound(23); RandomChar.PlayEffect(fx3); RandomChar.PlayEffect(fx4); yield return Wait.Seconds(0.1);
            Fly(fx3, EffectPaths.Waypoint(side, 3)); Fly(fx4, EffectPaths.Waypoint(side, 4)); yield return Wait.Seconds(0.24);
            Fly(fx3, end); Fly(fx4, end); yield return Wait.Seconds(0.37);
            Hide(fx3, fx4);
        }
        else if (necklace && bag)
        {
            Pop(bagSlot, BagPop); yield return Wait.Seconds(0.2);
            Pop(neckSlot, NecklacePop); yield return Wait.Seconds(0.31);
            yield return Wait.Seconds(0.05);
            Settle(bagSlot); Settle(neckSlot); yield return Wait.Seconds(0.32);
            Battle.PlaySound(23); RandomChar.PlayEffect(fx5); RandomChar.PlayEffect(fx3); yield return Wait.Seconds(0.1);
            Fly(fx3, EffectPaths.Waypoint(side, 3)); yield return Wait.Seconds(0.12);
            Fly(fx5, bagWaypoint); yield return Wait.Seconds(0.24);
            // The necklace effect reaches its waypoint at 0.24 and waits there until 0.36, when
            // the bag effect arrives; both then take the last leg side by side, in 0.27 seconds.
            Fly(fx3, end, 0.27f); Fly(fx5, end, 0.27f); yield return Wait.Seconds(0.4);
            Hide(fx3, fx5);
        }
        else if (earrings && bag)
        {
            Pop(bagSlot, BagPop); yield return Wait.Seconds(0.2);
            Pop(earSlot, EarringsPop); yield return Wait.Seconds(0.31);
            yield return Wait.Seconds(0.05);
            Settle(bagSlot); Settle(earSlot); yield return Wait.Seconds(0.32);
            Battle.PlaySound(23); RandomChar.PlayEffect(fx5); RandomChar.PlayEffect(fx4); yield return Wait.Seconds(0.1);
            Fly(fx4, EffectPaths.Waypoint(side, 4)); yield return Wait.Seconds(0.12);
            Fly(fx5, bagWaypoint); yield return Wait.Seconds(0.24);
            Fly(fx4, end); Fly(fx5, end); yield return Wait.Seconds(0.37);
            Hide(fx4, fx5);
        }
        else if (earrings || necklace || bag)
        {
            // Exactly one item is worn here, as the pairs were handled above. The tuple picks its
            // slot, pop, effect, path and easing, so one sequence serves all three; the overshoot
            // can reach just the opponent's bag.
            var (slot, pop, fx, waypoint, ease) = earrings
                ? (earSlot, EarringsPop, fx4, EffectPaths.Waypoint(side, 4), Ease.Linear)
                : necklace
                    ? (neckSlot, NecklacePop, fx3, EffectPaths.Waypoint(side, 3), Ease.Linear)
                    : (bagSlot, BagPop, fx5, bagWaypoint, bagSettle);
            Pop(slot, pop); yield return Wait.Seconds(0.31);
            yield return Wait.Seconds(0.05);
            Settle(slot, ease); yield return Wait.Seconds(0.32);
            Battle.PlaySound(23); RandomChar.PlayEffect(fx); yield return Wait.Seconds(0.1);
            Fly(fx, waypoint); yield return Wait.Seconds(0.24);
            Fly(fx, end); yield return Wait.Seconds(0.37);
            Hide(fx);
        }

        yield return Wait.For(Count(side, 3));
        yield return Wait.Seconds(0.05);
        SetDone(side);
    }

    /// <summary>Places the player's bag effect by the bag's number; the player's bag waypoint is always the same.</summary>
    public void BagPos(string? bagSpriteName)
    {
        // The waypoint is set even for an unknown bag. Without a table row the effect keeps the
        // start position it already has.
        Battle.valuex = -4.84f;
        Battle.valuey = -4.27f;
        if (EffectPaths.BagStart(EffectPaths.ItemNumber(bagSpriteName)) is { } row && Effect(BattleSide.Player, ScoreEffect.Bag) is { } fx)
            fx.Transform.LocalPosition = row.PlayerStart;
    }

    /// <summary>Places the opponent's bag effect and sets its waypoint by the bag's number.</summary>
    public void Char2_BagPos(string? bagSpriteName)
    {
        // An unknown bag leaves both the effect and the waypoint as they were, unlike the player's
        // version, which has a fixed waypoint.
        if (EffectPaths.BagStart(EffectPaths.ItemNumber(bagSpriteName)) is not { } row) return;
        if (Effect(BattleSide.Opponent, ScoreEffect.Bag) is { } fx) fx.Transform.LocalPosition = row.OpponentStart;
        Battle.valuex2 = row.OpponentWaypoint.X;
        Battle.valuey2 = row.OpponentWaypoint.Y;
    }

    /// <summary>Adds the phase's points to the side's target and counts the label up to it, one point a step.</summary>
    private IEnumerator<Wait?> Count(BattleSide side, int phase)
    {
        var points = ScorePoints.Draw(World.Random, side, phase);
        var player = side == BattleSide.Player;
        // Phase 1 replaces the target and later phases add to it, so 5 points followed by 4 give
        // targets of 5 and then 9.
        if (player) Battle.score1 = phase == 1 ? points : Battle.score1 + points;
        else Battle.score2 = phase == 1 ? points : Battle.score2 + points;
        var label = Battle.ScoreLabel(side);
        label?.Transform.Scale(phase == 1 ? 0.21f : 0.22f, 0.4f).Ease(Ease.Linear);
        // The sides have different looping sounds, so one side can stop its own while the other is
        // still counting.
        var sound = player ? 24 : 27;
        Battle.PlayLoop(sound);
        var step = ScorePoints.Step(phase);
        while (true)
        {
            var count = player ? Battle.CharScore : Battle.RandomCharScore;
            // Stops when the counter has passed the target, so the target itself is still shown.
            // From 0 with a target of 5 the label runs from 0 to 5 and the counter is left at 6;
            // with the target raised to 9, the next phase continues from 6 and leaves 10.
            if (count > (player ? Battle.score1 : Battle.score2)) break;
            if (label != null) label.Text = NumberText.Format(count);
            yield return Wait.Seconds(step);
            if (player) Battle.CharScore++;
            else Battle.RandomCharScore++;
        }
        Battle.StopLoop(sound);
        // Checked on the opponent's side alone, against whatever the player's counter holds at
        // that moment. A null result keeps the number already shown.
        if (!player && ScorePoints.TieLabel(Battle.RandomCharScore, Battle.CharScore) is { } tie && label != null) label.Text = NumberText.Format(tie);
        // Shrinks the label back to the scale BattleBuilder gave it. The tween is not waited for,
        // so the next step begins while it is running.
        label?.Transform.Scale(0.158745f, phase == 3 ? 0.4f : 0.35f).Ease(Ease.Linear);
    }

    /// <summary>
    /// Marks the end of a side's chain, reached from phase 2 without accessories or from the end of
    /// phase 3.
    /// </summary>
    private void SetDone(BattleSide side)
    {
        if (side == BattleSide.Player) Battle.Char1_Helper = true;
        else Battle.Char2_Helper = true;
    }

    private void Pop(GameObject? slot, Vector2 ratio)
    {
        if (slot == null) return;
        // Read before the tween starts, because the first call for a slot stores its present scale
        // as the resting one. A slot resting at (0.5, 0.5) with the shoes ratio grows to (0.555,
        // 0.545).
        var rest = RestScale(slot);
        slot.Transform.Scale(rest * ratio, 0.3f).Ease(Ease.OutBack);
    }

    /// <summary>
    /// Returns to the stored scale and not to a fixed one, so it also works when the pop was
    /// interrupted halfway.
    /// </summary>
    private void Settle(GameObject? slot, Ease ease = Ease.Linear)
    {
        if (slot == null) return;
        slot.Transform.Scale(RestScale(slot), 0.3f).Ease(ease);
    }

    private Vector2 RestScale(GameObject slot)
    {
        if (!_restScales.TryGetValue(slot, out var rest)) _restScales[slot] = rest = slot.Transform.LocalScale;
        return rest;
    }

    /// <summary>
    /// Targets are in the effect holder's local space, like the start positions from the builder.
    /// The default of 0.24 seconds is the leg length that the waits in the phases are built around.
    /// </summary>
    private static void Fly(GameObject? effect, Vector2 to, float duration = 0.24f) =>
        effect?.Transform.MoveLocal(to, duration).Ease(Ease.Linear);

    /// <summary>
    /// Deactivates the effects and leaves them where their flight ended; null entries are skipped.
    /// </summary>
    private static void Hide(params GameObject?[] effects)
    {
        foreach (var e in effects) e?.SetActive(false);
    }
}
