/*
 * Run draws each catalogue sprite in sequence and saves it to a disk cache, timing the two halves
 * apart, then repeats the fill in parallel into a second folder. Warm then reads three path sets
 * back from the first folder, so it has to come after the sequential fill and before the cleanup.
 * One catalogue and one drawing context serve both fills. The finally block removes both folders
 * even when a step throws.
 */
using System.Diagnostics;
using RunwayRivals.Art;
using RunwayRivals.Art.Cache;
using RunwayRivals.Art.Drawing;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Bench.Art;

/// <summary>
/// Times a cold cache fill (every sprite drawn and written) and a warm start (the splash's and the hub's sprites
/// read back), in a throw-away cache folder so the user's own cache is untouched.
/// </summary>
internal static class CacheBenchmark
{
    public static int Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "rr-art-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            var catalogue = new ArtCatalogue();
            var context = new ArtContext(catalogue.Fonts);
            // Ordinal order keeps the drawing sequence the same from run to run, and recipes
            // follows the order of paths.
            var paths = catalogue.SpritePaths.Order(StringComparer.Ordinal).ToArray();
            var recipes = paths.Select(p => catalogue.RecipeOf(p)!).ToArray();
            // Fonts and the rasteriser's first use would otherwise be charged to whichever sprite comes first.
            CachingSpriteFactory.Draw(new SpriteRecipe("Bench/WarmUp", 8, 8, (c, art) => { _ = art.Bold; c.Clear(); }), context);

            Console.WriteLine($"art cache benchmark: {paths.Length} sprites, cache in {folder}");
            var cache = new ArtDiskCache(folder);
            var slowest = new List<(string Path, double Ms)>();
            double drawMs = 0, writeMs = 0;
            var cold = Stopwatch.StartNew();
            foreach (var recipe in recipes)
            {
                var t = Stopwatch.StartNew();
                var sprite = CachingSpriteFactory.Draw(recipe, context);
                var drawn = t.Elapsed.TotalMilliseconds;
                drawMs += drawn;
                // Recorded before the null check, so a recipe that yields no sprite still counts
                // in the slowest list and the folder totals, though nothing is written for it.
                slowest.Add((recipe.Path, drawn));
                if (sprite == null) continue;
                // The same watch starts again from zero, which keeps saving out of the drawing
                // figure. The cold total also covers the loop's own bookkeeping, so it comes out
                // slightly above drawing plus writing.
                t.Restart();
                cache.Save(sprite);
                writeMs += t.Elapsed.TotalMilliseconds;
            }
            cold.Stop();
            // Measured after the cold watch has stopped, so walking the folder adds nothing to the
            // fill time.
            var bytes = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length);
            Console.WriteLine($"cold fill: {cold.Elapsed.TotalSeconds:0.00} s (drawing {drawMs / 1000:0.00} s, writing {writeMs / 1000:0.00} s), {bytes / 1048576.0:0.0} MiB on disk");

            var parallel = Stopwatch.StartNew();
            // A folder of its own lets this pass start from an empty cache and leaves the
            // sequential one as it was for the warm reads.
            var parallelCache = new ArtDiskCache(folder + "-parallel");
            Parallel.ForEach(recipes, recipe =>
            {
                var sprite = CachingSpriteFactory.Draw(recipe, context);
                if (sprite != null) parallelCache.Save(sprite);
            });
            parallel.Stop();
            Console.WriteLine($"cold fill on {Environment.ProcessorCount} cores: {parallel.Elapsed.TotalSeconds:0.00} s");

            Console.WriteLine("slowest to draw:");
            foreach (var (path, ms) in slowest.OrderByDescending(s => s.Ms).Take(8)) Console.WriteLine($"  {ms,7:0.0} ms  {path}");
            // Groups by the text before the first slash: "Obj/Titles/A" falls under "Obj", and a
            // path with no slash under "(loose)".
            var byFamily = slowest.GroupBy(s => s.Path.Contains('/') ? s.Path[..s.Path.IndexOf('/')] : "(loose)")
                .Select(g => (Family: g.Key, Count: g.Count(), Ms: g.Sum(s => s.Ms))).OrderByDescending(g => g.Ms);
            Console.WriteLine("drawing time by top folder:");
            foreach (var (family, count, ms) in byFamily) Console.WriteLine($"  {ms / 1000,6:0.00} s  {count,4} sprites  {family}");

            Warm("warm splash", StartupSets.Splash(paths).ToArray(), folder);
            Warm("warm hub", StartupSets.Hub(paths).ToArray(), folder);
            Warm("warm everything", paths, folder);
            return 0;
        }
        finally
        {
            // The parallel folder may not exist yet if an earlier step threw, hence the check
            // before each delete.
            foreach (var dir in new[] { folder, folder + "-parallel" })
                if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
    }

    private static void Warm(string label, string[] paths, string folder)
    {
        // A new cache object each time, as a fresh process would have; the OS file cache stays warm.
        var cache = new ArtDiskCache(folder);
        var misses = 0;
        long pixels = 0;
        // Started after the cache object is built, so only the loads are timed, misses included.
        var watch = Stopwatch.StartNew();
        foreach (var path in paths)
        {
            // Widening to long before multiplying keeps the product out of int range limits; the
            // total is printed in millions of pixels.
            if (cache.TryLoad(path, out Sprite? sprite)) pixels += (long)sprite.Texture.Width * sprite.Texture.Height;
            else misses++;
        }
        watch.Stop();
        Console.WriteLine($"{label}: {paths.Length} sprites ({pixels / 1e6:0.0} Mpx) in {watch.Elapsed.TotalMilliseconds:0} ms, {misses} misses");
    }
}
