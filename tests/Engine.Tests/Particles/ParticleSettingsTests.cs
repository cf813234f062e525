/*
 * Checks that ParticlePresets.Sparkles applies the settings a caller gives and keeps its own
 * values where the caller gives none, by comparing a tuned emitter with one built without
 * settings.
 */
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Tests.Particles;

public sealed class ParticleSettingsTests
{
    [Fact]
    public void A_preset_takes_the_settings_given_and_keeps_its_own_look_elsewhere()
    {
        var plain = ParticlePresets.Sparkles(new ParticleEmitter(), null);
        var tuned = ParticlePresets.Sparkles(new ParticleEmitter(), null, new ParticleSettings
        {
            RatePerSecond = 0,
            PlayOnAwake = false,
            SortingLayer = SortingLayers.Ui,
            StartSizeMax = 2f,
        });

        // Zero and false equal their types' defaults, yet they must count as given, not as left
        // out.
        Assert.Equal(0, tuned.RatePerSecond);
        Assert.False(tuned.PlayOnAwake);
        Assert.Equal(SortingLayers.Ui, tuned.SortingLayer);
        Assert.Equal(2f, tuned.StartSizeMax);
        Assert.Equal(plain.StartSizeMin, tuned.StartSizeMin);
        Assert.Equal(plain.Blend, tuned.Blend);
        Assert.Equal(plain.LifetimeMax, tuned.LifetimeMax);
    }
}
