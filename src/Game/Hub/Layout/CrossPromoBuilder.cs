/*
 * Builds the hub's promotion tile: a framed picture, a title and a badge, with a CrossPromoScript
 * that receives the picture, the label and the game list. The whole tile is one button that calls
 * the script's PromoClick.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Hub.Popups;
using RunwayRivals.Game.Hub.Promo;

namespace RunwayRivals.Game.Hub.Layout;

/// <summary>The promotion tile under the top bar: our other two games in turn.</summary>
public static class CrossPromoBuilder
{
    /// <summary>
    /// Pictures and titles are split into two arrays below, both in this order, so one index fits
    /// both. Build reads index 1, so the list needs at least two entries.
    /// </summary>
    public static readonly (string Picture, string Title)[] Games =
    [
        ("GameUi/Stickers/Butterfly", "Sticker Studio"),
        ("GameUi/Stickers/NailPolish", "Nail Salon"),
    ];

    public static void Build(HubBuild b)
    {
        var ui = b.Ui;
        var tile = ui.Image(b.Canvas, "CrossPromoBanner", "Kit/Panel", new Vector2(200, 200), Anchors.Center, HubPanelKit.ScreenOffset(130, 290), Color.Hex("#FFF3FA"));
        tile.BorderScale = 0.45f;
        tile.Shadow = new DropShadow(Color.Hex("#2A0A3666"), new Vector2(0, -8));
        var go = tile.GameObject;
        // Decorations ignore raycasts so that presses on them reach the tile's button.
        ui.Image(go, "Glow", "Kit/Glow", new Vector2(220, 220), color: Color.Hex("#FFD0EA99")).RaycastTarget = false;
        // The scene shows the second picture until the first switch.
        var picture = ui.Image(go, "CrossPromo", Games[1].Picture, new Vector2(150, 150), Anchors.Center, new Vector2(0, 14));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        // Inside the 200-wide tile, outline included: long names shrink to fit.
        var title = ui.Label(go, "Title", Games[1].Title, new Vector2(176, 46), 30, Color.White, Anchors.Bottom, new Vector2(0, 18));
        title.Outline = new TextOutline(HubPanelKit.Plum, 5);
        title.BestFit = true;
        title.MinFontSize = 18;
        var badge = ui.Image(go, "New", "Kit/ButtonPink", new Vector2(96, 50), Anchors.TopLeft, new Vector2(20, -6));
        badge.RaycastTarget = false;
        ui.Label(badge.GameObject, "Text", "NEW", new Vector2(80, 40), 26, Color.White);

        // Built after the picture and title because it takes both; the sprites are resolved here,
        // once for each game.
        var script = go.AddComponent(new CrossPromoScript
        {
            CrossPromo = picture,
            Title = title,
            crossPromoImages = [.. Games.Select(g => ui.Sprite(g.Picture))],
            titles = [.. Games.Select(g => g.Title)],
        });
        // Added last, since its handler is a method of the script.
        go.AddComponent<Button>().OnClick.Add(script.PromoClick);
    }
}
