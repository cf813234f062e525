using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Painting.Scribble;
using RunwayRivals.Game.Styling.Items;
using RunwayRivals.Game.Styling.Makeup;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>The makeup stage's constants and item lists; its handlers forward to the screen's <see cref="Session.MakeupStage"/>.</summary>
public sealed partial class GamePlay_Script
{
    public const string Selected = "ChangeIcons/MU_Selected", UnSelected = "ChangeIcons/MU_UnSelected";
    public const float ChosenScale = 1.07f;
    public const int CloseUpCanvasOrder = 5, PanelCanvasOrder = 50, TopCanvasOrder = 100;
    public const int EyelashPreviewOrder = 25, EyeShadePreviewOrder = 18, EyeShadeOnLidOrder = 29;

    /// <summary>Item sounds (children of the price panel's sound object): 2 an item chosen, 3 a reset or clear.</summary>
    public const int ItemChosenSound = 2, ItemResetSound = 3;

    /// <summary>Sound 10 of the screen: a pop-up closed.</summary>
    public const int PopUpClosedSound = 10;

    public const string ResetLense = "Reset_Lense";

    /// <summary>The makeup item buttons of each category word, in panel order, for the lock refresh.</summary>
    public readonly Dictionary<string, List<GameObject>> MakeupItemButtons = new();

    public MakeupStage MakeupStage = null!;

    public void ChooseMakeupItem(ScribbleImageController? controller, GameObject button, Texture? texture) => MakeupStage.ChooseMakeupItem(controller, button, texture);
    public void LipstickFun(GameObject button, string icon, string buttonName) => MakeupStage.LipstickFun(button, icon, buttonName);
    public void blushFun(GameObject button, string icon, string buttonName) => MakeupStage.blushFun(button, icon, buttonName);
    public void EyeShadeFun(GameObject button, string icon, string buttonName) => MakeupStage.EyeShadeFun(button, icon, buttonName);
    public void EyelashFun(GameObject button, string icon, string buttonName) => MakeupStage.EyelashFun(button, icon, buttonName);
    public void EyeBrowFun(GameObject button, string icon, string buttonName) => MakeupStage.EyeBrowFun(button, icon, buttonName);
    public void LipstickApply(int n) => MakeupStage.LipstickApply(n);
    public void BlushOnApply() => MakeupStage.BlushOnApply();
    public void EyeShadeApply() => MakeupStage.EyeShadeApply();
    public void EyelashApply() => MakeupStage.EyelashApply();
    public void EyeBrowApply() => MakeupStage.EyeBrowApply();
    public void Lense_fun() => MakeupStage.Lense_fun();
    public void Lense_fun(GameObject button) => MakeupStage.Lense_fun(button);
    public void LenseApply(int n) => MakeupStage.LenseApply(n);
    public void MUPurchaseItems_fun(GameObject button) => MakeupStage.MUPurchaseItems_fun(button);
    public void CloseMU_Panel() => MakeupStage.CloseMU_Panel();
    public void MUBuy_fun() => MakeupStage.MUBuy_fun();
    public void Cond_fun() => MakeupStage.Cond_fun();
    public ScribbleImageController? Scribble(int layer) => MakeupStage.Scribble(layer);
}
