using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Core.Settings;
using RunwayRivals.Game.Styling.Clock;
using RunwayRivals.Game.Styling.Items;
using RunwayRivals.Game.Styling.Store;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>The opening of the styling screen: profile on the boards, the start card, the versus objects' exit.</summary>
public sealed partial class GamePlay_Script
{
    public const string VersusObjects = "VSSceneObjects";

    /// <summary>Start events logged per theme; other themes log nothing.</summary>
    public static readonly IReadOnlyDictionary<string, string> ThemeStartEvents = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Prom"] = "prom_start",
        ["StreetGirl"] = "streetgirl_start",
        ["Office"] = "office_start",
        ["Sports"] = "sports_start",
        ["Gym"] = "gym_start",
        ["Party"] = "Party_start",
        ["Wedding"] = "wedding_start",
        ["Fairy"] = "fairy_start",
    };

    /// <summary>The start card shown this session (1 to 3).</summary>
    public int StartCard { get; private set; }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        var store = World.Store;
        var session = GameManager.Instance;

        // One finger only on this screen: painting must never see a second touch.
        World.Input.MultiTouchEnabled = false;

        SetLabel(TrophyBar?.Child(1), store.Get(SaveKeys.Trophies).ToString());

        foreach (var panel in MainPanel_DU.Concat(Makeup_MainPanel)) store.Set(SaveKeys.ScrollHint(panel.Name), 0);
        SidePanel_Obj?.Child(val1)?.SetActive(true);

        StartCard = LastPick.Draw(World.Random, store, SaveKeys.CardRandom, 1, 4);
        var theme = session.ThemeName ?? "";
        // A screen opened without a theme still shows a real card.
        var cardTheme = theme.Length > 0 ? theme : "Prom";
        var card = StartPu?.Child(0)?.GetComponent<Image>();
        if (card != null) card.Sprite = World.Assets.GetSprite($"PopUp_Card/Card_{cardTheme}/{cardTheme}_{StartCard}");

        FillScoreBoard(store.Get(SaveKeys.InputName), session.RandomChar_Name, store.Get(SaveKeys.UserIcon), store.Get(SaveKeys.RandomCharIcon));

        if (ThemeStartEvents.TryGetValue(theme, out var startEvent))
            World.Services.Find<IAnalytics>()?.LogEvent(startEvent, (startEvent, "started"));

        StartCoroutine(CloseVs_Obj());
    }

    /// <summary>A name of 9 or 10 characters is cut to its first 8 and "..", any other is shown whole.</summary>
    public static string ShortName(string? name) => PlayerName.Shorten(name, PlayerName.BoardSuffix);

    private void FillScoreBoard(string playerName, string? opponentName, string userIcon, string opponentIcon)
    {
        var board = Battle?.ScoringObj;
        var player = board?.Child(0);
        var opponent = board?.Child(1);
        SetLabel(player?.Child(1), ShortName(playerName));
        SetLabel(opponent?.Child(1), opponentName ?? "");
        if (!string.IsNullOrEmpty(userIcon)) SetImage(player?.Child(0)?.Child(0), "AvatarFold/" + userIcon);
        if (!string.IsNullOrEmpty(opponentIcon)) SetImage(opponent?.Child(0)?.Child(0), "AvatarFold/" + opponentIcon);

        if (!string.IsNullOrEmpty(opponentIcon)) SetImage(TimerObj, "AvatarFold/" + opponentIcon);
        if (!string.IsNullOrEmpty(opponentName)) SetLabel(TimerObj?.Child(2), opponentName);
    }

    /// <summary>Takes down the versus intro's objects carried over from the hub, then lets the start card run.</summary>
    public IEnumerator<Wait?> CloseVs_Obj()
    {
        var vs = World.Find(VersusObjects);
        if (vs != null)
        {
            foreach (var c in vs.Components.ToList()) World.Destroy(c);
            foreach (var go in vs.Transform.DepthFirst()) World.Tweens.Kill(go);
            yield return Wait.Seconds(0.45);

            SetShown(vs.Child(2)?.Child(1), false);
            vs.Child(2)?.Child(0)?.Transform.Scale(Vector2.Zero, 0.35f).Ease(Ease.Linear);
            yield return Wait.Seconds(0.1);

            vs.Child(4)?.SetActive(false);
            FadeOut(vs.Child(3)?.Child(0), 0.3f);
            FadeOut(vs.Child(3)?.Child(1), 0.3f);
            yield return Wait.Seconds(0.3);

            vs.Child(0)?.Transform.MoveLocal(new Vector2(13.5f, 28f), 0.7f).Ease(Ease.Linear);
            vs.Child(1)?.Transform.MoveLocal(new Vector2(-13.5f, -28f), 0.7f).Ease(Ease.Linear);
            yield return Wait.Seconds(0.52);

            StopMenuTrack();
            yield return Wait.Seconds(0.05);

            PlayMusicIfOn();
            SoundsOnOff_Script.Apply(World);
            yield return Wait.Seconds(0.23);
            World.Destroy(vs);
        }
        else if (World.Find(MusicRule.MusicObject) != null)
        {
            StopMenuTrack();
            yield return Wait.Seconds(0.05);
            PlayMusicIfOn();
        }

        Dim?.SetActive(true);
        var cards = StartPu?.GetComponent<AnimationCards>();
        if (cards != null) cards.Enabled = true;
        yield return Wait.Seconds(0.1);
    }

    private void StopMenuTrack()
    {
        var menu = World.FindIncludingInactive(MusicRule.MenuTrack);
        var track = menu?.GetComponent<AudioSource>();
        if (track is { IsPlaying: true }) track.Stop();
        menu?.SetActive(false);
    }

    private void PlayMusicIfOn()
    {
        if (World.Store.Get(SaveKeys.MusicState) != "on") return;
        var track = World.Find(MusicRule.PlayTrack)?.GetComponent<AudioSource>();
        if (track == null || track.IsPlaying) return;
        track.IgnoreListenerPause = true;
        track.Play();
    }

    // ---- Start card events ----

    /// <summary>Sets the session's length and brings the figure into the makeup pose with the makeup panel.</summary>
    public void CharScale()
    {
        var store = World.Store;
        var seconds = SessionLength.Normal;
        if (store.Get(SaveKeys.FreeSeconds) == 1)
        {
            seconds = SessionLength.WithExtraTime;
            store.Set(SaveKeys.FreeSeconds, 0);
        }
        var timer = SessionTimer;
        if (timer != null)
        {
            timer.TimeRemaining = seconds;
            timer.TotalTime = seconds;
        }
        StartCoroutine(CharScaleSteps());
    }

    private IEnumerator<Wait?> CharScaleSteps()
    {
        var holder = Player?.Holder.Transform;
        holder?.Scale(GamePlaySceneBuilder.MakeupPoseScale, 0.5f).Ease(Ease.Linear);
        holder?.MoveLocal(GamePlaySceneBuilder.MakeupPosePosition, 0.5f).Ease(Ease.Linear);
        yield return Wait.Seconds(0.1);
        PlaySound(4);
        MoveX(BgBtn, BgIn, 0.45f, Ease.InOutQuint);
        MoveY(MU_Panel, MUMain_DummyIn, 0.45f, Ease.InOutQuint);
        Stage = SessionStage.Makeup;
    }

    /// <summary>The card has gone: the dim goes and the clock starts.</summary>
    public void Dim_fun()
    {
        Dim?.SetActive(false);
        if (SessionTimer != null) SessionTimer.flag = true;
    }

    /// <summary>Orders the dress-up lists for the theme and refreshes the item panels' locks.</summary>
    public void PanelMov_fun() => StartCoroutine(PanelMovSteps());

    private IEnumerator<Wait?> PanelMovSteps()
    {
        EventsPanel?.ThemesCon_fun();
        PanelsItems?.Panels_Items();
        yield return Wait.Seconds(0.1);
    }

    // ---- Small scene helpers ----

    /// <summary>The session countdown on the timer bar (child 1 → child 1).</summary>
    public Timer? SessionTimer => TimerObj?.Child(1)?.Child(1)?.GetComponent<Timer>();

    internal static void SetLabel(GameObject? go, string text)
    {
        var label = go?.GetComponent<Label>() ?? go?.GetComponentInChildren<Label>();
        if (label != null) label.Text = text;
    }

    private void SetImage(GameObject? go, string path)
    {
        if (go == null) return;
        var sprite = World.Assets.GetSprite(path);
        if (go.GetComponent<Image>() is { } image) image.Sprite = sprite;
        else if (go.GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = sprite;
    }

    // A "sprite" of the versus objects may be drawn by its children (a badge of disc and letter): all of it goes.
    private static void SetShown(GameObject? go, bool shown)
    {
        if (go == null) return;
        foreach (var r in go.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) r.Enabled = shown;
        foreach (var g in go.GetComponentsInChildren<Graphic>(includeInactive: true)) g.Enabled = shown;
    }

    private static void FadeOut(GameObject? go, float duration)
    {
        if (go == null) return;
        foreach (var r in go.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) r.Fade(0f, duration).Ease(Ease.Linear);
        foreach (var g in go.GetComponentsInChildren<Graphic>(includeInactive: true)) g.Fade(0f, duration).Ease(Ease.Linear);
    }

    /// <summary>Moves an object on x to a marker's world x.</summary>
    internal static Tween? MoveX(GameObject? go, GameObject? marker, float duration, Ease ease = Ease.Linear) =>
        go == null || marker == null ? null : go.Transform.MoveX(marker.Transform.Position.X, duration).Ease(ease);

    /// <summary>Moves an object on y to a marker's world y.</summary>
    internal static Tween? MoveY(GameObject? go, GameObject? marker, float duration, Ease ease = Ease.Linear) =>
        go == null || marker == null ? null : go.Transform.MoveY(marker.Transform.Position.Y, duration).Ease(ease);
}
