using System.Globalization;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Styling.Clock;

/// <summary>
/// The session countdown on the timer bar: a "mm:ss" label and a fill for each side. Below 10 s the warning runs;
/// the frame that takes the time below zero ends the session's styling.
/// </summary>
public sealed class Timer : Component
{
    /// <summary>The countdown of the open styling screen (one per thread, like the screen itself).</summary>
    [ThreadStatic] public static Timer? TimeInstance;

    /// <summary>The screen told when time runs out.</summary>
    public GamePlay_Script? Screen;

    public Image? FillImg;
    public Image? OponentImg;
    public Label? timerText;
    public float TimeRemaining;
    public float TotalTime;

    /// <summary>Counting on.</summary>
    public bool flag = true;

    /// <summary>The label's warning animation (a red pulse), separate from the "Timerid" tween.</summary>
    public LabelPulse? Warning;

    protected override void Start() => TimeInstance = this;

    protected override void OnDestroy()
    {
        if (TimeInstance == this) TimeInstance = null;
    }

    protected override void Update()
    {
        if (!flag) return;
        if (TimeRemaining > 0)
        {
            TimeRemaining -= Time.DeltaTime;
            var share = TotalTime > 0 ? TimeRemaining / TotalTime : 0f;
            if (FillImg != null) FillImg.FillAmount = share;
            if (OponentImg != null) OponentImg.FillAmount = share;
        }
        else
        {
            World.Tweens.Play(GamePlay_Script.TimerPauseId);
            StopWarning();
            TimeRemaining = 0;
            if (FillImg != null) FillImg.FillAmount = 0;
            if (OponentImg != null) OponentImg.FillAmount = 0;
        }
        DisplayTime(TimeRemaining);
    }

    /// <summary>Shows t on the label; below 10 s the warning plays, below 0 the time is up.</summary>
    public void DisplayTime(float t)
    {
        if (t < 10)
        {
            World.Tweens.Play(GamePlay_Script.TimerWarningId);
            Warning?.Play();
        }
        if (t < 0)
        {
            World.Tweens.Play(GamePlay_Script.TimerPauseId);
            StopWarning();
            flag = false;
            (Screen ?? GamePlay_Script.instance)?.CheckTimer_Cond();
            t = 0;
        }
        if (timerText != null) ShowOn(timerText, t);
    }

    // The label is written every frame but changes once a second: a new string only when the text differs.
    private static void ShowOn(Label label, float t)
    {
        Span<char> text = stackalloc char[32];
        if (!TryFormat(t, text, out var length))
        {
            label.Text = Format(t);
            return;
        }
        if (!label.Text.AsSpan().SequenceEqual(text[..length])) label.Text = new string(text[..length]);
    }

    private static bool TryFormat(float t, Span<char> into, out int length)
    {
        length = 0;
        var minutes = MathF.Floor(t / 60f);
        var seconds = MathF.Floor(t % 60f);
        if (!minutes.TryFormat(into, out var m, "00", CultureInfo.InvariantCulture) || m + 1 >= into.Length) return false;
        into[m] = ':';
        if (!seconds.TryFormat(into[(m + 1)..], out var s, "00", CultureInfo.InvariantCulture)) return false;
        length = m + 1 + s;
        return true;
    }

    /// <summary>Whole minutes and whole seconds, two digits each: 1800 s is "30:00".</summary>
    public static string Format(float t)
    {
        var minutes = MathF.Floor(t / 60f);
        var seconds = MathF.Floor(t % 60f);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds);
    }

    /// <summary>Light rim that keeps the stopped clock's black digits readable on the dark track.</summary>
    public static readonly Color StoppedOutline = Color.Hex("#FFE3EF");

    /// <summary>Stops the label's animation and leaves it in opaque black, ringed in light so it still reads.</summary>
    public void StopWarning()
    {
        Warning?.Stop();
        if (timerText == null) return;
        timerText.Color = Color.Black;
        timerText.Outline = new TextOutline(StoppedOutline, 4);
    }
}
