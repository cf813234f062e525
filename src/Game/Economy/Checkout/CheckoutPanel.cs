/*
 * Asks the player to approve or cancel a simulated purchase and reports the result through a
 * callback. Show builds the panel and returns at once; Start then plays the opening and, outside
 * interactive mode, starts a timed answer. Buttons and timer all end in Answer, which closes the
 * panel, calls back and shows a notice if nothing was bought. If the panel is destroyed before an
 * answer, the callback is not called.
 */
using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Economy.Checkout;

/// <summary>
/// The simulated checkout's panel: the pack, its demo price, a line that nothing is charged, Buy and Cancel. It
/// belongs to the screen it opened on, so leaving that screen ends it with nothing paid. It answers once.
/// </summary>
public sealed class CheckoutPanel : Component
{
    /// <summary>How long the automatic modes keep the panel up before answering.</summary>
    public const double AutoAnswerSeconds = 1.0;
    public const string ObjectName = "CheckoutPanel";

    /// <summary>
    /// Doubles as the state of the panel: set while an answer is awaited, null once it has been
    /// given.
    /// </summary>
    private Action<CheckoutResult>? _finished;
    private PurchasesMode _mode;
    private GameObject? _card;
    private AudioSource? _open, _buy, _cancel;

    public bool Answered => _finished == null;

    public static CheckoutPanel Show(World world, CheckoutOffer offer, PurchasesMode mode, Action<CheckoutResult> finished)
    {
        var ui = new UiFactory(world);
        var root = world.CreateObject(ObjectName);
        root.AddComponent(new RectTransform { Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight) });
        root.AddComponent(new Canvas { SortingLayer = SortingLayers.Overlay, SortingOrder = 900 });
        // Covers the screen and takes pointer hits, so presses beside the card do not reach what
        // lies beneath.
        ui.Stretch(root, "Dim").AddComponent(new Image { Color = Color.Hex("#1A0624").WithAlpha(0.75f) }).RaycastTarget = true;

        var card = ui.Image(root, "Card", "GameUi/Popup", new Vector2(860, 1000), Anchors.Center, new Vector2(0, 20));
        var header = ui.Image(card.GameObject, "Header", "GameUi/Header", new Vector2(640, 150), Anchors.Top, new Vector2(0, 20));
        var title = ui.Label(header.GameObject, "Title", "Checkout", new Vector2(560, 100), 62, Color.White, Anchors.Center, new Vector2(0, 8));
        title.Outline = new TextOutline(Color.Hex("#9A2863"), 4f);
        title.RaycastTarget = false;
        ui.Image(card.GameObject, "Glow", "Kit/Glow", new Vector2(460, 460), Anchors.Center, new Vector2(0, 170), Color.Hex("#FFD6EC").WithAlpha(0.8f)).RaycastTarget = false;
        var art = ui.Image(card.GameObject, "Picture", offer.Picture, new Vector2(300, 300), Anchors.Center, new Vector2(0, 170));
        art.PreserveAspect = true;
        art.RaycastTarget = false;
        ui.Label(card.GameObject, "Item", offer.Title, new Vector2(760, 80), 58, UiFactory.Ink, Anchors.Center, new Vector2(0, -30)).RaycastTarget = false;
        var price = ui.Label(card.GameObject, "Price", offer.Price, new Vector2(600, 90), 72, Color.Hex("#E5397F"), Anchors.Center, new Vector2(0, -120));
        price.RaycastTarget = false;
        var note = ui.Label(card.GameObject, "FreeNote", CheckoutMessages.FreeBuild, new Vector2(740, 100), 36, Color.Hex("#8A6F90"),
            Anchors.Center, new Vector2(0, -210), bold: false);
        note.Wrap = true;
        note.RaycastTarget = false;

        // Added before the buttons because their handlers are methods of this instance. The sounds
        // are filled in afterwards, and Start and Answer accept them being null.
        var panel = root.AddComponent(new CheckoutPanel { _finished = finished, _mode = mode, _card = card.GameObject });
        ui.Button(card.GameObject, "CheckoutCancel", "Cancel", new Vector2(320, 130), panel.Cancel_Btn, Anchors.Bottom, new Vector2(-180, 90), "Kit/ButtonPurple", 50);
        var buy = ui.Button(card.GameObject, "CheckoutBuy", "Buy", new Vector2(320, 130), panel.Buy_Btn, Anchors.Bottom, new Vector2(180, 90), "Kit/ButtonGreen", 56);
        buy.Transform.Scale(new Vector2(1.05f, 1.05f), 0.6f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        panel._open = ui.Sound(root, "OpenSound", "Sfx/Swoosh");
        panel._buy = ui.Sound(root, "BuySound", "Sfx/Purchase");
        panel._cancel = ui.Sound(root, "CancelSound", "Sfx/Click");
        return panel;
    }

    protected override void Start()
    {
        _open?.Play();
        if (_card != null)
        {
            _card.Transform.LocalScale = new Vector2(0.85f);
            _card.Transform.Scale(1f, 0.25f).Ease(Ease.OutBack);
        }
        // Interactive mode waits for a button for as long as it takes.
        if (_mode != PurchasesMode.Interactive) StartCoroutine(AnswerByItself());
    }

    /// <summary>
    /// The buttons still work during the wait. If the player presses one first, that answer counts
    /// and this one finds nothing left to do.
    /// </summary>
    private IEnumerator<Wait?> AnswerByItself()
    {
        yield return Wait.RealSeconds(AutoAnswerSeconds);
        // Auto approves; any other mode that gets here declines.
        Answer(_mode == PurchasesMode.Auto ? CheckoutResult.Approved : CheckoutResult.Declined);
    }

    public void Buy_Btn() => Answer(CheckoutResult.Approved);

    public void Cancel_Btn() => Answer(CheckoutResult.Cancelled);

    private void Answer(CheckoutResult result)
    {
        // The callback is taken and cleared before anything else runs, so a double press, or a
        // callback that leads back here, cannot report a second result.
        var finished = _finished;
        if (finished == null) return;
        _finished = null;
        (result == CheckoutResult.Approved ? _buy : _cancel)?.Play();
        World.Destroy(GameObject);
        finished(result);
        // Comes after the callback, so the caller has handled the result before the notice
        // appears. The notice has its own root object and is not removed with the panel.
        if (CheckoutMessages.For(result) is { } message) CheckoutNotice.Show(World, message);
    }
}
