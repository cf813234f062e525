using RunwayRivals.Bench.Art;

// "paths FILE" writes the sprite path index; anything else runs the cache benchmark.
if (args.Length == 2 && args[0] == "paths") return PathIndex.Write(args[1]);
if (args.Length > 0)
{
    Console.Error.WriteLine("usage: RunwayRivals.Bench.Art            time the art cache (cold fill, warm start)");
    Console.Error.WriteLine("       RunwayRivals.Bench.Art paths FILE write the sprite path index as Markdown");
    return 2;
}
return CacheBenchmark.Run();
