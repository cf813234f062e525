using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>The pop-ups' buttons: submit with its tick count, closing, going to makeup, leaving the session.</summary>
public sealed partial class PopUp
{
    /// <summary>Enough ticked categories for a look.</summary>
    public const int TicksNeeded = 10;

    /// <summary>The submit button: counts the shown category ticks of the outfit kind worn.</summary>
    public void SubmitBtn()
    {
        var screen = Screen;
        if (screen == null) return;
        screen.PlaySound(9);
        Pu_Dim?.SetActive(true);
        var session = GameManager.Instance;
        if (string.IsNullOrEmpty(session.Top_Save) || string.IsNullOrEmpty(session.Bottom_Save))
        {
            screen.totalCheck += Shown(CheckAllTicksD);
            ThresholdTest(screen, CheckAllTicksD);
        }
        if (string.IsNullOrEmpty(session.Dress_Save))
        {
            screen.totalCheck += Shown(CheckAllTicksTB);
            ThresholdTest(screen, CheckAllTicksTB);
        }
    }

    private static int Shown(List<Image> ticks) => ticks.Count(t => !t.IsDestroyed && t.GameObject.ActiveSelf);

    private void ThresholdTest(GamePlay_Script screen, List<Image> counted)
    {
        if (screen.totalCheck < TicksNeeded)
        {
            if (Panel(1)?.Transform.Find("Message")?.GameObject.GetComponent<Label>() is { } message)
            {
                var missing = counted.Where(t => t.IsDestroyed || !t.GameObject.ActiveSelf)
                    .Select(t => TickCategories.GetValueOrDefault(t, "")).Where(n => n.Length > 0);
                message.Text = CategoryTicks.RefusalText(screen.totalCheck, TicksNeeded, missing);
            }
            Open(1);
            screen.totalCheck = screen.tempCheck;
        }
        else
        {
            Open(3);
            Burst();
        }
    }

    /// <summary>Grows pop-up n to full size with a bounce.</summary>
    public void Open(int n)
    {
        var panel = Panel(n);
        if (panel == null) return;
        panel.SetActive(true);
        panel.Transform.Scale(1f, 0.65f).Ease(Ease.OutBack);
    }

    /// <summary>Shrinks a pop-up to nothing; once gone it stops taking presses.</summary>
    public static void Shrink(GameObject? panel, float duration)
    {
        if (panel == null) return;
        panel.Transform.Scale(0f, duration).Ease(Ease.Linear).OnComplete(() => panel.SetActive(false));
    }

    private void Burst()
    {
        var confetti = Screen?.ParticlesObj?.Child(5)?.GetComponent<Engine.Particles.ParticleEmitter>();
        confetti?.Play();
    }

    /// <summary>A pop-up's close button: shrinks it, takes the dim away, and the tick count starts over.</summary>
    public void Cross_Btn(GameObject? popUp) => StartCoroutine(CrossSteps(popUp));

    private IEnumerator<Wait?> CrossSteps(GameObject? popUp)
    {
        Screen?.PlaySound(10);
        Shrink(popUp, 0.33f);
        yield return Wait.Seconds(0.33);
        Pu_Dim?.SetActive(false);
        if (Screen is { } screen) screen.totalCheck = screen.tempCheck;
    }

    /// <summary>The dress-up stage's makeup button: asks first (pop-up 2).</summary>
    public void MakeupAsk_Btn()
    {
        Screen?.PlaySound(9);
        Pu_Dim?.SetActive(true);
        Open(2);
    }

    /// <summary>Pop-up 2 confirmed: back to the makeup stage.</summary>
    public void fun_Makeup() => StartCoroutine(MakeupSteps());

    private IEnumerator<Wait?> MakeupSteps()
    {
        Screen?.PlaySound(6);
        Shrink(Panel(2), 0.33f);
        yield return Wait.Seconds(0.33);
        Pu_Dim?.SetActive(false);
        Screen?.Makeup_Btn();
    }

    /// <summary>The top bar's exit button: asks first (pop-up 0).</summary>
    public void ExitPanel()
    {
        Screen?.PlaySound(9);
        Pu_Dim?.SetActive(true);
        Open(0);
    }

    /// <summary>Leaving confirmed: back to the hub through the loading screen; the look stays in the session.</summary>
    public void ExitOk() => StartCoroutine(ExitSteps());

    private IEnumerator<Wait?> ExitSteps()
    {
        Screen?.PlaySound(10);
        GameManager.Instance.SceneChangeTo = "SelectionScene";
        GamePlay_Script.Ad_Counter = 0;
        yield return Wait.Seconds(0.2);
        World.Scenes.Load(SceneRoutes.Loading);
    }
}
