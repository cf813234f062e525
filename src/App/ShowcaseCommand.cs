/*
 * Draws the whole art catalogue, then writes it out as one contact sheet per sprite folder,
 * followed by the worn showcase's own files. Each written path goes to standard output as it is
 * finished, and the total counts both kinds. An I/O or access failure ends the run with an error
 * code, leaving earlier sheets on disk.
 */
using RunwayRivals.Art;

namespace RunwayRivals.App;

/// <summary>
/// <c>showcase --out DIR</c>: contact sheets of the art as PNG files, one per folder of sprite paths
/// ("Kit/Buttons" becomes <c>Kit-Buttons.png</c>).
/// </summary>
public static class ShowcaseCommand
{
    public static int Run(AppOptions options, TextWriter stdout, TextWriter stderr)
    {
        // OutputDirectory must be set by now; a null would throw here, outside the try.
        var folder = Path.GetFullPath(options.OutputDirectory!);
        try
        {
            Directory.CreateDirectory(folder);
            var art = new ArtCatalogue();
            // Draw everything on all cores first; the sheets then only compose.
            art.WarmAll().GetAwaiter().GetResult();
            // GroupBy keeps first-seen order, so sorting first fixes the order of sheets and of
            // sprites within them.
            var groups = art.SpritePaths
                .OrderBy(p => p, StringComparer.Ordinal)
                .GroupBy(FolderOf, StringComparer.Ordinal);
            var sheets = 0;
            foreach (var group in groups)
            {
                var file = Path.Combine(folder, SheetName(group.Key));
                ArtContactSheet.Write(file, group, art);
                stdout.WriteLine($"{file} ({group.Count()} sprites)");
                sheets++;
            }
            foreach (var file in RunwayRivals.Art.Showcase.WornShowcase.Write(folder, art))
            {
                stdout.WriteLine(file);
                sheets++;
            }
            stdout.WriteLine($"{sheets} contact sheets written to {folder}");
            return ExitCodes.Ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            stderr.WriteLine($"Cannot write the contact sheets to {folder}: {e.Message}");
            return ExitCodes.FileProblem;
        }
    }

    private static string FolderOf(string spritePath)
    {
        // "Kit/Buttons/Round" gives "Kit/Buttons"; a path without a slash lands in "Misc".
        var slash = spritePath.LastIndexOf('/');
        return slash < 0 ? "Misc" : spritePath[..slash];
    }

    private static string SheetName(string folder)
    {
        // The invalid set depends on the platform, so one folder can yield different names.
        var invalid = Path.GetInvalidFileNameChars();
        var name = new string(folder.Select(c => c == '/' || invalid.Contains(c) ? '-' : c).ToArray());
        return name + ".png";
    }
}
