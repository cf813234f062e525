using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Game.WinLose;

/// <summary>Opens a pop-up from a scene button: the pop-up shows and its panel (child 0) pops in.</summary>
public sealed class PopupOpener : Component
{
    public GameObject? Popup;
    public GameObject? Sounds;
    public float PanelScale = 1f;

    public void Open_fun()
    {
        if (Popup == null) return;
        WinLoseSounds.Play(Sounds, WinLoseSounds.Press);
        Popup.SetActive(true);
        if (Popup.Child(0) is { } panel)
        {
            panel.Transform.LocalScale = Vector2.Zero;
            panel.Transform.Scale(PanelScale, 0.4f).Ease(Ease.OutBack);
        }
    }
}
