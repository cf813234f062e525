/*
 * Boots a test host, opens the styling scene and hands tests the screen, the battle and the
 * player's rig. A test dresses the player through Rig, calls PlayToVerdict and then reads the two
 * score labels.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Styling.Battle;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Tests.Styling.Battle;

/// <summary>The whole game opened on the styling screen for a theme, with the player dressed by a test.</summary>
public sealed class BattleStage
{
    /// <summary>
    /// The session is filled before the scene opens, so the screen starts with the theme, rival and
    /// makeup in place. Pass null or an empty makeup for a bare face.
    /// </summary>
    public BattleStage(string theme = "Prom", int seed = 7, string? makeup = "Lip_2")
    {
        Host = new GameTestHost(seed: seed).Boot();
        Host.Session.ThemeName = theme;
        Host.Session.RandomChar_Name = "Bella";
        Host.Session.MU_Save = makeup;
        Host.Open(SceneRoutes.GamePlay);
        Screen = Host.World.FindObjectOfType<GamePlay_Script>(includeInactive: true)!;
        Battle = Screen.Battle!;
    }

    public GameTestHost Host { get; }
    public GamePlay_Script Screen { get; }
    public RandomChar Battle { get; }
    public CharacterRig Rig => Screen.Rig!;

    public Label PlayerLabel => Battle.ScoringObj!.Child(2)!.Child(0)!.GetComponent<Label>()!;
    public Label OpponentLabel => Battle.ScoringObj!.Child(2)!.Child(1)!.GetComponent<Label>()!;
    public GameObject OpponentItems => Battle.CharRandom!.Child(0)!;

    /// <summary>
    /// Scores are parsed from the label text, so tests compare what is on screen, which can differ
    /// from the battle's own counts after a tie.
    /// </summary>
    public int PlayerShown => NumberText.Parse(PlayerLabel.Text);
    public int OpponentShown => NumberText.Parse(OpponentLabel.Text);

    /// <summary>Hands the look over and plays until the Next button shows.</summary>
    public void PlayToVerdict(double timeout = 90)
    {
        Battle.fun_RandomChar();
        Host.Test.RunUntil(() => Battle.NextBtn!.ActiveSelf, timeout);
    }
}
