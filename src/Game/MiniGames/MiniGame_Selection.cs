using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Settings;
using RunwayRivals.Game.Painting.SketchPad;

namespace RunwayRivals.Game.MiniGames;

/// <summary>
/// Controller of the mini-games menu: shows the three totals and leaves for the chosen game. Only the first choice
/// is taken, so a quick second tap never starts a second way out.
/// </summary>
public sealed class MiniGame_Selection : Component
{
    public const int BackSound = 0, ChoiceSound = 1;

    public Label? TrophyNo;
    public Label? GemNo;
    public Label? CashNo;
    /// <summary>Sound sources by child index: 0 the back button, 1 a game choice.</summary>
    public GameObject? SoundObj;

    private bool _leaving;

    protected override void Start()
    {
        SoundsOnOff_Script.ApplySounds(World);
        MusicRule.MenuScreen(World, checkExists: true);
        var wallet = Wallet.Of(World);
        Show(TrophyNo, wallet.Trophies);
        Show(GemNo, wallet.Gems);
        Show(CashNo, wallet.Cash);
    }

    public void Back_fun() => Leave(BackSound, "SelectionScene");
    public void Vote_fun() => Leave(ChoiceSound, "VotingScene");
    public void Selectthebest_fun() => Leave(ChoiceSound, "LeftRightScene");
    public void Match3_fun() => Leave(ChoiceSound, "Match");

    /// <summary>The sketch pad needs no loading screen.</summary>
    public void SketchPad_Btn()
    {
        if (!TakeTheWayOut()) return;
        NamedSounds.PlayChild(SoundObj, ChoiceSound);
        World.Scenes.Load(SketchPadSceneBuilder.SceneName);
    }

    public void Stickers_Btn()
    {
        if (TakeTheWayOut()) Stickers.StickersEntry.Open(World);
    }

    private void Leave(int sound, string token)
    {
        if (!TakeTheWayOut()) return;
        NamedSounds.PlayChild(SoundObj, sound);
        StartCoroutine(AfterPress(token));
    }

    private IEnumerator<Wait?> AfterPress(string token)
    {
        yield return Wait.Seconds(0.2);
        SceneRoutes.GoVia(World, token);
    }

    private bool TakeTheWayOut()
    {
        if (_leaving) return false;
        _leaving = true;
        return true;
    }

    private static void Show(Label? label, int value)
    {
        if (label != null) label.Text = NumberText.Format(value);
    }
}
