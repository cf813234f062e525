/*
 * Checks how catalogued integer keys keep saved values in range, both when read with Get and when
 * changed with Add. Raw values are planted with SetInt under the plain key name, which bypasses
 * the range, and the matching IntKey is then found in SaveKeys by reflection.
 */
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Tests.Core.Saving;

public sealed class SavedProgressTests
{
    /// <summary>
    /// Each row holds key, stored value and expected reading: a level of 51 reads as 50, a day of 8
    /// as 7.
    /// </summary>
    public static TheoryData<string, int, int> Reads => new()
    {
        { "CashTotal", -5, 0 },
        { "GemsTotal", int.MinValue, 0 },
        { "level", -1, 0 },
        { "level", 51, 50 },
        { "Day", -1, 0 },
        { "Day", 8, 7 },
        { "AdC", -1, 0 },
        { "MiniGameNo", 3, 2 },
        // A marker keeps whatever was written: -1 still means "written", so first-run work is not redone.
        { "Name", -1, -1 },
        { "CashTotal", 1234, 1234 },
    };

    [Theory]
    [MemberData(nameof(Reads))]
    public void A_stored_value_outside_its_range_reads_as_the_nearest_sane_value(string key, int stored, int read)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(key, stored);
        Assert.Equal(read, store.Get(Catalogued(key)));
    }

    /// <summary>
    /// The stored value is brought into range before the addition, so -5 plus 10 gives 10, not 5.
    /// The sum is limited as well: 49 + 3 stops at 50, and totals near int.MaxValue do not wrap.
    /// </summary>
    [Theory]
    [InlineData("CashTotal", int.MaxValue, 1, int.MaxValue)]
    [InlineData("Trophies", int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData("CashTotal", -5, 10, 10)]
    [InlineData("UseLipstick", 0, -1, 0)]
    [InlineData("level", 49, 3, 50)]
    public void Additions_stay_inside_the_range_and_are_written(string key, int stored, int delta, int after)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(key, stored);
        Assert.Equal(after, store.Add(Catalogued(key), delta));
        Assert.Equal(after, store.GetInt(key));
    }

    [Fact]
    public void The_catalogue_names_each_key_once()
    {
        // Compares fields of any key type, not just IntKey.
        var names = typeof(SaveKeys).GetFields().Select(f => f.GetValue(null)!.ToString()!).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    /// <summary>
    /// Single throws when no key or more than one has the name, so a misspelt row fails at once.
    /// </summary>
    private static IntKey Catalogued(string name) =>
        typeof(SaveKeys).GetFields().Select(f => f.GetValue(null)).OfType<IntKey>().Single(k => k.Name == name);
}
