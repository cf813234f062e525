using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Hub;

/// <summary>
/// The hub's controller. Its handlers are split by topic over partial files: this one holds the scene's
/// references, the opening, the start and versus flow, the store shell, the cash pop-up and the mode buttons.
/// </summary>
public sealed partial class SelectionScene : Component
{
    /// <summary>The hub open now; other hub components reach it through here.</summary>
    public static SelectionScene? instance;

    public GameObject? ScreenRT;
    public GameObject? SelectionScene_Object;
    public GameObject? ProfilePanel, IconProfile, AvatarPanel, ErrorPanel, ErrorDimScr, PP_In, PP_Out;
    public InputField? EditField;
    public ScrollView? AvatarScroll;
    public GameObject? Themeobject;
    public GameObject? EventScreen;
    public GameObject? RoadMap, RM_Dim, In_RoadMap, Out_RoadMap;
    public ScrollView? Map_Scroll;
    public GameObject? Store_Panel, In_TPPanel, Out_TPPanel;
    public GameObject? VsScreen;
    public List<string> RandomChar_Name = new();
    public GameObject? CashBar, GemBar, TrophyBar, StoreCashBar, StoreGemBar;
    public GameObject? CashPU, ScrnDim;
    public GameObject? SoundsObj;
    public GameObject? LoadingBar, LoadingObj;
    public GameObject? MessagePu;
    public Label? GemThemeVal;
    public GameObject? MiniBtnPanel;

    /// <summary>Hub sound n: the source on child n of the sound list.</summary>
    public AudioSource? HubSound(int n) => SoundsObj?.Child(n)?.GetComponent<AudioSource>();

    public void PlayHubSound(int n) => HubSound(n)?.Play();

    public void StopHubSound(int n) => HubSound(n)?.Stop();

    private readonly List<(GameObject Panel, Action Close)> _escapeClosers = new();

    /// <summary>Esc closes the top-most open pop-up: each pop-up's builder registers it with its close handler.</summary>
    public void RegisterEscape(GameObject panel, Action close) => _escapeClosers.Add((panel, close));
}
