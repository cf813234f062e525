using System.Globalization;
using RunwayRivals.Engine.Storage;

// Usage: RunwayRivals.StoreWriter <progress file> int|text <key> <value>
// Prints "written" once the set call has returned, then sleeps until the parent kills it. If the parent dies
// first, the writer gives up after a while rather than lingering forever.
if (args.Length != 4 || args[1] is not ("int" or "text"))
{
    Console.Error.WriteLine("usage: RunwayRivals.StoreWriter <progress file> int|text <key> <value>");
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
