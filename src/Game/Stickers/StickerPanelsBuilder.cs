/*
 * Builds the fail and pass panels hidden while the scene is put together, and hands the manager
 * the objects it changes later. Nothing here opens a panel: when the level ends, the manager
 * switches one on and scales its child 0 up from zero. The buttons call the manager's own methods,
 * except the claim buttons, which call a RewardClaim on their own object. Because the manager
 * reaches cards and prizes by child index, the order in which children are created here must be
 * kept.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Stickers;

/// <summary>
/// The sticker game's two end panels, each a dimmed screen whose child 0 is the card that grows in: "LevelFail"
/// (restart or home) and "LevelPass" (the level's prize with its claim button, the coins with the collect button,
/// the next level and home).
/// </summary>
public static class StickerPanelsBuilder
{
    private static readonly Color Dim = Color.Hex("#1A0526").WithAlpha(0.6f);

    /// <summary>
    /// Both fields have to be filled before a level can end: OpenFail and OpenPass return at once
    /// on a null panel, so the level would stop with no panel on screen.
    /// </summary>
    public static void Build(UiFactory ui, GameObject canvas, StickerManager manager)
    {
        manager.LevelFail = BuildFail(ui, canvas, manager);
        manager.LevelPass = BuildPass(ui, canvas, manager);
    }

    /// <summary>
    /// Returns the panel, which is switched on and off, and the card, which takes the contents. The
    /// dimming image is a component of the panel itself, not a child, so the card becomes child 0,
    /// the one the manager scales.
    /// </summary>
    private static (GameObject Panel, GameObject Card) Panel(UiFactory ui, GameObject canvas, string name, Vector2 cardSize)
    {
        var panel = ui.Stretch(canvas, name);
        panel.AddComponent(new Image { Sprite = ui.Sprite("Kit/White"), Color = Dim });
        // cardSize is the size before the manager's scale: the fail card's 880 by 820 ends at
        // about 840 by 900 under FailCardScale, the pass card's 1160 by 1500 at about 863 by 1116
        // under PassCardScale.
        var card = ui.Image(panel, "Card", "GameUi/Popup", cardSize);
        card.Shadow = new DropShadow(Color.Hex("#2B0B3A").WithAlpha(0.45f), new Vector2(0, -14));
        // Zero is where the grow-in tween starts; at full size the pass card would already show
        // during the 0.12 s that PassCard waits.
        card.Transform.LocalScale = Vector2.Zero;
        panel.SetActive(false);
        return (panel, card.GameObject);
    }

    private static Label Title(UiFactory ui, GameObject card, string text, float y, float size = 84)
    {
        var title = ui.Label(card, "Title", text, new Vector2(900, 130), size, Color.White, Anchors.Top, new Vector2(0, y));
        title.Outline = new TextOutline(Color.Hex("#B0306E"), 4f);
        title.Shadow = new DropShadow(Color.Hex("#5A1038").WithAlpha(0.5f), new Vector2(0, -5));
        return title;
    }

    /// <summary>
    /// Both buttons end in the manager's Leave, which takes only the first call. "Try again" opens
    /// the same level, because RaiseLevel changes the saved level only after a pass.
    /// </summary>
    private static GameObject BuildFail(UiFactory ui, GameObject canvas, StickerManager manager)
    {
        var (panel, card) = Panel(ui, canvas, "LevelFail", new Vector2(880, 820));
        Title(ui, card, "Time's up!", -70);
        var art = ui.Image(card, "Picture", StickerSceneBuilder.ArtFolder + "Heart_Back", new Vector2(260, 260), Anchors.Center, new Vector2(0, 90));
        art.RaycastTarget = false;
        ui.Image(art.GameObject, "Clock", StickerSceneBuilder.ArtFolder + "Moon", new Vector2(150, 150), Anchors.Center, new Vector2(40, -30)).RaycastTarget = false;
        ui.Label(card, "Message", "A few stickers were left in the bowl. Try again!", new Vector2(720, 140), 44, UiFactory.Ink, Anchors.Center, new Vector2(0, -120), bold: false);
        ui.Button(card, "FailRestartBtn", "Try again", new Vector2(420, 140), manager.RestartGame, Anchors.Bottom, new Vector2(-200, 120), "Kit/ButtonGreen", 50);
        ui.Button(card, "FailHomeBtn", "Home", new Vector2(300, 140), manager.HomeBtn, Anchors.Bottom, new Vector2(230, 120), "Kit/ButtonPink", 50);
        return panel;
    }

    private static GameObject BuildPass(UiFactory ui, GameObject canvas, StickerManager manager)
    {
        var (panel, card) = Panel(ui, canvas, "LevelPass", new Vector2(1160, 1500));
        Title(ui, card, "Well done!", -90, 110);
        ui.Label(card, "Subtitle", "The bowl is empty", new Vector2(900, 80), 54, UiFactory.Ink, Anchors.Top, new Vector2(0, -250));

        // Child "level" of the rewards object is the prize of that level; only one shows at a time.
        var rewards = ui.Rect(card, "RewardsObj", new Vector2(1000, 560), Anchors.Top, new Vector2(0, -540));
        // Entries are created in level order because OpenPass picks one with Child(Level): the
        // 0-based level 0 shows the first, level 20 the last. Another child placed before them
        // would shift every prize.
        for (var level = 0; level < StickerRewards.Count; level++) RewardEntry(ui, rewards, level);
        manager.RewardsObj = rewards;
        var allWon = ui.Label(card, "AllPrizesWon", "Every prize is yours! Clear more bowls for coins.", new Vector2(900, 200), 52, UiFactory.Ink, Anchors.Top, new Vector2(0, -480), bold: false);
        // Hidden until OpenPass finds a level of 21 or more, for which there is no entry to show.
        allWon.GameObject.SetActive(false);
        manager.AllPrizesWon = allWon.GameObject;

        var coins = ui.Image(card, "CoinsRow", "GameUi/Counter", new Vector2(520, 130), Anchors.Bottom, new Vector2(-180, 380));
        coins.RaycastTarget = false;
        ui.Image(coins.GameObject, "Coin", StickerSceneBuilder.ArtFolder + "Coin", new Vector2(120, 120), Anchors.Left, new Vector2(40, 4)).RaycastTarget = false;
        // The plus is a label of its own because CollectCoins parses the text of collectmoney back
        // into the sum it pays, so that text holds the number alone.
        ui.Label(coins.GameObject, "Plus", "+", new Vector2(60, 90), 64, Color.White, Anchors.Left, new Vector2(140, 2));
        var amount = ui.Label(coins.GameObject, "collectmoney", "0", new Vector2(260, 100), 70, Color.White, Anchors.Center, new Vector2(60, 2));
        amount.Outline = new TextOutline(Color.Hex("#3A1240"), 3f);
        manager.collectmoney = amount;
        // NextLevel is the collect handler: it pays the coins, then raises the saved level a
        // second later and shows the next button.
        manager.CollectButton = ui.Button(card, "CollectButton", "Collect", new Vector2(360, 140), manager.NextLevel, Anchors.Bottom, new Vector2(300, 380), "Kit/ButtonGold", 54);

        // Runs the same RestartGame as "Try again"; the new screen reads the saved level, which
        // has been raised by then. Hidden until RaiseAfter shows it, so it can't be pressed before
        // the raise.
        var next = ui.Button(card, "NextBtn", "Next level", new Vector2(520, 150), manager.RestartGame, Anchors.Bottom, new Vector2(-160, 170), "Kit/ButtonGreen", 56);
        next.GameObject.SetActive(false);
        manager.NextBtn = next.GameObject;
        ui.Button(card, "PassHomeBtn", "Home", new Vector2(320, 150), manager.HomeBtn, Anchors.Bottom, new Vector2(300, 170), "Kit/ButtonPink", 56);
        return panel;
    }

    /// <summary>Child 0 the items (each named by the key its claim saves), child 1 the caption, child 2 the claim button.</summary>
    private static void RewardEntry(UiFactory ui, GameObject rewards, int level)
    {
        var entry = ui.Rect(rewards, StickerRewards.EntryName(level), new Vector2(1000, 560));
        var items = ui.Rect(entry, "Items", new Vector2(900, 300), Anchors.Top, new Vector2(0, -170));
        var keys = StickerRewards.Entries[level];
        for (var i = 0; i < keys.Count; i++)
        {
            // Centres the row on x 0 at 320 a step: one item stands at 0, two at -160 and 160,
            // which leaves 30 between the 290 wide plates.
            var x = (i - (keys.Count - 1) / 2f) * 320;
            var plate = ui.Image(items, keys[i], "Kit/Circle", new Vector2(290, 290), Anchors.Center, new Vector2(x, 0), Color.Hex("#FBE3F2"));
            plate.RaycastTarget = false;
            var icon = ui.Image(plate.GameObject, "Icon", StickerRewards.IconOf(keys[i]), new Vector2(240, 240));
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
        }
        var caption = ui.Label(entry, "Caption", keys.Count > 1 ? "New looks for your wardrobe!" : "A new look for your wardrobe!", new Vector2(900, 80), 46, UiFactory.Ink, Anchors.Top, new Vector2(0, -360), bold: false);
        caption.RaycastTarget = false;
        // The handler belongs to a component on the button's own object, which exists only once
        // the button is made. An empty action stands in until then, and is removed before ClaimBtn
        // is added.
        var claim = ui.Button(entry, "ClaimBtn", "Claim", new Vector2(400, 140), () => { }, Anchors.Bottom, new Vector2(0, 20), "Kit/ButtonPurple", 56);
        var reward = claim.GameObject.AddComponent<RewardClaim>();
        claim.OnClick.RemoveAll();
        claim.OnClick.Add(reward.ClaimBtn);
        entry.SetActive(false);
    }
}
