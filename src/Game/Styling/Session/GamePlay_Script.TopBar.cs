using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Painting.Scribble;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>The top bar's extras (undo, save picture), the toast and the keyboard, forwarded to their components.</summary>
public sealed partial class GamePlay_Script
{
    /// <summary>The top bar's camera, the toast and the screen's keys, each a component of its own.</summary>
    public PictureSaver? Pictures;
    public SessionToast? Toaster;
    public SessionKeyboard? Keyboard;

    /// <summary>Undoes the last makeup stroke in the makeup stage, the last dress-up change in the dress-up stage.</summary>
    public void Undo_Btn()
    {
        PlaySound(0);
        var undone = Stage switch
        {
            SessionStage.Makeup => UndoStroke(),
            SessionStage.Dressup => DressupUndo?.Undo() ?? false,
            _ => false,
        };
        if (!undone) ShowToast("Nothing to undo yet.");
    }

    private bool UndoStroke()
    {
        foreach (var layer in World.FindObjectsOfType<ScribbleImageController>())
            if (layer.Enabled && layer.Undo()) return true;
        return false;
    }

    public void SavePicture_Btn() => Pictures?.Save();

    public void Toast_Btn() => Toaster?.Tap();

    /// <summary>Shows a short message for a few seconds.</summary>
    public void ShowToast(string text, string? openableFolder = null) => Toaster?.Show(text, openableFolder);

    // ---- The battle is not part of this build ----

    private void ShowBattleComing()
    {
        var ui = new UiFactory(World);
        var canvas = ui.Canvas(GameObject.Scene, "BattleComing", 300);
        var card = ui.Image(canvas, "BattleComingCard", "GameUi/Popup", new Vector2(860, 640), Anchors.Center);
        var title = ui.Label(card.GameObject, "Title", "The battle is coming", new Vector2(760, 120), 66, UiFactory.Pink, Anchors.Top, new Vector2(0, -110));
        title.BestFit = true;
        ui.Label(card.GameObject, "Message", "Your look is ready, but the runway battle is not open in this edition yet.",
            new Vector2(740, 220), 44, UiFactory.Ink, Anchors.Center, new Vector2(0, 10), bold: false);
        ui.Button(card.GameObject, "BackToHubBtn", "Back to the hub", new Vector2(520, 140), BattleComingHome_Btn, Anchors.Bottom, new Vector2(0, 120), "Kit/ButtonPink", 52);
        card.Transform.LocalScale = Vector2.Zero;
        card.Transform.Scale(1f, 0.5f).Ease(Ease.OutBack);
    }

    public void BattleComingHome_Btn()
    {
        PlaySound(10);
        SceneRoutes.GoVia(World, "SelectionScene");
    }
}
