/*
 * Builds one sprite recipe per picture for the themes in ThemeList.All and adds them to the
 * caller's table. Register ties a path and pixel size to a callback that draws with the matching
 * art class. Its path helpers are public, so code that looks a sprite up can form the same string
 * it was registered under. A theme with two effects gets eight recipes: background, board card,
 * title, three start cards and two effects.
 */
using RunwayRivals.Art.Drawing;

namespace RunwayRivals.Art.Themes;

/// <summary>Per theme: a full-screen background, a board card, a title, three start cards and the pieces of its background effects.</summary>
public static class ThemeArt
{
    public const int BackgroundWidth = 1080;
    public const int BackgroundHeight = 1920;
    public const int StartCards = 3;

    public static IReadOnlyList<string> ThemeNames { get; } = [.. ThemeList.All.Select(t => t.Name)];

    public static string BackgroundPath(string theme) => $"ThemeBackgrounds/{theme}";
    public static string BoardCardPath(string theme) => $"ThemeCards/{theme}";
    public static string TitlePath(string theme) => $"Obj/Titles/{theme}";
    public static string StartCardPath(string theme, int number) => $"PopUp_Card/Card_{theme}/{theme}_{number}";

    public static void Register(SpriteTable table)
    {
        foreach (var theme in ThemeList.All)
        {
            var t = theme;
            table.Add(new SpriteRecipe(BackgroundPath(t.Name), BackgroundWidth, BackgroundHeight, (c, _) => ThemeScenes.Draw(c, t)));
            table.Add(new SpriteRecipe(BoardCardPath(t.Name), ThemeCardArt.BoardWidth, ThemeCardArt.BoardHeight, (c, art) => ThemeCardArt.DrawBoardCard(c, art, t)));
            table.Add(new SpriteRecipe(TitlePath(t.Name), ThemeTitleArt.Width, ThemeTitleArt.Height, (c, art) => ThemeTitleArt.Draw(c, art, t)));
            for (var n = 1; n <= StartCards; n++)
            {
                // The for loop shares one n between its lambdas. Without this copy, a callback run
                // after the loop would see n as 4 and pass that card number for all three paths.
                var number = n;
                table.Add(new SpriteRecipe(StartCardPath(t.Name, n), ThemeCardArt.StartWidth, ThemeCardArt.StartHeight, (c, art) => ThemeCardArt.DrawStartCard(c, art, t, number)));
            }
            foreach (var (name, draw) in ThemeFxArt.For(t))
                table.Add(new SpriteRecipe($"ThemeFx/{t.Name}/{name}", ThemeFxArt.Size, ThemeFxArt.Size, (c, _) => draw(c)));
        }
    }
}
