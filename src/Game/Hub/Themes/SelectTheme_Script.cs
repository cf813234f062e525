using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Hub.Themes;

/// <summary>
/// The theme roulette: the frame hops over the board for two full laps, then walks to the card the trophy count
/// points at (a fresh random card once past the board), flashes, and names the battle's theme.
/// </summary>
public sealed class SelectTheme_Script : Component
{
    public const double HopSeconds = 0.17;

    public GameObject? Themeobject;
    /// <summary>The hub's selection panel; its child 4 is the play button.</summary>
    public GameObject? SelectionObject;
    /// <summary>The frame's hops: the slots of the cards in roulette order.</summary>
    public Vector2[] Border_Pos = [];
    public int val;
    public int i, j;
    public int randomVal;
    public bool check = true;
    public int WinCount;

    private Vector2? _flashScale;

    private GameObject? Frame => Themeobject?.Child(8);
    private GameObject? Flash => Themeobject?.Child(9);
    /// <summary>The hub this board belongs to (the open hub when unset).</summary>
    public SelectionScene? HubScene;

    private SelectionScene? Hub => HubScene ?? SelectionScene.instance;

    private int _startLaps = -1;

    /// <summary>Starts the roulette; a second run in the same visit laps again from the scene's start.</summary>
    public void Boarder_fun()
    {
        if (_startLaps < 0) _startLaps = val;
        val = _startLaps;
        check = true;
        StartCoroutine(Roulette());
    }

    private IEnumerator<Wait?> Roulette()
    {
        var frame = Frame;
        if (frame == null || Border_Pos.Length == 0) yield break;
        frame.SetActive(true);
        WinCount = World.Store.Get(SaveKeys.Trophies);
        yield return Wait.Seconds(0.1);

        i = 0;
        j = Border_Pos.Length;
        Hub?.PlayHubSound(HubSounds.Roulette);
        frame.Transform.LocalPosition = Border_Pos[i];
        yield return Wait.Seconds(HopSeconds);

        while (true)
        {
            i++;
            if (check)
            {
                if (val >= 2)
                {
                    check = false;
                    ChooseTarget();
                }
                else if (i >= Border_Pos.Length)
                {
                    val++;
                    i = 0;
                }
            }
            if (i < j && i < Border_Pos.Length)
            {
                frame.Transform.LocalPosition = Border_Pos[i];
                yield return Wait.Seconds(HopSeconds);
                continue;
            }
            Hub?.StopHubSound(HubSounds.Roulette);
            yield return Wait.Seconds(0.15);
            break;
        }

        yield return Wait.For(FlashAndName(frame));
    }

    private void ChooseTarget()
    {
        randomVal = WinCount > 7
            ? LastPick.Draw(World.Random, World.Store, SaveKeys.LevelNo, 0, 8)
            : WinCount;
        i = 0;
        j = randomVal + 1;
    }

    private IEnumerator<Wait?> FlashAndName(GameObject frame)
    {
        if (Flash is { } flash)
        {
            flash.Transform.LocalPosition = frame.Transform.LocalPosition;
            flash.Transform.LocalScale = _flashScale ??= flash.Transform.LocalScale;
            var glow = flash.GetComponent<SpriteRenderer>();
            if (glow != null) glow.Color = glow.Color.WithAlpha(1);
            flash.SetActive(true);
            yield return Wait.Seconds(0.1);
            Hub?.PlayHubSound(HubSounds.Shine);
            flash.Transform.Scale(_flashScale.Value * 1.7f, 0.6f);
            frame.Transform.PunchScale(new Vector2(0.12f, 0.12f), 0.4f);
            yield return Wait.Seconds(0.3);
            glow?.Fade(0, 0.4f);
        }

        yield return Wait.Seconds(0.47);
        if (ThemeSlots.ThemeAt(frame.Transform.LocalPosition) is { } theme)
        {
            GameManager.Instance.ThemeName = theme;
            GameManager.Instance.Theme_CardName = theme;
        }

        yield return Wait.Seconds(0.16);
        var play = SelectionObject?.Child(4);
        if (play != null)
        {
            play.SetActive(true);
            Hub?.PlayHubSound(HubSounds.Shine);
            play.Transform.Scale(0.833f, 0.5f).Ease(Ease.OutBack);
        }
        yield return Wait.Seconds(0.6);
        World.Tweens.Play("idPlay");
        Hub?.SetPlayButton(true);
        Hub?.SetPlayCollider(true);
        Hub?.SetThemeCardsInteractable(true);
    }
}
