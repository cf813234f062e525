using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Core.Settings;
using RunwayRivals.Game.Stickers.Pile;

namespace RunwayRivals.Game.Stickers;

/// <summary>
/// The sticker game: a heap of paired pieces drops into the container; tapped pictures fly to the two input
/// boxes, equal pictures merge and go, different ones fly back. Emptying the container before the clock runs
/// out passes the level.
/// </summary>
public sealed partial class StickerManager : Component
{
    public static readonly Vector2 FailCardScale = new(0.95414f, 1.0972614f);
    public const float PassCardScale = 0.744f;
    /// <summary>How hard a dropped piece is tossed sideways at most, in units a second.</summary>
    public const float MaxToss = 5f;

    // Filled by the scene.
    public StickerTemplate[] Stickers = [];
    public GameObject? LevelFail, LevelPass, RewardsObj, moneybar, SoundObj, NextBtn, AllPrizesWon;
    public Label? collectmoney, stopwatchText, Leveltext;
    public Button? CollectButton;

    // Run-time state.
    public float elapsedTime;
    public bool isRunning;
    public string levelnumber = "";

    [ThreadStatic] public static StickerManager? instance;
    [ThreadStatic] public static int counter;
    [ThreadStatic] private static List<GameObject>? _stackList;
    [ThreadStatic] private static string? _levelFlag;

    public static List<GameObject> StackList => _stackList ??= [];

    /// <summary>Forgets the last run's screen, count, stack and result (a new world starts).</summary>
    internal static void ForgetRun()
    {
        instance = null;
        counter = 0;
        _stackList = null;
        _levelFlag = null;
    }

    /// <summary>Empty while playing, then "pass" or "fail".</summary>
    public static string LevelFlag
    {
        get => _levelFlag ??= "";
        set => _levelFlag = value;
    }

    /// <summary>How many pieces this level drops, and whether all have been dropped.</summary>
    public int PieceCount { get; private set; }
    public bool DropDone { get; private set; }

    /// <summary>The level this screen was opened at (0-based).</summary>
    public int Level { get; private set; }

    // One pass raises the level once, whichever of collect and claim comes first.
    private bool _levelRaised;
    private bool _coinsCollected;
    private Coroutine? _checks;

    public GameObject? Container => World.Find("Container");
    public StickerPile? Pile => Container?.GetComponent<StickerPile>();

    protected override void Awake() => instance = this;

    protected override void OnEnable()
    {
        Level = World.Store.Get(SaveKeys.StickerLevel);
        levelnumber = (Level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Leveltext != null) Leveltext.Text = "Level " + levelnumber;
        counter = 0;
        LevelFlag = "";
        StackList.Clear();
    }

