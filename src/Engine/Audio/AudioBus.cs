namespace RunwayRivals.Engine.Audio;

/// <summary>Which volume a source follows besides its own: the effects' or the music's.</summary>
public enum AudioBus { Effects, Music }
