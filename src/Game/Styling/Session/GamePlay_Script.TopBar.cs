using System.Numerics;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Desktop;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Painting.Scribble;
using RunwayRivals.Game.Styling.Items;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>The top bar's extras (undo, save picture), the keyboard in the item panels, and the toast that reports to the player.</summary>
public sealed partial class GamePlay_Script
{
    /// <summary>The short message at the bottom of the screen.</summary>
    public Label? Toast;

    /// <summary>Where pictures go; empty means the user's pictures folder, else the game's data folder.</summary>
    public string? PicturesFolder;

    /// <summary>Where the last saved picture went (null until one was taken).</summary>
    public string? LastPicturePath { get; private set; }

    private GameObject? _keyFocus;
    private string? _toastFolder;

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

    // ---- Save picture ----

    /// <summary>Saves the figure on its background, without the panels, as a new PNG in the pictures folder.</summary>
    public void SavePicture_Btn() => StartCoroutine(SavePictureSteps());

    private IEnumerator<Wait?> SavePictureSteps()
    {
        PlaySound(29);
        var shots = World.Services.Find<IScreenshotService>();
        if (shots == null)
        {
            ShowToast("No picture can be taken here: there is no window to capture.");
            yield break;
        }
        string folder, path;
        try
        {
            folder = string.IsNullOrEmpty(PicturesFolder) ? PictureFolder(World.Services.Find<GameEnvironment>()?.DataDirectory) : PicturesFolder;
            Directory.CreateDirectory(folder);
            // Taking the name at once means a second press in the same second gets the next number, never this file.
            using (UniqueFile.CreateNew(Path.Combine(folder, $"RunwayRivals-{SavedDates.Now(World):yyyyMMdd-HHmmss}"), ".png", out path))
            {
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"picture folder not usable: {e.Message}");
            ShowToast("The picture could not be saved: no folder to write to.");
            yield break;
        }

        // The frame drawn now is the one captured: everything but the world is hidden for it.
        var hidden = new[] { PanelCanvas, TopCanvas, ParticlesObj }.Where(g => g is { ActiveSelf: true }).Cast<GameObject>().ToList();
        foreach (var go in hidden) go.SetActive(false);
        shots.Capture(path);
        yield return null;
        foreach (var go in hidden) go.SetActive(true);

        // A window writes the file within a frame or two; headless nothing ever comes.
        for (var i = 0; i < 30 && !Core.UserPictures.Written(path); i++) yield return null;
        if (Core.UserPictures.Written(path))
        {
            LastPicturePath = path;
            ShowToast(IsPicturesFolder(folder) ? "Saved to Pictures\nTap here to open the folder" : "Saved to the game's folder\nTap here to open it", folder);
        }
        else
        {
            Core.UserPictures.DropEmpty(path);
            ShowToast("No picture can be taken without a window. Nothing was saved.");
        }
    }

    /// <summary>The user's pictures folder, else the game's data folder.</summary>
    public static string PictureFolder(string? dataDirectory = null) => Core.UserPictures.Folder(dataDirectory);

    private static string UserPictures() => Core.UserPictures.SystemFolder;

    // A folder set on the screen stands for the pictures folder; otherwise it is one only when it is not the fallback.
    private bool IsPicturesFolder(string folder) => !string.IsNullOrEmpty(PicturesFolder) || folder == UserPictures();

    /// <summary>The toast: after a saved picture it opens the folder the picture went to.</summary>
    public void Toast_Btn()
    {
        if (_toastFolder == null) return;
        PlaySound(0);
        var links = World.Services.Find<IExternalLinks>();
        if (links == null || !links.OpenFolder(_toastFolder)) ShowToast("The folder could not be opened.");
    }

