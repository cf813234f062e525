using SkiaSharp;

namespace RunwayRivals.Art.Themes;

/// <summary>Paints a theme's location into the 1080 x 1920 screen space.</summary>
internal static class ThemeScenes
{
    public static void Draw(SKCanvas c, ThemeInfo theme)
    {
        var p = theme.Palette;
        switch (theme.Name)
        {
            case "Prom": IndoorScenes.Prom(c, p); break;
            case "Sports": OutdoorScenes.Sports(c, p); break;
            case "Office": IndoorScenes.Office(c, p); break;
            case "Beach": OutdoorScenes.Beach(c, p); break;
            case "Gym": IndoorScenes.Gym(c, p); break;
            case "StreetGirl": OutdoorScenes.StreetGirl(c, p); break;
            case "Battlefield": OutdoorScenes.Battlefield(c, p); break;
            case "Party": IndoorScenes.Party(c, p); break;
            case "Fairy": OutdoorScenes.Fairy(c, p); break;
            case "Wedding": IndoorScenes.Wedding(c, p); break;
            default: throw new ArgumentException($"no scene for theme {theme.Name}");
        }
    }

    /// <summary>The most telling part of a theme's location, where small crops of it centre.</summary>
    public static SKPoint Focus(string theme) => theme switch
    {
        "Prom" => new(540, 760),
        "Sports" => new(540, 1060),
        "Office" => new(560, 1000),
        "Beach" => new(480, 1150),
        "Gym" => new(640, 1220),
        "StreetGirl" => new(540, 900),
        "Battlefield" => new(600, 1100),
        "Party" => new(540, 700),
        "Fairy" => new(460, 1380),
        "Wedding" => new(540, 940),
        _ => new(SceneKit.W / 2, SceneKit.H / 2),
    };

    /// <summary>The scene scaled by <paramref name="zoom"/> (1 = the screen's width fills the frame) around a focus point, clipped to <paramref name="frame"/>.</summary>
    public static void DrawInto(SKCanvas c, ThemeInfo theme, SKPath frame, float zoom, SKPoint focus)
    {
        var b = frame.Bounds;
        var scale = b.Width / SceneKit.W * zoom;
        c.Save();
        c.ClipPath(frame, SKClipOperation.Intersect, true);
        // Keep the frame covered: the focus moves in as far as the scene's edges allow.
        var fx = Math.Clamp(focus.X, b.Width / 2 / scale, SceneKit.W - b.Width / 2 / scale);
        var fy = Math.Clamp(focus.Y, b.Height / 2 / scale, SceneKit.H - b.Height / 2 / scale);
        c.Translate(b.MidX, b.MidY);
        c.Scale(scale);
        c.Translate(-fx, -fy);
        Draw(c, theme);
        c.Restore();
    }
}