    protected override void Start()
    {
        MusicRule.MenuScreen(World, checkExists: true);
        if (moneybar?.Child(1)?.GetComponent<Label>() is { } money) money.Text = NumberText.Format(World.Store.Get(SaveKeys.StickerMoney));
        var (pieces, seconds) = StickerLevels.Of(Level, World.Random);
        PieceCount = pieces;
        elapsedTime = seconds;
        RefreshClock();
        StartStopwatch();
        StartCoroutine(Init(pieces));
        _checks = StartCoroutine(Checks());
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Drops the pieces in equal pairs, one every 0.1 to 0.2 s.</summary>
    private IEnumerator<Wait?> Init(int pieces)
    {
        var container = Container;
        if (container == null || Stickers.Length == 0)
        {
            Engine.Core.Log.Error("stickers: no container or no sticker pictures, nothing to drop");
            DropDone = true;
            yield break;
        }
        var pile = Pile;
        var scale = StickerLevels.PieceSize(pieces) / MathF.Max(0.01f, Stickers[0].Picture.Size.X);
        StickerTemplate current = Stickers[0];
        for (var i = 0; i < pieces; i++)
        {
            if (i % 2 == 0) current = Stickers[World.Random.Range(0, Stickers.Length)];
            var at = new Vector2(World.Random.Range(0f, 2.1f), World.Random.Range(5f, 12.1f));
            var outline = pile?.OutlineOf(current.Backing) ?? PieceOutline.Of(current.Backing);
            var piece = current.Create(container, at, scale, i, outline);
            piece.Child(0)!.Transform.LocalRotation = World.Random.Range(-30f, 30f);
            pile?.Drop(piece.Child(0)!, outline, scale, World.Random.Range(-MaxToss, MaxToss), World.Random.Range(-3f, 3f));
            yield return Wait.Seconds(World.Random.Range(0.1f, 0.2f));
        }
        DropDone = true;
    }

    protected override void Update()
    {
        if (LevelFlag.Length > 0 || !isRunning) return;
        // Once the last pair has merged the level is won: the clock stops while the pieces shrink away and the
        // level-end check comes round.
        if (DropDone && (Pile?.Count ?? Container?.Transform.ChildCount ?? 0) == 0) return;
        elapsedTime -= Time.DeltaTime;
        if (elapsedTime <= 0)
        {
            elapsedTime = 0;
            LevelFlag = "fail";
            StopStopwatch();
            RefreshClock();
            OpenFail();
            return;
        }
        RefreshClock();
    }

    private IEnumerator<Wait?> Checks()
    {
        yield return Wait.Seconds(StickerLevels.FirstCheck);
        while (!GameEnd()) yield return Wait.Seconds(StickerLevels.CheckEvery);
    }

    /// <summary>The level-end check; true once the level has ended and the checks can stop.</summary>
    public bool GameEnd()
    {
        var ended = false;
        if (DropDone && Container is { } c && c.Transform.ChildCount == 0 && LevelFlag.Length == 0)
        {
            LevelFlag = "pass";
            isRunning = false;
            ended = true;
        }
        if (LevelFlag == "fail")
        {
            PlaySound(StickerSounds.LevelEnds);
            OpenFail();
            return true;
        }
        if (LevelFlag == "pass")
        {
            OpenPass();
            isRunning = false;
            return true;
        }
        return ended;
    }

    private void OpenFail()
    {
        if (LevelFail == null) return;
        LevelFail.SetActive(true);
        LevelFail.Child(0)?.Transform.Scale(FailCardScale, 0.4f).Ease(Ease.OutBack);
    }

    /// <summary>
    /// The pass panel with this level's prize (levels 1 to 21) and its coins. Later levels have no prize entry
    /// but the same coins and the way on.
    /// </summary>
    private void OpenPass()
    {
        if (LevelPass == null) return;
        if (collectmoney != null) collectmoney.Text = NumberText.Format(StickerLevels.Coins(Level));
        if (Level < StickerRewards.Count) RewardsObj?.Child(Level)?.SetActive(true);
        else AllPrizesWon?.SetActive(true);
        LevelPass.SetActive(true);
        StartCoroutine(PassCard());
    }

    private IEnumerator<Wait?> PassCard()
    {
        yield return Wait.Seconds(0.12);
        PlaySound(StickerSounds.LevelEnds);
        LevelPass?.Child(0)?.Transform.Scale(PassCardScale, 0.43f).Ease(Ease.OutBack);
    }

    /// <summary>Compares the first two pictures that reached the boxes: equal ones merge, others fly back.</summary>
    public static void CheckResults()
    {
        var stack = StackList;
        if (stack.Count < 2) return;
        var a = stack[0];
        var b = stack[1];
        stack.Clear();
        var manager = instance;
        var slotA = a.Child(0);
        var slotB = b.Child(0);
        if (slotA != null && slotB != null && slotA.Name == slotB.Name) manager?.Merge(a, b);
        else
        {
            slotA?.GetComponent<CheckSlot>()?.FlyBack();
            slotB?.GetComponent<CheckSlot>()?.FlyBack();
            if (manager != null) NamedSounds.Play(manager.World, "s_miss");
        }
    }

    private void Merge(GameObject a, GameObject b)
    {
        var centre = World.Find("center")?.Transform.Position ?? Vector2.Zero;
        foreach (var piece in new[] { a, b })
        {
            if (piece.Child(0) is { } slot)
            {
                Pile?.Lift(slot);
                slot.Transform.Scale(0f, 0.01f);
            }
            piece.Child(1)?.Transform.Move(centre, 0.1f).Ease(Ease.InBack);
            piece.Transform.Scale(0f, 0.3f).Delay(0.3f).OnComplete(() => World.Destroy(piece));
        }
        if (World.Find("ParticleMerge") is { } effect)
        {
            effect.Transform.Position = centre;
            foreach (var emitter in effect.GetComponentsInChildren<Engine.Particles.ParticleEmitter>()) emitter.Emit(24);
        }
        NamedSounds.Play(World, "s_celeb");
    }

    public void StartStopwatch() => isRunning = true;

    public void StopStopwatch() => isRunning = false;

    public void ResetStopwatch()
    {
        elapsedTime = 0;
        RefreshClock();
    }

    private void RefreshClock()
    {
        if (stopwatchText != null) stopwatchText.Text = StickerLevels.Clock(elapsedTime);
    }

    private void PlaySound(int index) => NamedSounds.PlayChild(SoundObj, index);
}
