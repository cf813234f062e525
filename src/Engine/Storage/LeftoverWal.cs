using System.Buffers.Binary;

namespace RunwayRivals.Engine.Storage;

/// <summary>
/// Judges a write-ahead log found beside a progress file before SQLite may apply it. SQLite trusts any WAL whose
/// own checksums hold, even one left by another database or by a run that ended before a backup was copied over
/// the file; applying it would silently replace the player's values. The judging reads bytes and works on a
/// scratch copy, so it never writes into the files it judges.
/// </summary>
internal static class LeftoverWal
{
    private const uint MagicLittleEndian = 0x377f0682, MagicBigEndian = 0x377f0683;
    private const int WalHeaderSize = 32, DatabaseHeaderSize = 100;

    // A checkpoint writes the file just before the WAL starts over, so a file written well after its WAL was
    // replaced from outside (a backup copied back, another tool).
    private static readonly TimeSpan NewerFileAllowance = TimeSpan.FromSeconds(2);

    /// <summary>Why the WAL beside <paramref name="databasePath"/> must not be applied; null when there is none or it continues the file.</summary>
    public static string? Fault(string databasePath)
    {
        var wal = new FileInfo(databasePath + "-wal");
        if (!wal.Exists || wal.Length == 0) return null;
        var database = new FileInfo(databasePath);
        if (!database.Exists || database.Length < DatabaseHeaderSize) return "there is no complete store file beside it";

        var walHeader = ReadStart(wal.FullName, WalHeaderSize);
        var databaseHeader = ReadStart(database.FullName, DatabaseHeaderSize);
        if (walHeader.Length < WalHeaderSize) return "it is too short to be a write-ahead log";
        var magic = BinaryPrimitives.ReadUInt32BigEndian(walHeader);
        if (magic is not (MagicLittleEndian or MagicBigEndian)) return "it is not a write-ahead log";
        var walPageSize = BinaryPrimitives.ReadUInt32BigEndian(walHeader.AsSpan(8));
        var databasePageSize = PageSize(databaseHeader);
        if (walPageSize != databasePageSize)
            return $"it holds pages of {walPageSize} bytes and the store has pages of {databasePageSize} bytes";
        if (database.LastWriteTimeUtc - wal.LastWriteTimeUtc > NewerFileAllowance)
            return "the store file was replaced after the log was written";
        return TrialFault(databasePath);
    }

    /// <summary>Moves the WAL and its shared-memory index aside, bytes untouched; returns the new path of the WAL.</summary>
    public static string SetAside(string databasePath, DateTime utcNow)
    {
        var target = UniqueFile.FreePath($"{databasePath}.unused-wal-{CorruptFileQuarantine.Stamp(utcNow)}", "",
            candidate => File.Exists(candidate) || File.Exists(candidate + "-shm"));
        try
        {
            File.Move(databasePath + "-wal", target);
            if (File.Exists(databasePath + "-shm")) File.Move(databasePath + "-shm", target + "-shm");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The write-ahead log beside {databasePath} does not belong to it and could not be moved aside to {target}: {e.Message}", e);
        }
        return target;
    }

    // Applied to a copy, a log that continues the file leaves a readable store that still has every key of the
    // file alone: the store never deletes a key.
    private static string? TrialFault(string databasePath)
    {
        var before = new Dictionary<string, StoredEntry>(StringComparer.Ordinal);
        var after = new Dictionary<string, StoredEntry>(StringComparer.Ordinal);
        var skipped = new List<string>();
        try
        {
            using (var alone = ScratchCopy.Of(databasePath, withWal: false)) ProgressDatabase.LoadCopy(alone.Path, before, skipped);
        }
        catch (UnreadableStoreException)
        {
            // The file alone may be unreadable only because its newest pages are in the log.
        }
        try
        {
            using var applied = ScratchCopy.Of(databasePath, withWal: true);
            ProgressDatabase.LoadCopy(applied.Path, after, skipped);
        }
        catch (UnreadableStoreException e)
        {
            return $"applying it leaves a store that cannot be read ({e.Message})";
        }
        var lost = before.Keys.Where(key => !after.ContainsKey(key)).Order(StringComparer.Ordinal).ToList();
        return lost.Count == 0 ? null : $"applying it would remove saved keys ({string.Join(", ", lost.Take(5))})";
    }

    private static uint PageSize(byte[] header)
    {
        var raw = BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(16));
        return raw == 1 ? 65536u : raw;
    }

    private static byte[] ReadStart(string path, int count)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var buffer = new byte[count];
        var read = file.ReadAtLeast(buffer, count, throwOnEndOfStream: false);
        return read == count ? buffer : buffer[..read];
    }
}
