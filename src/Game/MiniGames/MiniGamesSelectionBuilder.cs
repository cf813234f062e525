/*
 * Builds the mini-games menu around one MiniGame_Selection component, which supplies the button
 * handlers and receives the labels and sounds it needs. Totals and header go along the top, and
 * five tiles fill a container whose TilesPopIn component animates them. The handlers play sounds
 * by child index, so the sounds object depends on the order in which its children are added.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.MiniGames;

/// <summary>
/// The mini-games menu "MiniGamesSelection": the three totals on top, one tile per game (an icon over its button)
/// and the way back to the hub.
/// </summary>
public static class MiniGamesSelectionBuilder
{
    public const string Title = "Mini games";
    private static readonly Vector2 TileSize = new(470, 440);
    private static readonly Vector2 ButtonSize = new(380, 140);

    public static void Build(Scene scene)
    {
        var world = scene.World;
        var ui = new UiFactory(world);
        world.Camera.Background = Color.Hex("#2B0B3A");
        // The controller is created first because the buttons below bind to its methods and the
        // counters are stored in its fields.
        var menu = scene.CreateRoot("MiniGames").AddComponent<MiniGame_Selection>();

        var canvas = ui.Canvas(scene, "MiniGamesCanvas");
        ui.FullScreenImage(canvas, "BG", "Splash/Background");

        var top = ui.Rect(canvas, "TopBar", new Vector2(1040, 110), Anchors.Top, new Vector2(0, -85));
        // The labels read "0" until the controller's Start writes the wallet's totals into them.
        menu.TrophyNo = Counter(ui, top, "TrophyBar", "GameUi/Trophy", -350);
        menu.CashNo = Counter(ui, top, "CashBar", "Cash", 0);
        menu.GemNo = Counter(ui, top, "GemBar", "Gem", 350);

        ui.Button(canvas, "BackBtn", "", new Vector2(130, 130), menu.Back_fun, Anchors.TopLeft, new Vector2(95, -250), "GameUi/IconBack");
        var header = ui.Image(canvas, "Header", "GameUi/Header", new Vector2(640, 150), Anchors.Top, new Vector2(0, -250));
        header.RaycastTarget = false;
        ui.Label(header.GameObject, "Title", Title, new Vector2(600, 110), 72, Color.White).RaycastTarget = false;

        // The container fits the grid exactly in height: three rows of 440 high tiles, 480 apart,
        // reach from -700 to 700. Across, tiles 470 wide at -250 and 250 leave a gap of 30 and end
        // at 485, inside the half width of 500.
        var games = ui.Rect(canvas, "Games", new Vector2(1000, 1400), Anchors.Center, new Vector2(0, -120));
        Tile(ui, games, "VoteTile", "Kit/Heart", new Vector2(-250, 480), tile =>
            GameButton(ui, tile, "VoteBtn", "Vote", menu.Vote_fun, "Kit/ButtonPink"));
        // This longer caption is set at 44 instead of the default 52, on a button of the same
        // width.
        Tile(ui, games, "SelectBestTile", "GameUi/Star", new Vector2(250, 480), tile =>
            GameButton(ui, tile, "SelectBestBtn", "Select the best", menu.Selectthebest_fun, "Kit/ButtonGold", 44));
        Tile(ui, games, "Match3Tile", "Kit/Gem", new Vector2(-250, 0), tile =>
            GameButton(ui, tile, "Match3Btn", "Match 3", menu.Match3_fun, "Kit/ButtonGreen"));
        Tile(ui, games, "SketchPadTile", Stickers.StickerSceneBuilder.ArtFolder + "Rainbow", new Vector2(250, 0), tile =>
            GameButton(ui, tile, "SketchPadBtn", "Sketch pad", menu.SketchPad_Btn, "Kit/ButtonPurple"));
        // The fifth tile sits alone in the middle of the last row. Its button comes from
        // StickersEntry rather than GameButton, but still runs the controller's handler, so it
        // shares the rule that only the first choice counts.
        Tile(ui, games, "StickersTile", Stickers.StickerSceneBuilder.ArtFolder + "Butterfly", new Vector2(0, -480), tile =>
            Stickers.StickersEntry.Build(ui, tile, menu.Stickers_Btn, Anchors.Bottom, new Vector2(0, 100)));
        // TilesPopIn scales every direct child of this container, delayed by child index times
        // 0.07 seconds, so the stickers tile at index 4 starts after 0.28 seconds. Anything else
        // added here would pop in too and shift the timing.
        games.AddComponent<TilesPopIn>();

        var sounds = scene.CreateRoot("SoundObj");
        // Back must be child 0 and Choice child 1, to match BackSound and ChoiceSound in the
        // controller.
        ui.Sound(sounds, "Back", "Sfx/Swoosh");
        ui.Sound(sounds, "Choice", "Sfx/Pick");
        menu.SoundObj = sounds;
        // The sticker entry's own click.
        ui.Sound(scene, "BtnClick", "Sfx/Click");
    }

    private static Label Counter(UiFactory ui, GameObject parent, string name, string icon, float x)
    {
        var bar = ui.Image(parent, name, "GameUi/Counter", new Vector2(310, 96), Anchors.Center, new Vector2(x, 0));
        bar.RaycastTarget = false;
        ui.Image(bar.GameObject, "Icon", icon, new Vector2(104, 104), Anchors.Left, new Vector2(30, 4)).RaycastTarget = false;
        var label = ui.Label(bar.GameObject, "Value", "0", new Vector2(200, 72), 52, Color.White, Anchors.Center, new Vector2(36, 2));
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>
    /// The callback receives the finished tile and adds its button after the glow and icon. Those
    /// pictures and the panel are not raycast targets, which leaves presses to the button.
    /// </summary>
    private static void Tile(UiFactory ui, GameObject parent, string name, string icon, Vector2 at, Action<GameObject> button)
    {
        var tile = ui.Image(parent, name, "Kit/Panel", TileSize, Anchors.Center, at);
        tile.RaycastTarget = false;
        ui.Image(tile.GameObject, "Glow", "Kit/Glow", new Vector2(320, 320), Anchors.Top, new Vector2(0, -150)).RaycastTarget = false;
        ui.Image(tile.GameObject, "Icon", icon, new Vector2(200, 200), Anchors.Top, new Vector2(0, -150)).RaycastTarget = false;
        button(tile.GameObject);
    }

    private static void GameButton(UiFactory ui, GameObject tile, string name, string caption, Action onClick, string sprite, float fontSize = 52) =>
        ui.Button(tile, name, caption, ButtonSize, onClick, Anchors.Bottom, new Vector2(0, 100), sprite, fontSize);
}
