/*
 * Rebuilds the voting screen from saved progress and holds the references and helpers that the
 * voting steps share. Start fills the top bars, then ShowTicks restores the circles and OpenSeries
 * picks the intro card, the running series or the reward card. Two saved values decide that
 * choice: VoteClick says whether a series has begun and VoteCount how far it has got. Panels,
 * stage parts, ticks and sounds are found by child index, so the constants here must agree with
 * the order in which the scene is built.
 */
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Core.Settings;

namespace RunwayRivals.Game.Voting;

/// <summary>
/// The voting screen: eight votes make a series, the fourth pays a one-time cash bonus, the eighth ends it with a
/// gem reward. The series lives in saved progress and is written at the moment of each press, so leaving at any
/// point (or a restart) resumes it and never pays twice or loses a pay-out.
/// </summary>
public sealed partial class VotingScene : Component
{
    /// <summary>
    /// Children of CanvasVoting, looked up through Panel. A child inserted among them shifts the
    /// later numbers; 6 is the top bar, which has no constant.
    /// </summary>
    public const int LikeGroup = 0, VotingFrame = 1, IntroPanel = 2, EndPanel = 3, IntroBackdrop = 4, Fade = 5, SeriesStrip = 7;
    /// <summary>
    /// StageParts is counted under VoteObj_Char, while StageSpot and StageFloor are counted under
    /// StageParts.
    /// </summary>
    public const int StageParts = 1, StageSpot = 0, StageFloor = 5;
    /// <summary>
    /// LikesAssign compares UnlikeName with the selected object's name, so a button renamed without
    /// this constant would have its unlikes counted as likes.
    /// </summary>
    public const string LikeName = "Like_Btn", UnlikeName = "Unlike_Btn", DoubleName = "GetBtn_2x";

    // Sounds by child index of SoundObj.
    public const int SoundPanel = 0, SoundFadeIn = 1, SoundFadeOut = 2, SoundLikesIn = 3, SoundVote = 4, SoundLikesCount = 5,
        SoundCoins = 6, SoundDoubled = 7, SoundClaim = 8, SoundLikesOut = 9, SoundNewLook = 11, SoundBack = 12;

    /// <summary>
    /// Must be set, with its end panel in place, before Start runs, because OpenSeries uses that
    /// panel directly.
    /// </summary>
    public GameObject? CanvasVoting;
    public GameObject? VoteObj_Char;
    public GameObject? TickPanel;
    public GameObject? PanelLikes;
    public Label? LikesNo;
    public Engine.Particles.ParticleEmitter? LikeParticles;
    public Button? LikeBtn;
    public Button? UnlikeBtn;
    public GameObject? BackVoting;
    public GameObject? CashObj;
    public GameObject? CoinIcon;
    public GameObject? GemIcon;
    public Label? Top_CoinBar;
    public Label? Top_GemBar;
    public Label? TrophyTxt;
    public Label? GemVal;
    public Button? BtnNo_Thanks;
    public Button? Btn_2x;
    public GameObject? SoundObj;
    /// <summary>The figure being voted on (its <see cref="ReadyChar"/> lives on it).</summary>
    public GameObject? VotingFigure;

    /// <summary>
    /// Gems on the reward card, read from the saved GemVote through SaneGemReward both when a
    /// series ends and when a finished one is reopened.
    /// </summary>
    public int GemAdd;
    public string Clickname = "";
    public GameObject? ClickGreen_Btn;

    private bool _starting, _leaving, _claiming;

    protected override void Start()
    {
        World.Input.MultiTouchEnabled = false;
        SoundsOnOff_Script.ApplySounds(World);
        MusicRule.PlayScreen(World);
        var wallet = Wallet.Of(World);
        SetText(Top_CoinBar, wallet.Cash);
        SetText(Top_GemBar, wallet.Gems);
        SetText(TrophyTxt, wallet.Trophies);
        // The same method serves a fresh vote, so it works from the saved ticks alone and replays
        // the scaling of each circle already set.
        ShowTicks();
        OpenSeries();
        World.Services.Find<IAnalytics>()?.LogEvent("voting_start", ("voting_start", "started"));
    }

    private static int Count(Engine.Storage.IKeyValueStore store) => store.Get(SaveKeys.VoteCount);

    /// <summary>
    /// Only the exact text written by StartVoting counts; with another value OpenSeries falls
    /// through to the intro card.
    /// </summary>
    private bool SeriesStarted => World.Store.Get(SaveKeys.VoteClick) == "Click";

