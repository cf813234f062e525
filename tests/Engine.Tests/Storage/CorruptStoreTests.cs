/*
 * Checks how SqliteKeyValueStore.Open copes with a progress file it cannot fully use. A single
 * value of an unsupported type costs at most that one key, whereas a file that is damaged or has a
 * foreign layout is moved aside whole and an empty store takes its place. Damage and WrongValue
 * prepare the files, partly through the store itself and partly through RawDatabase. Stores must
 * be closed before the file is altered or opened again, since an open store holds a lock.
 */
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Engine.Tests.Storage;

public class CorruptStoreTests
{
    public static TheoryData<string> Damages => new()
    {
        "random bytes",
        "truncated to half",
        "truncated inside the header",
        "free-page count that does not add up",
        "another program's database",
        "unknown format version",
        "case-insensitive keys",
    };

    /// <summary>
    /// Pairs an SQL literal with the int it should read as, or null if the key is skipped. Whole
    /// reals such as 3.0 convert; 1.5 has a fraction, 4294967296 is 2^32 and too big for an int,
    /// x'00ff' is a blob, and 1e300 is whole but far out of range.
    /// </summary>
    public static TheoryData<string, int?> OddValues => new()
    {
        { "1.5", null },
        { "4294967296", null },
        { "x'00ff'", null },
        { "3.0", 3 },
        { "-2.0", -2 },
        { "1e300", null },
    };

    [Theory]
    [MemberData(nameof(OddValues))]
    public void One_value_of_another_type_is_skipped_or_converted_and_every_other_key_stays(string literal, int? readAs)
    {
        using var folder = new TempFolder();
        var path = folder.File("progress.db");
        WrongValue(path, literal);
        var log = new MemoryLogSink();
        // Log is static and shared, so the sink has to come off in the finally block even when an
        // assertion fails.
        Log.AddSink(log);
        try
        {
            using var store = SqliteKeyValueStore.Open(path);

            Assert.Null(store.MovedAsidePath);
            Assert.Equal(1, store.GetInt("Coins"));
            Assert.Equal(readAs.HasValue, store.HasKey("Gems"));
            // A skipped key behaves like an absent one: HasKey is false and GetInt gives 0.
            Assert.Equal(readAs ?? 0, store.GetInt("Gems"));
            Assert.Equal(readAs.HasValue ? 0 : 1, store.SkippedValues.Count);
            Assert.Equal(readAs.HasValue ? 0 : 1, log.Lines.Count(l => l.Level == LogLevel.Warning && l.Message.Contains("'Gems'")));

            // Writing the key replaces the odd value in the file, so the reopened store has
            // nothing left to skip. The store is disposed at the end of the try block, before that
            // second open.
            store.SetInt("Gems", 5);
        }
        finally
        {
            Log.RemoveSink(log);
        }
        using var reopened = SqliteKeyValueStore.Open(path);
        Assert.Equal(5, reopened.GetInt("Gems"));
        Assert.Empty(reopened.SkippedValues);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void An_unreadable_file_is_kept_aside_and_a_fresh_store_starts(string damage)
    {
        using var folder = new TempFolder();
        var path = folder.File("progress.db");
        Damage(path, damage);
        // Read before Open, because afterwards the path holds the fresh store and these bytes
        // exist only in the file set aside.
        var original = File.ReadAllBytes(path);
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            using (var store = SqliteKeyValueStore.Open(path))
            {
                var aside = store.MovedAsidePath;
                Assert.NotNull(aside);
                Assert.StartsWith(path + ".corrupt-", aside);
                Assert.Equal(original, File.ReadAllBytes(aside));
                Assert.Empty(store.Entries());
                Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(aside));

                // Shows that the replacement is a working store: the value is kept and the next
                // open moves nothing aside.
                store.SetInt("Coins", 3);
            }

            using var reopened = SqliteKeyValueStore.Open(path);
            Assert.Null(reopened.MovedAsidePath);
            Assert.Equal(3, reopened.GetInt("Coins"));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void A_second_bad_file_in_the_same_second_does_not_overwrite_the_first()
    {
        using var folder = new TempFolder();
        var path = folder.File("progress.db");
        var asides = new List<string>();
        for (var i = 0; i < 2; i++)
        {
            // Overwrites the fresh store that the previous pass left at the path, after the end of
            // that pass closed it. The differing text tells the two kept files apart.
            File.WriteAllText(path, $"not a database {i}");
            using var store = SqliteKeyValueStore.Open(path);
            asides.Add(store.MovedAsidePath!);
        }

        Assert.NotEqual(asides[0], asides[1]);
        Assert.Equal("not a database 0", File.ReadAllText(asides[0]));
        Assert.Equal("not a database 1", File.ReadAllText(asides[1]));
    }

    private static void Damage(string path, string damage)
    {
        switch (damage)
        {
            case "random bytes":
                var bytes = new byte[8192];
                // The fixed seed gives the same bytes on each run, so a failure can be repeated.
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(path, bytes);
                break;
            case "truncated to half":
                WriteManyEntries(path);
                Truncate(path, new FileInfo(path).Length / 2);
                break;
            case "truncated inside the header":
                WriteManyEntries(path);
                // An SQLite header is 100 bytes long, so 60 bytes cut it short.
                Truncate(path, 60);
                break;
            case "free-page count that does not add up":
                // Every row still reads back; only a full integrity check notices the damage.
                WriteManyEntries(path);
                // SQLite keeps its count of free pages in the four header bytes at offset 36, most
                // significant byte first.
                PatchBigEndian(path, offset: 36, value: 3);
                break;
            case "another program's database":
                // A valid SQLite file, but with a scores table in place of entries.
                Raw(path, "CREATE TABLE scores (name TEXT, points INTEGER); INSERT INTO scores VALUES ('a', 1)");
                break;
            case "unknown format version":
                Raw(path, "PRAGMA user_version = 99");
                break;
            case "case-insensitive keys":
                // The version is set to 1 here, which leaves the key collation as the point under
                // test: under NOCASE, Box1 and box1 would be one key.
                Raw(path, "CREATE TABLE entries (key TEXT NOT NULL COLLATE NOCASE PRIMARY KEY, value ANY NOT NULL) STRICT, WITHOUT ROWID; PRAGMA user_version = 1");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    private static void WriteManyEntries(string path)
    {
        using var store = SqliteKeyValueStore.Open(path);
        // 400 values of 120 characters come to about 48,000 characters, enough to spread the file
        // over many pages, so that cutting it in half loses real content.
        for (var i = 0; i < 400; i++) store.SetString($"Outfit{i}", new string((char)('a' + i % 26), 120));
    }

    private static void WrongValue(string path, string literal)
    {
        using (var store = SqliteKeyValueStore.Open(path)) store.SetInt("Coins", 1);
        // The literal goes into the statement unquoted so that SQLite gives it its own type. Coins
        // is written by the store first, which also creates the table.
        Raw(path, $"INSERT INTO entries (key, value) VALUES ('Gems', {literal})");
    }

    private static void Truncate(string path, long length)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
        file.SetLength(length);
    }

    private static void PatchBigEndian(string path, int offset, int value)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
        file.Position = offset;
        // Splits the int into four bytes, highest first: 3 becomes 0, 0, 0, 3.
        file.Write([(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value]);
    }

    private static void Raw(string path, string sql)
    {
        using var raw = RawDatabase.Open(path);
        raw.Execute(sql);
    }
}
