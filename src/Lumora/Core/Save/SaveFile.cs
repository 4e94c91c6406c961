using Table = System.Collections.Generic.Dictionary<string, byte[]?>;

namespace Lumora;

/// <summary>One profile's file, handled so that no failure destroys what it holds. Failures are reported, not thrown.</summary>
internal sealed class SaveFile(string path)
{
    private readonly Lock writing = new();
    private long lastRequested;
    private long lastWritten;

    /// <summary>Set while the file holds something that could be neither loaded nor moved out of the way.</summary>
    private bool mustKeep;

    /// <summary>
    /// Set from the first failed write, or a read that found the file unwritable, until a write succeeds: the spell that the
    /// player is told of once. What a read finds meanwhile neither ends it nor begins another.
    /// </summary>
    private bool isFailing;

    /// <summary>What the last read found wrong with what the file held.</summary>
    private SaveTrouble found;

    public SaveTrouble Trouble => mustKeep ? SaveTrouble.Unreadable : isFailing ? SaveTrouble.Unwritable : found;

    /// <summary>Whether the file is left alone, as it held something that could be neither loaded nor moved out of the way.</summary>
    public bool IsKept => mustKeep;

    public Table Read()
    {
        try
        {
            var table = Decode(Exists() ? File.ReadAllBytes(path) : []);
            if (Trouble == SaveTrouble.None && WhyUnwritable() is { } reason)
            {
                // Told now, the player can still free the disk or move the folder before any progress is lost.
                isFailing = true;
                Log.Warning($"Progress can't be saved to {path}; what it holds stays as it is. {reason}");
            }

            return table;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Keep(error.Message);
            return [];
        }
    }

    /// <returns>
    /// The file's bytes, or what kept them from being read; the read runs on the thread pool, and <see cref="EndRead"/> takes it.
    /// </returns>
    public Task<(byte[] Bytes, string? Failure)> ReadAsync()
    {
        if (!Exists())
        {
            return Task.FromResult<(byte[], string?)>(([], null));
        }

        return Task.Run<(byte[], string?)>(() =>
        {
            try
            {
                return (File.ReadAllBytes(path), null);
            }
            catch (Exception error) when (IsFileError(error))
            {
                return ([], error.Message);
            }
        });
    }

    /// <returns>
    /// The table of what <see cref="ReadAsync"/> read, or null when the file could not be loaded, which is then kept as a failed
    /// <see cref="Read"/> keeps it.
    /// </returns>
    public Table? EndRead((byte[] Bytes, string? Failure) read)
    {
        if (read.Failure is { } failure)
        {
            Keep(failure);
            return null;
        }

        var table = Decode(read.Bytes);
        return mustKeep ? null : table;
    }

    /// <returns>What went wrong, or null.</returns>
    public string? Write(byte[] bytes) => Replace(bytes, ++lastRequested);

    /// <returns>What went wrong, or null; the write runs on the thread pool, and nothing of it comes back to the caller's thread.</returns>
    public Task<string?> WriteAsync(byte[] bytes)
    {
        var turn = ++lastRequested;
        return Task.Run(() => Replace(bytes, turn));
    }

    /// <summary>
    /// Notes how a write ended. A spell of failures is logged once, at its start, and a read that found the file unwritable
    /// begins one; only a write that succeeds ends it.
    /// </summary>
    /// <returns>Whether the failure begins a spell: the player has not been told of it yet.</returns>
    public bool Report(string? failure)
    {
        if (failure is null)
        {
            if (isFailing)
            {
                isFailing = false;
                Log.Info($"Progress is saved to {path} again.");
            }

            return false;
        }

        if (mustKeep || isFailing)
        {
            return false;
        }

        isFailing = true;
        Log.Warning($"Progress could not be saved to {path}; the previous save is unchanged, and the game keeps trying. {failure}");
        return true;
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether there is a file to read. If not, an empty one is made, which shows early whether saving will work.</summary>
    private bool Exists()
    {
        if (Path.Exists(path))
        {
            return true;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.Open(path, FileMode.CreateNew).Dispose();
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"The save file {path} cannot be created, so progress may not be kept. {error.Message}");
        }

        return false;
    }

    /// <returns>Why the file couldn't be replaced now, or null. The probe is the write's own temporary file, left empty.</returns>
    private string? WhyUnwritable()
    {
        try
        {
            new FileStream($"{path}.tmp", FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return error.Message;
        }
    }

    private Table Decode(byte[] bytes)
    {
        (mustKeep, found) = (false, SaveTrouble.None);
        try
        {
            return bytes.Length == 0 ? [] : DecodeTable(bytes);
        }
        catch (InvalidDataException error)
        {
            SetAside(error);
            return [];
        }
    }

    private static Table DecodeTable(byte[] bytes)
    {
        var table = Serialize.FromBinary<Table?>(bytes);

        // A zeroed or overwritten head reads as "no entries", with the player's progress still lying behind it.
        var hidesData = table is not { Count: > 0 } && bytes.Length > Serialize.ToBinary(table).Length;
        return hidesData ? throw new InvalidDataException("It has data, but no entries.") : table ?? [];
    }

    private void SetAside(InvalidDataException damage)
    {
        var aside = $"{path}.damaged";
        for (var copy = 2; Path.Exists(aside); copy++)
        {
            aside = $"{path}.damaged{copy}";
        }

        try
        {
            File.Move(path, aside);
            found = SaveTrouble.Damaged;
            Log.Error($"The save file is damaged, so the game starts afresh. It was kept as {aside}. {damage.Message}");
        }
        catch (Exception error) when (IsFileError(error))
        {
            Keep(error.Message);
        }
    }

    private void Keep(string reason)
    {
        mustKeep = true;
        Log.Error($"The save file {path} cannot be loaded. It is left as it is, and new progress will not be saved. {reason}");
    }

    /// <summary>Swaps in a complete, flushed copy, so that a crash at any moment leaves the old save or the new one.</summary>
    /// <returns>What went wrong, or null.</returns>
    private string? Replace(byte[] bytes, long turn)
    {
        if (mustKeep)
        {
            return "The file there could not be loaded, and is not overwritten.";
        }

        lock (writing)
        {
            // A background write that was overtaken would put older values back.
            if (turn < lastWritten)
            {
                return null;
            }

            try
            {
                var temporary = $"{path}.tmp";
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    stream.Write(bytes);
                    stream.Flush(flushToDisk: true);
                }

                File.Move(temporary, path, overwrite: true);
                lastWritten = turn;
                return null;
            }
            catch (Exception error) when (IsFileError(error))
            {
                // A part-written copy on a full disk would only keep the space from the next attempt.
                TryDelete($"{path}.tmp");
                return error.Message;
            }
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            if (File.Exists(file))
            {
                File.Delete(file);
            }
        }
        catch (Exception error) when (IsFileError(error))
        {
            // What is left is only an incomplete copy; the next write starts it anew.
        }
    }
}
