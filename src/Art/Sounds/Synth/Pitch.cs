namespace RunwayRivals.Art.Sounds.Synth;

/// <summary>Note numbers (MIDI: 60 is middle C) to frequencies.</summary>
public static class Pitch
{
    public static double Hz(double note) => 440.0 * Math.Pow(2, (note - 69) / 12.0);
}
