using System.Numerics;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Hub.Profile;

/// <summary>
/// A tap on a locked avatar answers: its padlock wiggles, a click sounds and the list's unlock hint bounces, so the
/// player sees why nothing was chosen. Open avatars are left to their own button.
/// </summary>
public sealed class LockedAvatarTap : Component, IPointerClickHandler
{
    public SelectionScene? Hub;
    public GameObject? Padlock;

    public void OnPointerClick(PointerEvent e)
    {
        if (GetComponent<Button>() is { IsInteractable: true }) return;
        Hub?.PlayHubSound(HubSounds.CardTap);
        if (Padlock != null)
        {
            World.Tweens.Kill(Padlock);
            Padlock.Transform.LocalRotation = 0;
            Padlock.Transform.RotateLocalZ(14f, 0.07f).Ease(Ease.InOutSine).Loops(4, LoopType.Yoyo);
        }
        if (Hub?.Profile?.AvatarPanel?.Child(1) is { } hint)
        {
            World.Tweens.Kill(hint);
            hint.Transform.LocalScale = Vector2.One;
            hint.Transform.Scale(1.12f, 0.12f).Ease(Ease.OutQuad).Loops(2, LoopType.Yoyo);
        }
    }
}
