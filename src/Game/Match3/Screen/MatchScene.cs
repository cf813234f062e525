using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;

namespace RunwayRivals.Game.Match3.Screen;

/// <summary>
/// The match-three screen "MatchScene": the level map, the level card, the board with its moves and goal, and the
/// pause, win and out-of-moves panels. The rules decide; this plays what they decided.
/// </summary>
public sealed partial class MatchScene : Component
{
    /// <summary>Seconds without a move before the hint shows.</summary>
    public const float HintSeconds = 4f;

    public GameObject? Obj_Sounds;
    public GameObject? TopCashBar, TopGemBar, TopTrophiesBar;
    public GameObject? PauseButton;
    public GameObject? MapPanel, BoardPanel, PopupDim, LevelCard, PausePanel, WinPanel, FailPanel;
    public LevelMapView? Map;
    public BoardView? View;
    public BoardInput? Input;

    // The board's heads-up display.
    public Label? LevelText, MovesText, GoalText, ScoreText;
    public Image? GoalIcon, ScoreFill;
    public List<Image> ScoreStars = [];
    public Label? ComboText, ToastText;
    public GameObject? Toast;

    // The level card.
    public Label? CardTitle, CardGoal, CardMoves;
    public Image? CardGoalIcon;
    public List<Image> CardStars = [];

    // The win and out-of-moves panels.
    public List<Image> WinStars = [];
    public Label? WinScore, WinCash, FailText;
    public GameObject? WinCashRow, WinContinue, ExtraMovesBtn, AdNote;
    public ParticleEmitter? CoinFly, Confetti;

    private readonly Dictionary<int, int> _attempts = [];
    private int _runSeed;
    private int _cardLevel = 1;
    private int _shownScore;
    private float _idle;
    private bool _busy;
    private bool _hinted;
    private bool _leaving;

    /// <summary>The level being played, or null on the map.</summary>
    public LevelRun? Run { get; private set; }

    /// <summary>True while a turn or the end of a level is being shown: the board takes no press then.</summary>
    public bool IsBusy => _busy;

    public MatchProgress Progress => new(World.Store);

    protected override void Start()
    {
        World.Input.MultiTouchEnabled = false;
        _runSeed = World.Services.Find<GameRun>()?.Seed ?? World.Random.Range(0, int.MaxValue);
        if (Input != null)
        {
            Input.View = View;
            Input.Swap = TrySwap;
            Input.Accepting = () => AcceptsMoves;
            Input.Picked = () => { _idle = 0; Play(MatchSounds.Click); };
        }
        ShowMap();
    }

    protected override void Update()
    {
        if (!AcceptsMoves || _hinted) return;
        _idle += Time.DeltaTime;
        if (_idle < HintSeconds || Run == null) return;
        _hinted = true;
        View?.ShowHint(Moves.Find(Run.Board));
    }

    private bool AcceptsMoves =>
        Run is { State: RunState.Playing } && !_busy && PausePanel is not { ActiveSelf: true } && PopupDim is not { ActiveSelf: true };

    // ----- the map and the level card -----

    public void ShowMap()
    {
        Run = null;
        _busy = false;
        BoardPanel?.SetActive(false);
        MapPanel?.SetActive(true);
        Map?.Refresh(Progress);
        Map?.ScrollToCurrent(Progress);
        CurrencyBar.RefreshAll(World);
    }

    /// <summary>A level node of the map: opens its card when the level is open.</summary>
    public void LevelNode_Btn(int level)
    {
        if (_leaving || !Progress.IsOpen(level) || LevelTable.Find(level) is not { } def) return;
        Play(MatchSounds.Click);
        _cardLevel = level;
        if (CardTitle != null) CardTitle.Text = $"Level {level}";
        if (CardGoal != null) CardGoal.Text = def.GoalText;
        if (CardMoves != null) CardMoves.Text = $"{def.Moves} moves";
        if (CardGoalIcon != null) CardGoalIcon.Sprite = World.Assets.GetSprite(GoalSprite(def));
        for (var s = 0; s < CardStars.Count; s++)
            CardStars[s].Sprite = World.Assets.GetSprite(s < Progress.Stars(level) ? "GameUi/Star" : "GameUi/StarEmpty");
        Open(LevelCard);
    }

