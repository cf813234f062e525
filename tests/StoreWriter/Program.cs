using System.Globalization;
using RunwayRivals.Engine.Storage;

// Usage: RunwayRivals.StoreWriter <progress file> int|text <key> <value>
//   Prints "written" once the set call has returned, then sleeps until the parent kills it.
// Usage: RunwayRivals.StoreWriter <progress file> loop <first number>
//   Writes numbered values in a loop (a whole number under "K<n mod 64>", every fourth time also a long text
//   under "T<n mod 16>" so the log grows past a checkpoint) and prints "ack <n>" after each set has returned.
// If the parent dies first, the writer gives up after a while rather than lingering forever.
if (args.Length == 3 && args[1] == "loop")
{
    var looping = SqliteKeyValueStore.Open(args[0]);
    var started = DateTime.UtcNow;
    for (var n = long.Parse(args[2], CultureInfo.InvariantCulture); DateTime.UtcNow - started < TimeSpan.FromMinutes(2); n++)
    {
        looping.SetInt($"K{n % 64}", (int)n);
        if (n % 4 == 0) looping.SetString($"T{n % 16}", $"{n}:{new string('x', 3000)}");
        Console.Out.WriteLine($"ack {n}");
        Console.Out.Flush();
    }
    return 3;
}
if (args.Length != 4 || args[1] is not ("int" or "text"))
{
    Console.Error.WriteLine("usage: RunwayRivals.StoreWriter <progress file> int|text <key> <value>  or  <progress file> loop <first number>");
    return 2;
}

var store = SqliteKeyValueStore.Open(args[0]);
if (args[1] == "int") store.SetInt(args[2], int.Parse(args[3], CultureInfo.InvariantCulture));
else store.SetString(args[2], args[3]);

Console.Out.WriteLine("written");
Console.Out.Flush();
Thread.Sleep(TimeSpan.FromMinutes(2));
GC.KeepAlive(store);
return 3;