    /// <summary>Shows a short message for a few seconds.</summary>
    public void ShowToast(string text, string? openableFolder = null)
    {
        Log.Info(text);
        if (Toast == null) return;
        var box = Toast.Transform.Parent?.GameObject;
        if (box == null) return;
        Toast.Text = text;
        _toastFolder = openableFolder;
        // Only a toast that leads somewhere takes taps; any other lets them through to the game.
        if (box.GetComponent<Image>() is { } backing) backing.RaycastTarget = openableFolder != null;
        World.Tweens.Kill(box);
        box.SetActive(true);
        box.Transform.LocalScale = new Vector2(0.6f, 0.6f);
        box.Transform.Scale(1f, 0.3f).Ease(Ease.OutBack);
        box.Transform.Scale(0f, 0.25f).Ease(Ease.InBack).Delay(3.2f).OnComplete(() => box.SetActive(false));
    }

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

    // ---- Keyboard ----

    /// <summary>Arrow keys step through the open panel's items, Enter wears the highlighted one.</summary>
    private void SessionKeys()
    {
        var input = World.Input;
        if (!KeyboardFocus.AnyKeyOfInterest(input) || DesktopLayer.Of(World)?.PauseOpen == true || DesktopLayer.AdShowing(World)) return;
        if (input.IsKeyPressed(Key.Escape))
        {
            EscapeKey();
            return;
        }
        var step = input.IsKeyPressed(Key.Right) || input.IsKeyPressed(Key.Down) ? 1
            : input.IsKeyPressed(Key.Left) || input.IsKeyPressed(Key.Up) ? -1 : 0;
        var enter = input.IsKeyPressed(Key.Enter);
        if (step == 0 && !enter) return;
        if (PopUp?.Pu_Dim is { ActiveSelf: true } || LoadingObj is { ActiveSelf: true }) return;

        var (items, view) = OpenItemList();
        if (items.Count == 0) return;
        var index = _keyFocus != null ? items.IndexOf(_keyFocus) : -1;
        if (step != 0)
        {
            index = index < 0 ? (step > 0 ? 0 : items.Count - 1) : (index + step + items.Count) % items.Count;
            Highlight(items[index], view);
            PlaySound(0);
        }
        else if (index >= 0)
        {
            items[index].GetComponent<Button>()?.Click();
        }
    }

    /// <summary>Escape closes the open pop-up (time's up stays), or pauses; leaving for the hub still asks first.</summary>
    private void EscapeKey()
    {
        var popUp = PopUp;
        if (popUp == null || Stage is SessionStage.HandOver or SessionStage.TimesUp || LoadingObj is { ActiveSelf: true }) return;
        if (popUp.Pu_Dim is { ActiveSelf: true })
        {
            for (var n = 0; n < 4; n++)
                if (popUp.Panel(n) is { ActiveSelf: true } open) popUp.Cross_Btn(open);
            return;
        }
        if (DesktopLayer.Of(World) is { } desktop) desktop.Pause.Open(new PauseOptions(QuitToHub: popUp.ExitPanel));
        else popUp.ExitPanel();
    }

    /// <summary>The item buttons of the panel open in the current stage, with its scroll view.</summary>
    private (List<GameObject> Items, ScrollView? View) OpenItemList()
    {
        var panels = Stage switch
        {
            SessionStage.Makeup => MU_Panel?.Child(2),
            SessionStage.Dressup => DU_Panel?.Child(2),
            _ => null,
        };
        var panel = panels?.Transform.Children.Select(t => t.GameObject).FirstOrDefault(g => g.ActiveSelf);
        if (panel == null) return ([], null);
        var view = panel.GetComponent<ScrollView>();
        var content = view?.Content?.GameObject ?? panel.Child(0);
        if (content == null) return ([], view);
        var items = content.Transform.Children.Select(t => t.GameObject)
            .Where(g => g.ActiveSelf && g.GetComponent<Button>() is { IsInteractable: true }).ToList();
        return (items, view);
    }

    private void Highlight(GameObject item, ScrollView? view)
    {
        if (_keyFocus != null && !_keyFocus.IsDestroyed)
        {
            World.Tweens.Kill(_keyFocus);
            _keyFocus.Transform.Scale(1f, 0.12f);
        }
        _keyFocus = item;
        World.Tweens.Kill(item);
        item.Transform.Scale(1.14f, 0.18f).Ease(Ease.OutBack);
        if (item.GetComponent<RectTransform>() is { } rect) view?.ScrollTo(rect);
    }
}
