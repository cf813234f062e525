using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Battle;

namespace RunwayRivals.Game.Styling;

/// <summary>
/// The styling screen's controller. Split by topic over partial files: this one holds the scene's references,
/// the opening, the stage changes, the category panels, submit, time-out, rematch, exit and ad pacing.
/// </summary>
public sealed partial class GamePlay_Script : Component
{
    /// <summary>The styling screen open now.</summary>
    public static GamePlay_Script? instance;

    /// <summary>Selections since the last interstitial; lives as long as the process.</summary>
    public static int Ad_Counter;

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

    /// <summary>The battle that takes over the screen after the hand-over.</summary>
    public RandomChar? Battle;

    public int Counter_Helper = 200;
    public bool Check;
    public GameObject? Selected_Save;
    public GameObject? MakeUpSaveSelect;
    public GameObject? obj;
    public int totalCheck, tempCheck;
    public bool BlinkHelper = true, Blinkhelper_2;

    /// <summary>Sound n of the screen's sound list.</summary>
    public void PlaySound(int n) => SoundsObject?.Child(n)?.GetComponent<RunwayRivals.Engine.Audio.AudioSource>()?.Play();
}
