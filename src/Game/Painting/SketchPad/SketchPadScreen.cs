/*
 * Switches the Sketch pad between its three tabs and leads back to the mini-games screen.
 * SketchPadSceneBuilder fills the public fields and binds the buttons; each tab button ends in
 * Show, which records the tab and sets which objects are active.
 */
using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Painting.SketchPad;

/// <summary>Controller of the Sketch pad: the tabs and the way home.</summary>
public sealed class SketchPadScreen : Component
{
    public GameObject? DrawPage;
    public GameObject? RevealPage;
    public Button? DrawTab;
    public Button? RevealTab;
    public GameObject? FacePage;
    public GameObject? FaceStage;
    public Button? FaceTab;

    /// <summary>The interface background, hidden while the face is shown (the face's stage has its own).</summary>
    public GameObject? Background;

    public enum Tab { Draw, Reveal, Face }

    /// <summary>
    /// Starts as Draw without calling Show, so the builder must leave the draw page visible.
    /// </summary>
    public Tab Shown { get; private set; } = Tab.Draw;

    public void ShowDraw_Btn() => Show(Tab.Draw);
    public void ShowReveal_Btn() => Show(Tab.Reveal);
    public void ShowFace_Btn() => Show(Tab.Face);

    public void Home_Btn()
    {
        NamedSounds.Play(World, "BtnClick");
        World.Scenes.Load(SceneRoutes.MiniGames);
    }

    /// <summary>
    /// Face needs two objects on, its page and its stage, and the background off. Unset fields are
    /// skipped.
    /// </summary>
    private void Show(Tab tab)
    {
        NamedSounds.Play(World, "BtnClick");
        Shown = tab;
        DrawPage?.SetActive(tab == Tab.Draw);
        RevealPage?.SetActive(tab == Tab.Reveal);
        FacePage?.SetActive(tab == Tab.Face);
        FaceStage?.SetActive(tab == Tab.Face);
        Background?.SetActive(tab != Tab.Face);
    }
}
