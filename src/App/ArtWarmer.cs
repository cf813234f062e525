using System.Collections.Concurrent;
using RunwayRivals.Art;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.App;

/// <summary>
/// Makes all of the catalogue's art on a few worker threads, fonts and the splash's sprites first and music last,
/// so the first scene finds its assets ready (or being made) instead of drawing them one after another. Only the
/// splash keeps its pixels; the rest stays in the disk cache until a scene draws it.
/// </summary>
public static class ArtWarmer
{
    /// <param name="firstSceneSprite">Told about each of the splash's sprites once made (on a worker thread).</param>
    public static Task Start(ArtCatalogue art, int workers, Action<Sprite>? firstSceneSprite = null)
    {
        var fonts = art.FontNames.ToHashSet(StringComparer.Ordinal);
        var clips = art.ClipNames.ToHashSet(StringComparer.Ordinal);
        // The splash waits for its sprites and sound effects, so they go first; the rest follows in registration
        // order, and music, long to make and wanted last, ends the queue.
        var music = art.ClipNames.Where(IsMusic).ToArray();
        var sprites = art.SpritePaths.ToArray();
        var firstSprites = sprites.Where(IsSplash).ToArray();
        var queue = new ConcurrentQueue<string>(
            firstSprites
                .Concat(art.ClipNames.Where(n => !IsMusic(n)))
                .Concat(art.FontNames)
                .Concat(sprites.Where(p => !IsSplash(p)))
                .Concat(music));
        var tasks = new Task[Math.Max(1, workers)];
        for (var i = 0; i < tasks.Length; i++)
        {
            tasks[i] = Task.Run(() =>
            {
                while (queue.TryDequeue(out var path))
                {
                    if (fonts.Contains(path)) art.FindFont(path);
                    else if (clips.Contains(path)) art.FindClip(path);
                    else if (art.FindSprite(path) is not { } sprite) continue;
                    else if (IsSplash(path)) firstSceneSprite?.Invoke(sprite);
                    // Drawn only to fill the disk cache (or opened from it): scenes read the pixels when they want them.
                    else sprite.Texture.ReleasePixels();
                }
            });
        }
        var all = Task.WhenAll(tasks);
        all.ContinueWith(
            t => Log.Warning($"preparing the art in the background failed: {t.Exception?.GetBaseException().Message}"),
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
        return all;
    }

    private static bool IsSplash(string path) => path.StartsWith("Splash/", StringComparison.Ordinal);

    private static bool IsMusic(string name) => RunwayRivals.Art.Sounds.MusicTracks.IsTrack(name);
}
