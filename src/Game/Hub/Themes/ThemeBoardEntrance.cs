using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Match3;

namespace RunwayRivals.Game.Hub.Themes;

/// <summary>
/// The theme board's entrance, on the selection panel's child 3: off until the opponent is named, then the board
/// grows in and the cards pop in one by one before the roulette starts.
/// </summary>
public sealed class ThemeBoardEntrance : Component
{
    public GameObject? Board;
    public SelectTheme_Script? Roulette;

    public const float CardPopSeconds = 0.3f;
    public const float CardStagger = 0.05f;

    /// <summary>Starts the entrance on that object (the selection panel's child 3); a missing one is skipped.</summary>
    public static void Play(GameObject? holder)
    {
        if (holder?.GetComponent<ThemeBoardEntrance>() is not { } entrance) return;
        holder.SetActive(true);
        entrance.Enabled = false;
        entrance.Enabled = true;
    }

    protected override void OnEnable()
    {
        if (Board != null) StartCoroutine(BringIn(Board));
    }

    private IEnumerator<Wait?> BringIn(GameObject board)
    {
        board.SetActive(true);
        var rest = board.Transform.LocalScale;
        board.Transform.LocalScale = rest * 0.6f;
        board.Transform.Scale(rest, 0.45f).Ease(Ease.OutBack);
        if (board.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 0;
            group.Fade(1, 0.3f);
        }
        for (var n = 0; n < 8; n++)
        {
            var card = board.Child(n);
            if (card == null) continue;
            var cardRest = card.Transform.LocalScale;
            card.Transform.LocalScale = Vector2.Zero;
            card.Transform.Scale(cardRest, CardPopSeconds).Ease(Ease.OutBack).Delay(0.1f + n * CardStagger);
        }
        yield return Wait.Seconds(0.1 + 7 * CardStagger + CardPopSeconds);
        Roulette?.Boarder_fun();
    }
}