    /// <summary>
    /// Chooses the opening state from the saved series. Once it has started, a count of 3 resumes
    /// at the fourth vote and a count of 8 goes straight to the reward card; before that the intro
    /// card shows whatever the count is.
    /// </summary>
    private void OpenSeries()
    {
        var endCard = Panel(EndPanel)?.Child(0);
        // Set in all three cases, because EndSeries later scales only the card inside this panel.
        Panel(EndPanel)!.Transform.LocalScale = new System.Numerics.Vector2(VoteRules.EndPanelScale);
        var count = Count(World.Store);
        if (SeriesStarted && count < VoteRules.SeriesLength)
        {
            ShowStage(true);
            VotingFigure?.SetActive(true);
            // The session's tick means the figure was already dressed for this series. Without it
            // a look is picked through StylistDU_fun, and the tick is set at the end of this
            // branch for the next opening.
            if (GameManager.Instance.VoteDressup_Check == "Tick") ReadyChar.instance?.ManagerSave();
            else ReadyChar.instance?.StylistDU_fun();
            // Leaves the card as StartVoting does, both shrunk and hidden, since this path skips
            // that coroutine.
            SetIntroCardScale(0);
            Panel(IntroPanel)?.SetActive(false);
            Panel(VotingFrame)?.SetActive(true);
            Panel(LikeGroup)?.SetActive(true);
            SetVoteButtons(shown: true, enabled: true);
            Panel(SeriesStrip)?.SetActive(true);
            Panel(IntroBackdrop)?.SetActive(false);
            GameManager.Instance.VoteDressup_Check = "Tick";
        }
        else if (SeriesStarted)
        {
            Panel(SeriesStrip)?.SetActive(false);
            VotingFigure?.SetActive(true);
            // The look under the reward card: the same one when the session still has it.
            if (GameManager.Instance.VoteDressup_Check == "Tick") ReadyChar.instance?.ManagerSave();
            else ReadyChar.instance?.StylistDU_fun();
            Panel(EndPanel)?.SetActive(true);
            Panel(VotingFrame)?.SetActive(true);
            // The vote buttons must not be offered under the reward card, as all votes of the
            // series are given.
            Panel(LikeGroup)?.SetActive(false);
            Stage()?.Child(StageSpot)?.SetActive(false);
            Panel(IntroPanel)?.SetActive(false);
            Panel(IntroBackdrop)?.SetActive(false);
            // Read from the store and not rolled again, so leaving and returning cannot change the
            // reward.
            GemAdd = VoteRules.SaneGemReward(World.Store.Get(SaveKeys.GemVote));
            SetReward(GemAdd);
            PlaySound(SoundPanel);
            endCard?.Transform.Scale(VoteRules.CardScale, 0.5f).Ease(Ease.OutBack);
        }
        else
        {
            VotingFigure?.SetActive(true);
            // A dressed figure waits behind the intro card, never a bare one.
            ReadyChar.instance?.StylistDU_fun();
            Panel(IntroBackdrop)?.SetActive(true);
            Panel(IntroPanel)?.SetActive(true);
            BackVoting?.SetActive(true);
            // StartVoting does not touch the buttons, so they are made ready here; LikesAssign
            // ignores them until the series has started.
            SetVoteButtons(shown: true, enabled: true);
            PlaySound(SoundPanel);
            Panel(IntroPanel)?.Child(0)?.Transform.Scale(VoteRules.CardScale, 0.55f).Ease(Ease.OutBack);
        }
    }

    /// <summary>Ticks 1 to 7 turn red when given, tick 4 shows its cash once set, tick 8 shows the reward.</summary>
    private void ShowTicks()
    {
        if (TickPanel == null) return;
        // Stops before the last tick, which has no red circle and is handled on its own below.
        for (var n = 1; n < VoteRules.SeriesLength; n++)
        {
            if (!TickSet(n)) continue;
            var circle = Tick(n)?.Child(1);
            var image = circle?.GetComponent<Image>();
            if (image != null) image.Sprite = World.Assets.GetSprite("RedCircle");
            circle?.Transform.Scale(VoteRules.TickScale, 0.2f).Ease(Ease.OutBounce);
        }
        if (TickSet(VoteRules.BonusTick)) Tick(VoteRules.BonusTick)?.Child(1)?.Child(0)?.SetActive(true);
        if (TickSet(VoteRules.SeriesLength))
        {
            var last = Tick(VoteRules.SeriesLength);
            last?.Child(0)?.SetActive(true);
            last?.Child(0)?.Transform.Scale(VoteRules.TickScale, 0.2f).Ease(Ease.OutBounce);
            // The last tick swaps its two children, the reward mark replacing what stood there
            // before.
            last?.Child(1)?.SetActive(false);
        }
    }

    private bool TickSet(int n) => World.Store.Get(SaveKeys.Tick(n)) == "1";

    /// <summary>
    /// Ticks count from 1 and children from 0, so tick 4 is child 3.
    /// </summary>
    private GameObject? Tick(int n) => TickPanel?.Child(n - 1);

    private GameObject? Panel(int child) => CanvasVoting?.Child(child);

    private GameObject? Stage() => VoteObj_Char?.Child(StageParts);

    /// <summary>
    /// Switches spotlight and podium together; the end of a series turns off the spotlight alone
    /// and so does not go through here.
    /// </summary>
    private void ShowStage(bool shown)
    {
        Stage()?.Child(StageSpot)?.SetActive(shown);
        Stage()?.Child(StageFloor)?.SetActive(shown);
    }

    private void SetIntroCardScale(float scale)
    {
        var card = Panel(IntroPanel)?.Child(0);
        if (card != null) card.Transform.LocalScale = new System.Numerics.Vector2(scale);
    }

    private void SetVoteButtons(bool shown, bool enabled)
    {
        // A missing button is passed over so that the other one still gets its state.
        foreach (var button in new[] { LikeBtn, UnlikeBtn })
        {
            if (button == null) continue;
            button.GameObject.SetActive(shown);
            button.Interactable = enabled;
        }
    }

    private void SetReward(int gems)
    {
        if (GemVal != null) GemVal.Text = "+" + NumberText.Format(gems);
    }

    private void PlaySound(int child) => NamedSounds.PlayChild(SoundObj, child);

    /// <summary>
    /// Needed for the likes count, whose sound is cut off when the number lands.
    /// </summary>
    private void StopSound(int child) => SoundObj?.Child(child)?.GetComponent<Engine.Audio.AudioSource>()?.Stop();

    private static void SetText(Label? label, int value)
    {
        if (label != null) label.Text = NumberText.Format(value);
    }
}
