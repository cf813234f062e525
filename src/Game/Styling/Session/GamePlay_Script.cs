using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Painting.Scribble;
using RunwayRivals.Game.Styling.Battle;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>
/// The styling screen's controller. Split by topic over partial files: this one holds the scene's references and
/// the helpers every stage uses; the others hold the opening, the stage changes, the category panels, submit,
/// time-out, rematch, exit and the ad pacing.
/// </summary>
public sealed partial class GamePlay_Script : Component, IMakeupPaintingScreen
{
    // One per thread, like the session state: the game has one main thread, and tests running side by side
    // each get their own.

    /// <summary>The styling screen open now.</summary>
    [ThreadStatic] public static GamePlay_Script? instance;

    /// <summary>Selections since the last interstitial; lives as long as the process.</summary>
    [ThreadStatic] public static int Ad_Counter;

    public DecorConfig? MakeupData, ToolData, DressupData;
    public GameObject? Char;
    public CharacterRig? Rig;
    public PlayerFigure? Player;

    public GameObject? MU_Panel, DU_Panel;
    public List<GameObject> Makeup_MainPanel = new();
    public List<GameObject> MainPanel_DU = new();
    public List<ScrollView> MakeupScroll = new();
    public List<ScrollView> DressUpScroll = new();
    public GameObject? BrushesPanel;
    public GameObject? SidePanel_Obj;
    public int val1;
    public GameObject? Top_Panel, SubmitBtn, BgBtn, BG_Obj, BG, TimerObj, TrophyBar, StartPu;
    public GameObject? Dim, DimSM, WhiteScreen, ObjectMasking, MUPricePanel, ParticlesObj, SoundsObject;
    public GameObject? LoadingObj, LoadingBar, MU_LoadingP, DU_LoadingP, AdPanelDim;
    public GameObject? PanelCanvas, TopCanvas;

    public GameObject? MUMain_DummyIn, MUMain_DummyOut, MainDU_DummyIn, MainDU_DummyOut;
    public GameObject? L_MU_PosIn, L_MU_PosOut, L_DU_PosIn, L_DU_PosOut;
    public GameObject? BrushPanel_In, BrushPanel_Out, In_Submit, Out_Submit, Top_Out;
    public GameObject? TimerIn, TimerOut, BgIn, BgOut;

    /// <summary>The pop-up controller of this screen.</summary>
    public PopUp? PopUp;

    /// <summary>The battle that takes over the screen after the hand-over.</summary>
    public RandomChar? Battle;

    public int Counter_Helper = 200;
    public bool Check;
    public GameObject? Selected_Save;
    public GameObject? MakeUpSaveSelect;
    public GameObject? obj;
    public int totalCheck, tempCheck;
    public bool BlinkHelper = true, Blinkhelper_2;

    /// <summary>Daily-task guards of the makeup layers (l1, l_t, bl1, bl_t, EyeB1, EyeB1_t), all 0 per screen.</summary>
    public MakeupTaskGuards TaskGuards { get; } = new();

    GameObject? IMakeupPaintingScreen.MakeUpSaveSelect => MakeUpSaveSelect;

    /// <summary>Sound n of the screen's sound list.</summary>
    public void PlaySound(int n) => SoundsObject?.Child(n)?.GetComponent<AudioSource>()?.Play();

    /// <summary>Counts one selection towards the next interstitial.</summary>
    public void AddSelection() => Ad_Counter++;

    /// <summary>
    /// Waits 0.5 s, then moves the view's normalized position from <paramref name="start"/> to <paramref name="end"/>
    /// over <paramref name="duration"/> seconds; a duration of 0 lands on the end in the first frame.
    /// </summary>
    public void AutoScroll(ScrollView? view, bool horizontal, float start, float end, float duration)
    {
        if (view == null) return;
        StartCoroutine(AutoScrollSteps(view, horizontal, start, end, duration));
    }

    private IEnumerator<Wait?> AutoScrollSteps(ScrollView view, bool horizontal, float start, float end, float duration)
    {
        yield return Wait.Seconds(0.5);
        var t = 0f;
        while (true)
        {
            t += duration > 0 ? Time.DeltaTime / duration : 1f;
            var p = start + Math.Clamp(t, 0f, 1f) * (end - start);
            if (view.IsDestroyed) yield break;
            if (horizontal) view.HorizontalNormalizedPosition = p;
            else view.VerticalNormalizedPosition = p;
            if (t >= 1f) yield break;
            yield return null;
        }
    }
}
