using RunwayRivals.Game.Hub;
using RunwayRivals.Game.Hub.Popups;

namespace RunwayRivals.Game.Tests.Hub;

public sealed class SoundListTests
{
    public static TheoryData<Type, string[]> Lists => new()
    {
        { typeof(HubSounds), HubSounds.Table.Select(t => t.Name).ToArray() },
        { typeof(PopupSounds), PopupSounds.Table.Select(t => t.Name).ToArray() },
    };

    // A sound is played by its constant, so each constant must be the child index of the entry named after it.
    [Theory]
    [MemberData(nameof(Lists))]
    public void Every_entry_sits_at_the_index_its_name_stands_for(Type list, string[] names)
    {
        for (var i = 0; i < names.Length; i++)
            Assert.Equal(i, (int)list.GetField(names[i])!.GetValue(null)!);
    }
}
