namespace RunwayRivals.Engine.Storage;

/// <summary>A store that can start over empty without losing what it held: the old contents are kept aside first.</summary>
public interface IStartOver
{
    /// <summary>
    /// Keeps the current contents aside, then empties the store. Returns where they were kept (null when the store
    /// has no file). Throws <see cref="IOException"/> when they could not be kept; the store is then unchanged.
    /// </summary>
    string? StartOver();
}
