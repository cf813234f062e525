/*
 * Shows a message on its own overlay canvas and removes it again without any input. Show clears
 * older notices, builds the ribbon, starts the fade-in and hands the rest to the FadeAway
 * coroutine, which destroys the whole object. The caller need not keep the returned notice.
 */
using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Economy.Checkout;

/// <summary>A short ribbon over the screen saying why nothing was added; it fades by itself.</summary>
public sealed class CheckoutNotice : Component
{
    public const string ObjectName = "CheckoutNotice";
    public const double ShownSeconds = 2.2;

    public Label? Text;

    public static CheckoutNotice Show(World world, string message)
    {
        // A new message replaces one still on screen, so ribbons do not pile up in the same place.
        foreach (var old in world.FindObjectsOfType<CheckoutNotice>()) world.Destroy(old.GameObject);
        var ui = new UiFactory(world);
        var root = world.CreateObject(ObjectName);
        root.AddComponent(new RectTransform { Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight) });
        // Order 910 is above the checkout panel's 900.
        root.AddComponent(new Canvas { SortingLayer = SortingLayers.Overlay, SortingOrder = 910 });
        var group = root.AddComponent<CanvasGroup>();
        var ribbon = ui.Image(root, "Ribbon", "Kit/Panel", new Vector2(900, 150), Anchors.Center, new Vector2(0, -520), Color.Hex("#4A1D4F"));
        ribbon.RaycastTarget = false;
        var label = ui.Label(ribbon.GameObject, "Text", message, new Vector2(840, 120), 44, Color.White);
        label.Wrap = true;
        label.RaycastTarget = false;
        ui.Sound(root, "Sound", "Sfx/Error").Play();
        var notice = root.AddComponent(new CheckoutNotice { Text = label });
        group.Alpha = 0;
        group.Fade(1f, 0.2f);
        ribbon.Transform.LocalScale = new Vector2(0.8f);
        ribbon.Transform.Scale(1f, 0.25f).Ease(Ease.OutBack);
        notice.StartCoroutine(notice.FadeAway(group));
        return notice;
    }

    /// <summary>
    /// Waits in real time: 2.2 seconds, which include the 0.2 fade-in, then 0.3 for the fade-out,
    /// so the object goes after about 2.5.
    /// </summary>
    private IEnumerator<Wait?> FadeAway(CanvasGroup group)
    {
        yield return Wait.RealSeconds(ShownSeconds);
        group.Fade(0f, 0.3f);
        yield return Wait.RealSeconds(0.3);
        World.Destroy(GameObject);
    }
}
