using System.Numerics;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Styling.Battle;

/// <summary>
/// The battle on the styling screen: the opponent's look, the opening, the scoring and the verdict. Split by
/// topic over partial files; this one holds the scene's references and the per-frame rules.
/// </summary>
public sealed partial class RandomChar : Component
{
    // Outfit ranges; the theme table overwrites them before each draw.
    public int TotalDress, RangeStart_Dress, TotalShirts, TotalBottoms, TotalHairs, RangeStart_Hair, TotalShoes, RangeStart_Shoes;

    public GameObject? CharRandom, DefaultChar, AnimatedLine, AppearParticles, ScoringObj, DimScoring;
    public GameObject? No_Particles, RanNo_Particles, WinText, NextBtn, BGParticles;

    /// <summary>The opponent's figure as built (holder <see cref="CharRandom"/>, its item container and eye helpers).</summary>
    public OpponentFigure? OpponentFigure;

    /// <summary>The styling screen's controller (figure, sounds, effects, catalogues).</summary>
    public GamePlay_Script? Screen;

    /// <summary>The dark screen of the pop-ups that covers the stage at the hand-over.</summary>
    public GameObject? DarkScreen;

    /// <summary>The sprite mask the player's figure is drawn inside during the scan.</summary>
    public GameObject? ScanMask;

    /// <summary>The scan is running.</summary>
    public bool check1;
    /// <summary>The placeholder is on screen.</summary>
    public bool Check2;
    /// <summary>The opponent's blink rule with its normal orders.</summary>
    public bool Flag = true;
    /// <summary>The opponent's blink rule with its raised orders (after it wins).</summary>
    public bool Flag_2;

    public int CharScore, score1, RandomCharScore, score2;
    public float valuex, valuey, valuex2, valuey2;
    public bool Char1_Helper, Char2_Helper;

    /// <summary>The generated look, once the opening has drawn it.</summary>
    public OpponentLook? Look { get; private set; }

    private bool _slideStarted;
    private bool _verdictStarted;

    private GameObject? PlayerHolder => Screen?.Player?.Holder ?? Screen?.Char?.Transform.Parent?.GameObject;
    internal GameObject? PlayerItems => Screen?.Char ?? Screen?.Player?.Char;
    internal GameObject? OpponentItems => CharRandom?.Child(0);

    protected override void Awake() => Screen ??= World.FindObjectOfType<GamePlay_Script>(includeInactive: true);

    protected override void Start()
    {
        PlayBackgroundEffect();
        FillEmptyNamePanels();
    }

    protected override void Update()
    {
        if (check1) ScanRule();
        if (Check2) PlaceholderEyes();
        OpponentBlinkRule();
        JoinRule();
    }

    /// <summary>As the line passes over the face the painted makeup comes back; near its end the figure slides to its side.</summary>
    private void ScanRule()
    {
        if (AnimatedLine == null) return;
        var y = AnimatedLine.Transform.LocalPosition.Y;
        if (y >= 6.1f) MakeupLayer(Game.Figure.MakeupLayer.Eyebrow, true);
        else if (y >= 5.92f)
        {
            MakeupLayer(Game.Figure.MakeupLayer.EyeShade, true);
            MakeupLayer(Game.Figure.MakeupLayer.Eyelash, true);
        }
        else if (y >= 5.51f) MakeupLayer(Game.Figure.MakeupLayer.Blush, true);
        else if (y >= 5.36f) MakeupLayer(Game.Figure.MakeupLayer.Lipstick, true);
        else if (y <= -8.23f && !_slideStarted && PlayerHolder is { } holder)
        {
            // One slide; starting it again every frame would only restart the same move.
            _slideStarted = true;
            holder.Transform.MoveX(-2.39f, 0.6f).Ease(Ease.Linear);
        }
    }

    /// <summary>The placeholder blinks: its open eyes show exactly while its lid is hidden.</summary>
    private void PlaceholderEyes()
    {
        var body = DefaultChar?.Child(0);
        var lid = body?.Child(5);
        body?.Child(7)?.SetActive(lid != null && !lid.ActiveSelf);
    }

    private void OpponentBlinkRule()
    {
        var blink = CharRandom?.GetComponent<BlinkRule>();
        if (blink == null) return;
        // The rule runs in the figure's own late update; here it only learns which orders apply.
        blink.BlinkHelper = Flag;
        blink.Blinkhelper_2 = Flag_2;
    }

    /// <summary>When both sides are done the verdict starts, once, after the slower one.</summary>
    private void JoinRule()
    {
        if (!Char1_Helper || !Char2_Helper) return;
        Char1_Helper = false;
        Char2_Helper = false;
        if (_verdictStarted) return;
        _verdictStarted = true;
        StartCoroutine(WinLose_fun());
    }

    /// <summary>How many times the verdict has started this visit (0 or 1).</summary>
    public int VerdictStarts => _verdictStarted ? 1 : 0;

    private void MakeupLayer(int layer, bool on) => PlayerItems?.Child(PlayerSlot.MakeupLayers)?.Child(layer)?.SetActive(on);

    private AudioSource? Sound(int n) => Screen?.SoundsObject?.Child(n)?.GetComponent<AudioSource>();

    internal void PlaySound(int n) => Sound(n)?.Play();

    /// <summary>A sound that runs until the rule that started it stops it (the scan hum, the counting ticks).</summary>
    internal void PlayLoop(int n)
    {
        if (Sound(n) is not { } source) return;
        source.Loop = true;
        source.Play();
    }

    private void StopSound(int n) => Sound(n)?.Stop();

    /// <summary>Stops a looping sound and gives the source back as the screen built it, for its other uses.</summary>
    internal void StopLoop(int n)
    {
        if (Sound(n) is not { } source) return;
        source.Stop();
        source.Loop = false;
    }

    /// <summary>Shows an effect and starts every emitter in it.</summary>
    internal static void PlayEffect(GameObject? effect)
    {
        if (effect == null) return;
        effect.SetActive(true);
        foreach (var e in effect.GetComponentsInChildren<ParticleEmitter>()) e.Play();
    }

    private static void StopEffect(GameObject? effect)
    {
        if (effect == null) return;
        foreach (var e in effect.GetComponentsInChildren<ParticleEmitter>(includeInactive: true)) e.Stop();
    }

    /// <summary>Every sprite that draws a figure: the holder, its children 1 and 2, and the first slots of its item container.</summary>
    private static IEnumerable<SpriteRenderer> FigureSprites(GameObject? holder, int slots)
    {
        if (holder == null) yield break;
        if (holder.GetComponent<SpriteRenderer>() is { } body) yield return body;
        foreach (var i in new[] { 1, 2 })
        {
            if (holder.Child(i)?.GetComponent<SpriteRenderer>() is { } sr) yield return sr;
        }
        var items = holder.Child(0);
        if (items == null) yield break;
        for (var i = 0; i < slots; i++)
        {
            if (items.Child(i)?.GetComponent<SpriteRenderer>() is { } sr) yield return sr;
        }
    }

    internal static Vector2 V(float x, float y) => new(x, y);
}
