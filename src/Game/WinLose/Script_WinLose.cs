using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.WinLose;

/// <summary>
/// The rewards screen after a battle: the result card, the cash and gem counts, the multiplier offer, the flight of
/// the rewards into the top bars and the way on. Split by topic over partial files: this one holds the scene's
/// references, the opening and the per-frame rules.
/// </summary>
public sealed partial class Script_WinLose : Component
{
    /// <summary>The result card: child 1 the player's side, child 2 the rival's; on each side child 0 holds the avatar (0) and the score (1).</summary>
    public GameObject? Obj;
    public GameObject? Result;
    /// <summary>The three reward bars, popped in one after the other.</summary>
    public GameObject? CanvasBar;
    public GameObject? TrophyBar, CashBar, GemBar;
    public GameObject? TopTrophiesBar, TopCashBar, TopGemBar;
    public Label? UserName, RandomUserName;
    public GameObject? AdPanel, SliderObj, CloseBtn;
    public ParticleEmitter? CashFly, GemFly;
    /// <summary>The action buttons; child 1 is the group that arrives at the end.</summary>
    public GameObject? Btns;
    public GameObject? LosePu, LockedItem_Pu, LeftRightPu, Match3_Pu;
    public GameObject? DealPanel;
    public GameObject? Second_Btn;
    public GameObject? Obj_Sounds;
    /// <summary>Gems to pay: drawn on a win or a loss; a tie pays this value.</summary>
    public int GemsNo = 12;

    /// <summary>The multiplier bar's controller.</summary>
    public SliderAd? Slider;
    /// <summary>Confetti over the banner when the player won.</summary>
    public ParticleEmitter? WinConfetti;
    /// <summary>Crowns shown over the winner's avatar: the player's, then the rival's.</summary>
    public GameObject? PlayerCrown, RivalCrown;

    // Run-time state.
    public int CashNo1;
    public float no, ConvertVal;
    public int condition;
    public float CashBarVal, Val2;
    public bool H1_Cash, H2_Gem;
    public bool Helper2, Helper3;
    public bool isWaitover, isWaitover2;

    private BattleOutcome _outcome;
    private bool _collected;
    private bool _leaving;

    public BattleOutcome Outcome => _outcome;

    protected override void Start()
    {
        var session = GameManager.Instance;
        _outcome = BattleOutcomes.Of(session);

        World.Input.MultiTouchEnabled = false;
        SoundsOnOff_Script.Apply(World);
        World.Services.Find<IAnalytics>()?.LogEvent("winLoseScene_Start", ("winLoseScene_Start", "started"));

        if (World.Store.Get(SaveKeys.MusicState) == "on" && World.Find("MainSound_Obj") is { } music)
        {
            music.Child(0)?.SetActive(true);
            var track = NamedSounds.Source(World, "BG_Sound1");
            if (track is { IsPlaying: false }) track.Play();
        }

        var wallet = Wallet.Of(World);
        SetText(TopGemBar, NumberText.Format(wallet.Gems));
        SetText(TopCashBar, NumberText.Format(wallet.Cash));
        SetText(TopTrophiesBar, NumberText.Format(wallet.Trophies));

        ShowAvatar(Side(1), World.Store.Get(SaveKeys.UserIcon));
        ShowAvatar(Side(2), World.Store.Get(SaveKeys.RandomCharIcon));
        if (_outcome != BattleOutcome.Tie && Result?.GetComponent<Image>() is { } banner)
        {
            banner.Sprite = World.Assets.FindSprite(_outcome == BattleOutcome.Won ? "Win" : "Lose") ?? banner.Sprite;
            // The tie's own ribbon carries its words; the win and lose art has its own.
            Result?.Child(0)?.SetActive(false);
        }
        if (ScoreLabel(Side(1)) is { } mine) mine.Text = NumberText.Format(session.CharScore);
        if (ScoreLabel(Side(2)) is { } theirs) theirs.Text = NumberText.Format(session.RandomCharScore);
        if (UserName != null) UserName.Text = ShortName(World.Store.Get(SaveKeys.InputName));
        if (RandomUserName != null && session.RandomChar_Name != null) RandomUserName.Text = session.RandomChar_Name;
        PlayerCrown?.SetActive(_outcome == BattleOutcome.Won);
        RivalCrown?.SetActive(_outcome == BattleOutcome.Lost);

        StartCoroutine(Starting_fun());
    }

    /// <summary>A name of 9 or 10 letters keeps its first 8 and trails off, so it fits under the avatar.</summary>
    public static string ShortName(string name) => PlayerName.Shorten(name, PlayerName.BoardSuffix);

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (Helper3) CountCash(dt);
        if (Helper2) CountBonus(dt);

        // Both counts must end before the offer; clearing the flags first starts it only once.
        if (H1_Cash && H2_Gem)
        {
            H1_Cash = false;
            H2_Gem = false;
            StartCoroutine(SliderOn_fun());
        }
    }

    private GameObject? Side(int index) => Obj?.Child(index)?.Child(0);

    private static Label? ScoreLabel(GameObject? side) => side?.Child(1)?.GetComponent<Label>();

    private void ShowAvatar(GameObject? side, string icon)
    {
        if (side?.Child(0)?.GetComponent<Image>() is not { } image) return;
        if (icon.Length == 0) return;
        if (World.Assets.FindSprite("AvatarFold/" + icon) is { } sprite) image.Sprite = sprite;
        else Engine.Core.Log.Warning($"rewards screen: no avatar 'AvatarFold/{icon}'; keeping the default");
    }

    private void Play(int sound) => WinLoseSounds.Play(Obj_Sounds, sound);

    private void Stop(int sound) => WinLoseSounds.Stop(Obj_Sounds, sound);

    internal static Label? LabelOf(GameObject? bar) => bar?.Child(1)?.GetComponent<Label>();

    private static void SetText(GameObject? bar, string text)
    {
        if (LabelOf(bar) is { } label) label.Text = text;
    }

    /// <summary>A bar's number; a reward bar's "+" is dropped, and anything that is not a whole number is 0.</summary>
    internal static int NumberOf(GameObject? bar) => NumberText.Parse(LabelOf(bar)?.Text.TrimStart('+'));
}
