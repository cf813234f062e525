using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>The top bar's camera: the figure on its background, without the panels, saved as a new PNG.</summary>
public sealed class PictureSaver : Component
{
    public GamePlay_Script? Screen;
    public SessionToast? Toast;

    /// <summary>Where pictures go; empty means the user's pictures folder, else the game's data folder.</summary>
    public string? PicturesFolder;

    /// <summary>Where the last saved picture went (null until one was taken).</summary>
    public string? LastPicturePath { get; private set; }

    public void Save() => StartCoroutine(SavePictureSteps());

    private IEnumerator<Wait?> SavePictureSteps()
    {
        Screen?.PlaySound(29);
        var shots = World.Services.Find<IScreenshotService>();
        if (shots == null)
        {
            Toast?.Show("No picture can be taken here: there is no window to capture.");
            yield break;
        }
        string folder, path;
        try
        {
            folder = string.IsNullOrEmpty(PicturesFolder) ? PictureFolder(World.Services.Find<GameRun>()?.DataDirectory) : PicturesFolder;
            Directory.CreateDirectory(folder);
            // Taking the name at once means a second press in the same second gets the next number, never this file.
            using (UniqueFile.CreateNew(Path.Combine(folder, $"RunwayRivals-{SavedDates.Now(World):yyyyMMdd-HHmmss}"), ".png", out path))
            {
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"picture folder not usable: {e.Message}");
            Toast?.Show("The picture could not be saved: no folder to write to.");
            yield break;
        }

        // The frame drawn now is the one captured: everything but the world is hidden for it.
        var hidden = new[] { Screen?.PanelCanvas, Screen?.TopCanvas, Screen?.ParticlesObj }.Where(g => g is { ActiveSelf: true }).Cast<GameObject>().ToList();
        foreach (var go in hidden) go.SetActive(false);
        shots.Capture(path);
        yield return null;
        foreach (var go in hidden) go.SetActive(true);

        // A window writes the file within a frame or two; headless nothing ever comes.
        for (var i = 0; i < 30 && !Written(path); i++) yield return null;
        if (Written(path))
        {
            LastPicturePath = path;
            Toast?.Show(IsPicturesFolder(folder) ? "Saved to Pictures\nTap here to open the folder" : "Saved to the game's folder\nTap here to open it", folder);
        }
        else
        {
            DropEmpty(path);
            Toast?.Show("No picture can be taken without a window. Nothing was saved.");
        }
    }

    private static bool Written(string path) => Core.UserPictures.Written(path);

    private static void DropEmpty(string path) => Core.UserPictures.DropEmpty(path);

    /// <summary>The user's pictures folder, else the game's data folder.</summary>
    public static string PictureFolder(string? dataDirectory = null) => Core.UserPictures.Folder(dataDirectory);

    private static string UserPictures() => Core.UserPictures.SystemFolder;

    // A folder set on the screen stands for the pictures folder; otherwise it is one only when it is not the fallback.
    private bool IsPicturesFolder(string folder) => !string.IsNullOrEmpty(PicturesFolder) || folder == UserPictures();
}
