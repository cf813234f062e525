namespace RunwayRivals.Engine.Storage;

/// <summary>The progress file exists but its content cannot be trusted; the store moves it aside.</summary>
internal sealed class UnreadableStoreException(string reason, Exception? inner = null) : Exception(reason, inner);
