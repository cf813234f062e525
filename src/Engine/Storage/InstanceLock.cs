namespace RunwayRivals.Engine.Storage;

/// <summary>
/// An exclusive hold on "&lt;file&gt;.lock" for as long as a store is open. The operating system drops the hold
/// when the holding process dies, so a lock file left by a crash never blocks the next start. The file itself
/// is never deleted: deleting it would let two processes lock two different files under the same name.
/// </summary>
internal sealed class InstanceLock : IDisposable
{
    private readonly FileStream _handle;

    private InstanceLock(FileStream handle) => _handle = handle;

    public static InstanceLock Acquire(string lockPath, string folder, string appTitle)
    {
        try
        {
            // FileShare.None is a share-mode lock on Windows and flock(LOCK_EX | LOCK_NB) on Unix.
            return new InstanceLock(new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new StoreInUseException(folder, appTitle, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Cannot write in the saved-progress folder {folder}: {e.Message}", e);
        }
    }

    public void Dispose() => _handle.Dispose();

    internal static bool IsHeldElsewhere(IOException e)
    {
        if (e.GetType() != typeof(IOException)) return false;
        if (OperatingSystem.IsWindows())
        {
            const int sharingViolation = 32, lockViolation = 33;
            return (e.HResult & 0xFFFF) is sharingViolation or lockViolation;
        }
        // Unix reports the errno of the refused flock: EWOULDBLOCK is 11 on Linux, 35 on macOS and the BSDs.
        return e.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
    }
}
