/*
 * Deals theme pictures through a row of cards on a timer. Start fills the cards at once, then
 * Cycle waits, squeezes the centre card shut, moves the shared index _first on by one and has Show
 * repaint the row from it. Finding fewer than three cards after a wait ends the cycle for good.
 */
using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Hub.MainScreen;

/// <summary>The hub's showcase: three fanned theme cards that deal the next theme to the front every few seconds.</summary>
public sealed class ThemeCarousel : Component
{
    public static readonly string[] Themes = ["Prom", "Sports", "Office", "Beach", "Gym", "StreetGirl", "Battlefield", "Party"];

    public const float Interval = 2.8f;

    /// <summary>Left, centre and right card images, in that order.</summary>
    public Image[] Cards = [];

    private static readonly string[] CardPaths = [.. Themes.Select(t => "ThemeCards/" + t)];

    /// <summary>
    /// Index of the theme on the centre card, not the left one. Show adds Themes.Length - 1 so the
    /// left index can't go negative: at 0 the cards get 7, 0 and 1, which is Party, Prom, Sports.
    /// </summary>
    private int _first;

    protected override void Start()
    {
        Show();
        StartCoroutine(Cycle());
    }

    private IEnumerator<Wait?> Cycle()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            if (Cards.Length < 3) yield break;
            var centre = Cards[1].Transform;
            centre.Scale(new Vector2(0f, 1f), 0.18f).Ease(Ease.InQuad);
            Cards[0].Transform.PunchScale(new Vector2(-0.08f, -0.08f), 0.3f, 4);
            Cards[2].Transform.PunchScale(new Vector2(-0.08f, -0.08f), 0.3f, 4);
            // Lasts as long as the squeeze, so the pictures change while the centre card has no
            // width.
            yield return Wait.Seconds(0.18);
            _first = (_first + 1) % Themes.Length;
            Show();
            centre.Scale(new Vector2(1f, 1f), 0.3f).Ease(Ease.OutBack);
        }
    }

    private void Show()
    {
        for (var i = 0; i < Cards.Length; i++)
        {
            Cards[i].Sprite = World.Assets.GetSprite(CardPaths[(_first + i + Themes.Length - 1) % Themes.Length]);
        }
    }
}
