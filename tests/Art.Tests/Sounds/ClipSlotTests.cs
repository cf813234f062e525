/*
 * Tests how long a ClipSlot holds on to the clip it makes: with keepOnlyWhileUsed the garbage
 * collector may take a clip that nobody else refers to, and otherwise the slot keeps it. The tests
 * force collections and then look at whether the clip survived.
 */
using System.Runtime.CompilerServices;
using RunwayRivals.Art.Sounds;
using RunwayRivals.Engine.Audio;

namespace RunwayRivals.Art.Tests.Sounds;

public class ClipSlotTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_track_nobody_holds_is_made_again_and_an_effect_is_kept(bool keepOnlyWhileUsed, int made)
    {
        var makes = 0;
        var slot = new ClipSlot(() => { makes++; return new AudioClip("clip", new float[4410]); }, keepOnlyWhileUsed);

        TakeAndDrop(slot);
        // The second collection picks up what finalizers released after the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // Must be read before Value, which would make the clip again and hide that it had gone.
        Assert.Equal(!keepOnlyWhileUsed, slot.IsValueCreated);
        Assert.NotNull(slot.Value);
        Assert.Equal(made, makes);
    }

    [Fact]
    public void A_held_track_is_the_one_given_again()
    {
        var slot = new ClipSlot(() => new AudioClip("track", new float[4410]), keepOnlyWhileUsed: true);
        var playing = slot.Value;

        GC.Collect();

        // This use of playing after the collection is also what keeps the clip reachable while the
        // collection runs.
        Assert.Same(playing, slot.Value);
    }

    // Out of line, so no local of the test keeps the clip alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void TakeAndDrop(ClipSlot slot) => Assert.NotNull(slot.Value);
}
