/*
 * Builds the locked-theme message, the not-enough-gems pop-up and a one-shot sparkle emitter, all
 * idle until something shows or plays them. Build adds a ThemeChoice to the hub object, then
 * shares the results: the hub keeps the message and its price label, while the ThemeChoice keeps
 * the gems pop-up, its text and the emitter. Both pop-ups come from one helper, which returns the
 * inactive root and hands out the card to fill. Button presses go to hub methods, so no unlocking
 * or paying happens here.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Hub.Themes;

namespace RunwayRivals.Game.Hub.Layout;

/// <summary>
/// The theme lock message <c>MessagePu</c> (child 0 the card: 0/2 the message, 0/3 the unlock button with the gem
/// price <c>GemThemeVal</c>), the not-enough-gems pop-up that leads to the store, and the unlock sparkles.
/// </summary>
public static class ThemeMessageBuilder
{
    private static readonly Color Dim = Color.Hex("#1A0820B8");

    public static void Build(HubBuild b)
    {
        var ui = b.Ui;
        var hub = b.Hub;
        // The same component is stored on the hub and kept locally, so the references assigned to
        // it further down are visible through hub.ThemeChoice.
        var choice = hub.ThemeChoice = hub.GameObject.AddComponent(new ThemeChoice { Hub = hub });

        var message = Popup(b, "MessagePu", "Theme Locked", out var card);
        // Creation order sets the child paths: Popup has already put the ribbon at 0/0, so the
        // padlock is 0/1, the text 0/2 and the unlock button 0/3. Add new children after these, or
        // the paths shift.
        var padlock = ui.Image(card, "Padlock", "GameUi/IconLock", new Vector2(170, 170), Anchors.Top, new Vector2(0, -250));
        padlock.RaycastTarget = false;
        padlock.Transform.Scale(1.08f, 0.7f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        var text = ui.Label(card, "Text", ThemeChoice.LockMessage(1), new Vector2(680, 170), 50, UiFactory.Ink, Anchors.Center, new Vector2(0, 10));
        text.RaycastTarget = false;

        // The button's own caption stays empty because its face is made of separate children. They
        // are not raycast targets, so a touch on an icon or the price still lands on the button.
        var unlock = ui.Button(card, "UnlockBtn", "", new Vector2(560, 160), hub.PriceTheme, Anchors.Bottom, new Vector2(0, 250), "Kit/ButtonGreen");
        ui.Image(unlock.GameObject, "Video", "GameUi/IconVideo", new Vector2(100, 100), Anchors.Left, new Vector2(75, 6)).RaycastTarget = false;
        ui.Label(unlock.GameObject, "Text", "Unlock", new Vector2(220, 90), 56, Color.White, Anchors.Center, new Vector2(-10, 6)).RaycastTarget = false;
        ui.Image(unlock.GameObject, "Gem", "Gem", new Vector2(78, 78), Anchors.Right, new Vector2(-150, 6)).RaycastTarget = false;
        var price = ui.Label(unlock.GameObject, "GemThemeVal", "0", new Vector2(110, 90), 56, Color.White, Anchors.Right, new Vector2(-62, 6), align: TextAlign.Left);
        price.RaycastTarget = false;
        ui.Label(card, "Hint", "Watch a short video and pay the gems: the theme is yours for this visit.", new Vector2(680, 100), 34, UiFactory.Ink.WithAlpha(0.75f), Anchors.Bottom, new Vector2(0, 120), bold: false).RaycastTarget = false;
        ui.Button(card, "CloseBtn", "", new Vector2(120, 120), hub.OkMessage, Anchors.TopRight, new Vector2(-30, -30), "GameUi/IconClose");
        hub.MessagePu = message;
        hub.GemThemeVal = price;
        // Escape runs the same handler as the close button, so both ways out behave alike.
        hub.RegisterEscape(message, hub.OkMessage);

        var noGems = Popup(b, "NoGemsPu", "Not Enough Gems", out var gemsCard);
        var gem = ui.Image(gemsCard, "Gem", "Gem", new Vector2(200, 200), Anchors.Top, new Vector2(0, -260));
        gem.RaycastTarget = false;
        gem.Transform.RotateLocalZ(8, 0.9f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        var glow = ui.Image(gemsCard, "Glow", "Kit/Sparkle", new Vector2(90, 90), Anchors.Top, new Vector2(90, -190));
        glow.RaycastTarget = false;
        glow.Transform.Scale(0.6f, 0.6f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        // Starts blank; the label is handed to ThemeChoice below so the wording can be set later.
        var gemsText = ui.Label(gemsCard, "Text", "", new Vector2(680, 200), 46, UiFactory.Ink, Anchors.Center, new Vector2(0, -10));
        gemsText.RaycastTarget = false;
        ui.Button(gemsCard, "GetGemsBtn", "Get Gems", new Vector2(480, 150), hub.NoGemsStore_Btn, Anchors.Bottom, new Vector2(0, 170), "Kit/ButtonGold", 58);
        ui.Button(gemsCard, "CloseBtn", "", new Vector2(120, 120), hub.NoGemsClose_Btn, Anchors.TopRight, new Vector2(-30, -30), "GameUi/IconClose");
        choice.NoGemsPu = noGems;
        choice.NoGemsText = gemsText;
        hub.RegisterEscape(noGems, hub.NoGemsClose_Btn);

        choice.UnlockSparkles = UnlockSparkles(b);
    }

    /// <summary>A full-screen dimmer holding a pop-up card at child 0, with its title on the card's band.</summary>
    private static GameObject Popup(HubBuild b, string name, string title, out GameObject card)
    {
        var ui = b.Ui;
        var root = ui.Stretch(b.PopupCanvas, name);
        root.AddComponent(new Image { Color = Dim });
        var cardImage = ui.Image(root, "Card", "GameUi/Popup", new Vector2(820, 800));
        card = cardImage.GameObject;
        // The ribbon must stay the card's first child, since callers' child indices count from it.
        // The title hangs under the ribbon and so takes no index on the card.
        var ribbon = ui.Image(card, "Ribbon", "GameUi/Header", new Vector2(700, 160), Anchors.Top, new Vector2(0, 20));
        ribbon.RaycastTarget = false;
        var heading = ui.Label(ribbon.GameObject, "Title", title, new Vector2(600, 100), 60, Color.White, Anchors.Center, new Vector2(0, 10));
        heading.Outline = new TextOutline(Color.Hex("#B0245F"), 3);
        // Only the root is switched off; callers go on adding children to the card while it is
        // hidden.
        root.SetActive(false);
        return root;
    }

    private static ParticleEmitter UnlockSparkles(HubBuild b)
    {
        // A scene root rather than a child of the pop-up, so hiding the message does not switch
        // the sparkles off with it.
        var go = b.Scene.CreateRoot("UnlockSparkles");
        var emitter = ParticlePresets.Sparkles(go.AddComponent<ParticleEmitter>(), b.Ui.Sprite("Kit/Sparkle"), new ParticleSettings
        {
            PlayOnAwake = false,
            Loop = false,
            RatePerSecond = 0,
            Duration = 0.8f,
            SpeedMin = 1.5f,
            SpeedMax = 4f,
            SortingLayer = SortingLayers.Overlay,
            SortingOrder = 20,
        });
        // With a rate of zero and no looping, this burst is the sole source of particles: 36 at
        // time 0 of a play.
        emitter.Bursts.Add(new ParticleBurst(0f, 36));
        return emitter;
    }
}