    /// <summary>The map's big button: the card of the furthest open level.</summary>
    public void PlayNext_Btn() => LevelNode_Btn(Progress.Unlocked);

    public void PlayLevel_Btn()
    {
        if (_leaving) return;
        Play(MatchSounds.Click);
        Close(LevelCard);
        StartLevel(_cardLevel);
    }

    public void CloseCard_Btn()
    {
        Play(MatchSounds.Click);
        Close(LevelCard);
    }

    /// <summary>
    /// Deals a fresh board for a level. Its seed mixes the run's seed with the level and the attempt, so a seeded
    /// run deals the same boards however many random numbers the other screens drew.
    /// </summary>
    public void StartLevel(int level)
    {
        if (LevelTable.Find(level) is not { } def || !Progress.IsOpen(level)) return;
        var attempt = _attempts.GetValueOrDefault(level);
        _attempts[level] = attempt + 1;
        StartLevel(new LevelRun(def, BoardSeed(_runSeed, level, attempt)));
    }

    internal static int BoardSeed(int runSeed, int level, int attempt) =>
        unchecked(runSeed * 1_000_003 + level * 7_919 + attempt * 104_729) & int.MaxValue;

    /// <summary>Plays a prepared attempt (tests hand in small boards).</summary>
    internal void StartLevel(LevelRun run)
    {
        Run = run;
        _cardLevel = run.Level.Number;
        _shownScore = 0;
        _busy = false;
        _idle = 0;
        _hinted = false;
        WinPanel?.SetActive(false);
        FailPanel?.SetActive(false);
        PopupDim?.SetActive(false);
        MapPanel?.SetActive(false);
        BoardPanel?.SetActive(true);
        PauseButton?.SetActive(true);
        Input?.Clear();
        View?.Show(Run.Board, popIn: true);
        Play(MatchSounds.Shuffle);
        RefreshHud();
    }

    // ----- leaving -----

    /// <summary>Back to the hub through the loading screen.</summary>
    public void Home_Btn()
    {
        if (_leaving) return;
        _leaving = true;
        Play(MatchSounds.Click);
        // A level left half-played saves nothing: only a pass writes progress.
        Run = null;
        SceneRoutes.GoVia(World, "SelectionScene");
    }

    // ----- small helpers -----

    internal static string GoalSprite(MatchLevel level) =>
        level.Goal == GoalType.Collect ? PieceSprites.PathOf(new Piece(level.Kind)) : "GameUi/Star";

    private void Play(int sound)
    {
        if (Obj_Sounds?.Child(sound)?.GetComponent<AudioSource>() is { } source) source.Play();
    }

    private void Open(GameObject? panel)
    {
        if (panel == null) return;
        PopupDim?.SetActive(true);
        panel.SetActive(true);
        World.Tweens.Kill(panel);
        panel.Transform.LocalScale = new Vector2(0.6f, 0.6f);
        panel.Transform.Scale(1f, 0.35f).Ease(Ease.OutBack);
    }

    private void Close(GameObject? panel)
    {
        if (panel == null) return;
        World.Tweens.Kill(panel);
        panel.SetActive(false);
        PopupDim?.SetActive(false);
    }

    private void ShowToast(string text)
    {
        if (Toast is not { } go) return;
        World.Tweens.Kill(go);
        if (ToastText != null) ToastText.Text = text;
        go.SetActive(true);
        go.Transform.LocalScale = Vector2.Zero;
        go.Transform.Scale(1f, 0.3f).Ease(Ease.OutBack);
        go.Transform.Scale(0f, 0.25f).Ease(Ease.InBack).Delay(1.5f).OnComplete(() => go.SetActive(false));
    }
}
