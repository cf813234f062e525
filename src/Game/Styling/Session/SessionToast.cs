using System.Numerics;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>The short message at the bottom of the styling screen; after a saved picture a tap opens its folder.</summary>
public sealed class SessionToast : Component
{
    /// <summary>The message; its parent is the box that pops in and out.</summary>
    public Label? Text;
    public GamePlay_Script? Screen;

    private string? _folder;

    /// <summary>Shows a short message for a few seconds.</summary>
    public void Show(string text, string? openableFolder = null)
    {
        Log.Info(text);
        if (Text == null) return;
        var box = Text.Transform.Parent?.GameObject;
        if (box == null) return;
        Text.Text = text;
        _folder = openableFolder;
        // Only a toast that leads somewhere takes taps; any other lets them through to the game.
        if (box.GetComponent<Image>() is { } backing) backing.RaycastTarget = openableFolder != null;
        World.Tweens.Kill(box);
        box.SetActive(true);
        box.Transform.LocalScale = new Vector2(0.6f, 0.6f);
        box.Transform.Scale(1f, 0.3f).Ease(Ease.OutBack);
        box.Transform.Scale(0f, 0.25f).Ease(Ease.InBack).Delay(3.2f).OnComplete(() => box.SetActive(false));
    }

    /// <summary>A tap on the toast: after a saved picture it opens the folder the picture went to.</summary>
    public void Tap()
    {
        if (_folder == null) return;
        Screen?.PlaySound(0);
        var links = World.Services.Find<IExternalLinks>();
        if (links == null || !links.OpenFolder(_folder)) Show("The folder could not be opened.");
    }
}
