/*
 * Builds the scrolling store shelf and wires it to a new StoreScript on the panel. The script is
 * created first because the card buttons bind to its methods; then come the scroll view, the
 * free-cash card and one card per entry of StorePacks.All. A pack button calls the handler named
 * in its entry, which goes through the checkout, while the free-cash button asks for a rewarded
 * ad. Both ways end in the script's payment step, which plays the sound and the burst attached
 * last.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Economy.Store;

/// <summary>
/// The store's scrolling shelf, the same on every store panel: the free-cash card on top, then the twelve packs
/// three to a row, each with its amount and a price button bound to its handler.
/// </summary>
public static class StoreShelfBuilder
{
    public const string ShelfName = "StoreShelf";
    /// <summary>
    /// The pack grid in Build relies on these sizes: a row is 340 high for a card of 320, which
    /// leaves 20 between rows.
    /// </summary>
    private static readonly Vector2 CardSize = new(250, 320);
    private const float RowHeight = 340, FreeCardHeight = 190, Width = 820;

    /// <summary>Adds <see cref="StoreScript"/> to <paramref name="panel"/> and the shelf to <paramref name="content"/>.</summary>
    public static StoreScript Build(UiFactory ui, GameObject panel, GameObject content, Vector2 at, float height) =>
        Build(ui, panel, content, at, height, out _);

    public static StoreScript Build(UiFactory ui, GameObject panel, GameObject content, Vector2 at, float height, out ScrollView shelf)
    {
        var store = panel.AddComponent(new StoreScript());
        shelf = ScrollView.Create(content, ShelfName, new Vector2(Width, height), horizontal: false, vertical: true);
        shelf.Transform.LocalPosition = at;
        var list = shelf.Content!;
        // Rounds up to whole rows: 12 packs give 14 / 3 = 4, and a 13th would give 5.
        var rows = (StorePacks.All.Count + 2) / 3;
        // With four rows this is 190 + 30 + 4 * 340 = 1580, enough for the last row, which ends at
        // 1560.
        list.Size = new Vector2(Width, FreeCardHeight + 30 + rows * RowHeight);

        FreeCashCard(ui, list.GameObject, store);
        for (var i = 0; i < StorePacks.All.Count; i++)
        {
            var pack = StorePacks.All[i];
            // Pack 4 is in column 1 of row 1, so its centre is x = 140 + 270 = 410 and y = -(220 +
            // 160 + 340) = -720. Y is negative because positions count down from the top left.
            var at2 = new Vector2(140 + (i % 3) * 270, -(FreeCardHeight + 30 + CardSize.Y / 2 + (i / 3) * RowHeight));
            // The method is found by name on this store, so renaming a handler in StoreScript
            // still compiles but throws here while the shelf is being built.
            PackCard(ui, list.GameObject, pack, at2, (Action)Delegate.CreateDelegate(typeof(Action), store, pack.Handler));
        }

        // A child of the content and not of the scrolled list, so scrolling does not carry it
        // along. It stays still until StoreScript plays it after a payment.
        var burst = content.CreateChild("PaidBurst");
        store.PaidBurst = ParticlePresets.Confetti(burst.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Sparkle"), new ParticleSettings
        {
            Loop = false,
            PlayOnAwake = false,
            SortingLayer = SortingLayers.Overlay,
        });
        store.PaidSound = ui.Sound(panel, "PaidSound", "Sfx/Coin");
        return store;
    }

    /// <summary>
    /// The card is 800 wide and spans y = -10 to -200, which leaves 20 above the first row of
    /// packs. The printed amount and the payment both read StorePacks.FreeCash, so they agree.
    /// </summary>
    private static void FreeCashCard(UiFactory ui, GameObject list, StoreScript store)
    {
        var card = ui.Image(list, "FreeCash", "Kit/Panel", new Vector2(Width - 20, FreeCardHeight), Anchors.TopLeft,
            new Vector2(Width / 2, -FreeCardHeight / 2 - 10), Color.Hex("#FFF1C9"));
        card.RaycastTarget = false;
        ui.Image(card.GameObject, "Icon", "Cash", new Vector2(140, 140), Anchors.Left, new Vector2(100, 0)).RaycastTarget = false;
        ui.Label(card.GameObject, "Title", "Free cash", new Vector2(320, 70), 50, UiFactory.Ink, Anchors.Left, new Vector2(360, 30),
            align: TextAlign.Left).RaycastTarget = false;
        ui.Label(card.GameObject, "Amount", $"+{StorePacks.FreeCash} for one video", new Vector2(340, 60), 36, Color.Hex("#8A6F90"),
            Anchors.Left, new Vector2(370, -35), bold: false, align: TextAlign.Left).RaycastTarget = false;
        ui.Button(card.GameObject, "RewardAdCoin", "Watch", new Vector2(220, 110), store.RewardAdCoin, Anchors.Right, new Vector2(-135, 0),
            "Kit/ButtonGold", 48);
    }

    /// <summary>
    /// The button is the only part left as a raycast target. The card's object takes the handler's
    /// name, and its tint tells gems from cash.
    /// </summary>
    private static void PackCard(UiFactory ui, GameObject list, StorePack pack, Vector2 at, Action take)
    {
        var card = ui.Image(list, pack.Handler, "Kit/Panel", CardSize, Anchors.TopLeft, at,
            pack.Currency == Currency.Gems ? Color.Hex("#E9F0FF") : Color.Hex("#FFE9F4"));
        card.RaycastTarget = false;
        var art = ui.Image(card.GameObject, "Art", pack.Picture, new Vector2(180, 180), Anchors.Top, new Vector2(0, -100));
        art.PreserveAspect = true;
        art.RaycastTarget = false;
        var amount = ui.Label(card.GameObject, "Amount", pack.Amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture),
            new Vector2(230, 60), 46, UiFactory.Ink, Anchors.Center, new Vector2(0, -40));
        amount.RaycastTarget = false;
        ui.Button(card.GameObject, "Buy", pack.DemoPrice, new Vector2(210, 80), take, Anchors.Bottom, new Vector2(0, 50), "Kit/ButtonGreen", 40);
    }
}
