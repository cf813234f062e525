/*
 * Lets holders of the battle component run the counted phases and place the bags, while the work
 * and its state stay in the BattleScoring object behind it.
 */
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Game.Match3;

namespace RunwayRivals.Game.Styling.Battle;

// The counted phases, forwarded to the battle's scoring stage.
public sealed partial class RandomChar
{
    /// <summary>
    /// Set this before calling any forwarder; they are not iterators, so a null here throws at the
    /// call, not at the coroutine's first step.
    /// </summary>
    public BattleScoring Scoring = null!;

    public IEnumerator<Wait?> CharScore_P1() => Scoring.CharScore_P1();
    public IEnumerator<Wait?> CharScore_P2() => Scoring.CharScore_P2();
    public IEnumerator<Wait?> CharScore_P3() => Scoring.CharScore_P3();
    public IEnumerator<Wait?> RandomCharScore_P1() => Scoring.RandomCharScore_P1();
    public IEnumerator<Wait?> RandomCharScore_P2() => Scoring.RandomCharScore_P2();
    public IEnumerator<Wait?> RandomCharScore_P3() => Scoring.RandomCharScore_P3();
    public void BagPos(string? bagSpriteName) => Scoring.BagPos(bagSpriteName);
    public void Char2_BagPos(string? bagSpriteName) => Scoring.Char2_BagPos(bagSpriteName);
}
