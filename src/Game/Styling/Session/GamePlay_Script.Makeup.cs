/*
 * Gives the makeup stage its constants and its button lists, and offers the makeup actions as
 * methods of the screen. Each of these methods passes its arguments unchanged to MakeupChoice and
 * does no checking of its own, so the behaviour is changed there and not here.
 */
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Painting.Scribble;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>The makeup stage's constants and item lists; its handlers forward to the screen's <see cref="Session.MakeupChoice"/>.</summary>
public sealed partial class GamePlay_Script
{
    public const string Selected = "ChangeIcons/MU_Selected", UnSelected = "ChangeIcons/MU_UnSelected";
    /// <summary>
    /// MUMainPanel_fun passes its own literal 1.07 for the pressed category button, so a change
    /// here does not reach it.
    /// </summary>
    public const float ChosenScale = 1.07f;
    /// <summary>
    /// Keep these ascending: the close-up lies below the panels, and the panels below the top
    /// canvas.
    /// </summary>
    public const int CloseUpCanvasOrder = 5, PanelCanvasOrder = 50, TopCanvasOrder = 100;
    /// <summary>
    /// The eyelash preview (25) sorts above the eye shade preview (18), while eye shade on the lid
    /// (29) sorts above both.
    /// </summary>
    public const int EyelashPreviewOrder = 25, EyeShadePreviewOrder = 18, EyeShadeOnLidOrder = 29;

    /// <summary>Item sounds (children of the price panel's sound object): 2 an item chosen, 3 a reset or clear.</summary>
    public const int ItemChosenSound = 2, ItemResetSound = 3;

    /// <summary>Sound 10 of the screen: a pop-up closed.</summary>
    public const int PopUpClosedSound = 10;

    public const string ResetLense = "Reset_Lense";

    /// <summary>The makeup item buttons of each category word, in panel order, for the lock refresh.</summary>
    public readonly Dictionary<string, List<GameObject>> MakeupItemButtons = new();

    /// <summary>
    /// Starts as null despite its type, so it must be assigned before any handler runs. That
    /// includes the category buttons of both stages: MainPanel_fun for dress-up also plays its
    /// press sound through it.
    /// </summary>
    public MakeupChoice MakeupChoice = null!;

    public void ChooseMakeupItem(ScribbleImageController? controller, GameObject button, Texture? texture) => MakeupChoice.ChooseMakeupItem(controller, button, texture);
    public void LipstickFun(GameObject button, string icon, string buttonName) => MakeupChoice.LipstickFun(button, icon, buttonName);
    public void blushFun(GameObject button, string icon, string buttonName) => MakeupChoice.blushFun(button, icon, buttonName);
    public void EyeShadeFun(GameObject button, string icon, string buttonName) => MakeupChoice.EyeShadeFun(button, icon, buttonName);
    public void EyelashFun(GameObject button, string icon, string buttonName) => MakeupChoice.EyelashFun(button, icon, buttonName);
    public void EyeBrowFun(GameObject button, string icon, string buttonName) => MakeupChoice.EyeBrowFun(button, icon, buttonName);
    public void LipstickApply(int n) => MakeupChoice.LipstickApply(n);
    public void BlushOnApply() => MakeupChoice.BlushOnApply();
    public void EyeShadeApply() => MakeupChoice.EyeShadeApply();
    public void EyelashApply() => MakeupChoice.EyelashApply();
    public void EyeBrowApply() => MakeupChoice.EyeBrowApply();
    public void Lense_fun() => MakeupChoice.Lense_fun();
    public void Lense_fun(GameObject button) => MakeupChoice.Lense_fun(button);
    public void LenseApply(int n) => MakeupChoice.LenseApply(n);
    public void MUPurchaseItems_fun(GameObject button) => MakeupChoice.MUPurchaseItems_fun(button);
    public void CloseMU_Panel() => MakeupChoice.CloseMU_Panel();
    public void MUBuy_fun() => MakeupChoice.MUBuy_fun();
    public void Cond_fun() => MakeupChoice.Cond_fun();
    /// <summary>
    /// Returns null when there is no controller to give for the layer, so callers have to check the
    /// result.
    /// </summary>
    public ScribbleImageController? Scribble(int layer) => MakeupChoice.Scribble(layer);
}
