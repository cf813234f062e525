/*
 * Fills the background chooser with a scrolling column of theme thumbnails, where a click swaps
 * the sprite of the screen's background and refits it to the camera.
 */
using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>The background chooser's own list of theme backgrounds, for a screen whose dress-up panels bring none.</summary>
public static class BackgroundList
{
    /// <summary>
    /// Each name completes two sprite paths, under ThemeCards and ThemeBackgrounds, so a new theme
    /// needs both.
    /// </summary>
    public static readonly string[] Themes =
        ["Prom", "Sports", "Office", "Beach", "Gym", "StreetGirl", "Battlefield", "Party", "Fairy", "Wedding"];

    public static void Fill(GamePlayBuild b, GameObject chooser)
    {
        var view = ScrollView.Create(chooser, "BG_List", new Vector2(190, 960), horizontal: false, vertical: true);
        var content = view.Content!;
        const float step = 200f;
        // Ten themes give 10 x 200 + 20 = 2020; the last thumbnail is centred at -1910 and ends at
        // -2005, just inside.
        content.Size = new Vector2(190, Themes.Length * step + 20);
        for (var i = 0; i < Themes.Length; i++)
        {
            var theme = Themes[i];
            var thumb = b.Ui.Image(content.GameObject, "BG_Btn_" + theme, "ThemeCards/" + theme, new Vector2(150, 190),
                Anchors.TopLeft, new Vector2(95, -(110 + i * step)));
            thumb.PreserveAspect = true;
            var button = thumb.GameObject.AddComponent<Button>();
            button.OnClick.Add("BG_Btn", () => Show(b.Screen, theme));
        }
    }

    private static void Show(GamePlay_Script screen, string theme)
    {
        screen.PlaySound(5);
        var bg = screen.BG;
        // Without a background renderer the click still sounds but changes nothing.
        if (bg?.GetComponent<SpriteRenderer>() is not { } renderer) return;
        renderer.Sprite = screen.World.Assets.GetSprite("ThemeBackgrounds/" + theme);
        // Refitted after each swap because the scale depends on the sprite.
        GamePlaySceneBuilder.FitToView(bg, renderer.Sprite, screen.World.Camera);
    }
}
