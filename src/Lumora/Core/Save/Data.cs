using System.Diagnostics.CodeAnalysis;

namespace Lumora;

/// <summary>
/// The player's saved values by key: kept in memory, and written to one file on focus loss, on pause, on quit, and soon after a
/// change while writes are not held. A write that fails is tried again until one succeeds.
/// </summary>
public static class Data
{
    /// <summary>The least real time between two writes that a change asks for, so that a burst of purchases costs one.</summary>
    public const float WriteGap = 0.5f;

    /// <summary>The longest pause after failed writes, and so the longest a change waits once the disk takes writes again.</summary>
    public const float LongestRetryPause = 1.5f;

    private static Dictionary<string, byte[]?> table = [];
    private static SaveFile? file;
    private static int profile;

    // How many changes the table has had, and how many of them the file holds: it lacks something while they differ.
    private static long changes;
    private static long written;

    /// <summary>The frame loop's write, which runs off the game thread, and the changes it holds.</summary>
    private static (Task<string?> Done, long Changes)? inFlight;

    /// <summary>The read of <see cref="LoadAllAsync"/>, which holds every write until it ends.</summary>
    private static Task<(byte[] Bytes, string? Failure)>? loading;

    /// <summary>
    /// What has changed since a background read began, which the file's values must not undo. A read that fails leaves it open,
    /// so that what is saved while the file can't be read still stands once a read succeeds.
    /// </summary>
    private static ChangedSinceRead? sinceRead;

    /// <summary>The real time before which the frame loop starts no write: the gap after the last, or the pause after a failure.</summary>
    private static float nextWrite = float.NegativeInfinity;
    private static int failures;
    private static bool isAskedFor;

    static Data() => Runtime.OnReset(() =>
    {
        // A test's kill falls after the disk has taken what it was given, as it nearly always does.
        inFlight?.Done.Wait();
        loading?.Wait();
        (table, file, profile, IsInitialized, OnSaveEvent, Restored, WriteFailed) = ([], null, 0, false, null, null, null);
        (changes, written, inFlight, loading, sinceRead) = (0, 0, null, null, null);
        (nextWrite, failures, isAskedFor, HoldWrites) = (float.NegativeInfinity, 0, false, false);
    });

    /// <summary>Raised before the file is written: the last chance to store something.</summary>
    public static event Action? OnSaveEvent;

    /// <summary>Raised after <see cref="Restore"/>: whoever holds a copy of a saved value must read it again.</summary>
    public static event Action? Restored;

    /// <summary>
    /// Raised on the game thread when saving begins to fail: at the first failed write since one succeeded, unless the start
    /// already found the file unwritable.
    /// </summary>
    public static event Action? WriteFailed;

    public static bool IsInitialized { get; private set; }

    /// <summary>
    /// While set, a change waits for the next write that is asked for outright, as during play, which keeps to its own write points.
    /// </summary>
    public static bool HoldWrites { get; set; }

    public static SaveTrouble Trouble => File.Trouble;

    private static SaveFile File => file ??= new SaveFile(Path.Combine(Runtime.Host.DataFolder, C.Format("masterdata_{0}.kd", profile)));

    internal static void Init()
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        LoadAll();

        // These come after the components' own hooks, which store their last values in them.
        Runtime.FocusChanged += OnApplicationFocus;
        Runtime.PauseChanged += isPaused => OnApplicationFocus(!isPaused);
        Runtime.Stopped += SaveAll;
        App.AddListener(UpdateMode.Update, WriteWhenDue);
    }

    public static void Save<T>(string key, T data)
    {
        var blob = Serialize.ToBinary(data);

        // Saved variables and screens store the same value again and again, which the file already holds.
        if (table.GetValueOrDefault(key) is not { } stored || !stored.AsSpan().SequenceEqual(blob))
        {
            changes++;
        }

        table[key] = blob;
        sinceRead?.Keys.Add(key);
    }

    /// <summary>The value under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    public static T Load<T>(string key, T defaultValue = default!) => TryLoad<T>(key, out var data) ? data : defaultValue;

    public static bool TryLoad<T>(string key, [MaybeNullWhen(false)] out T data)
    {
        data = default;
        if (table.GetValueOrDefault(key) is not { Length: > 0 } blob)
        {
            return false;
        }

        try
        {
            data = Serialize.FromBinary<T>(blob);
            return true;
        }
        catch (InvalidDataException error)
        {
            Log.Error($"The saved value \"{key}\" is not a {typeof(T).Name}, and is ignored. {error.Message}");
            return false;
        }
    }

    public static bool HasKey(string key) => table.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        if (table.Remove(key))
        {
            changes++;
        }

        // The file that is being read may hold it.
        sinceRead?.Keys.Add(key);
    }

    public static void DeleteAll()
    {
        if (table.Count > 0)
        {
            changes++;
        }

        table.Clear();
        sinceRead?.IsReplaced = true;
    }

    /// <summary>Writes the values as they are now, once the write in flight or the read, if any, has ended.</summary>
    public static void SaveAll()
    {
        FinishWrite();
        FinishLoad();
        var (taken, bytes) = TakeWrite();
        Settle(taken, File.Write(bytes));
    }

    /// <summary>Writes the values off the game thread: those of now, or of the end of the write in flight or of the read.</summary>
    public static void SaveAllAsync()
    {
        isAskedFor = true;
        WriteWhenDue();
    }

    /// <summary>Replaces the values by those of the file.</summary>
    public static void LoadAll()
    {
        FinishWrite();
        FinishLoad();
        table = File.Read();
        (written, sinceRead) = (changes, null);
    }

    /// <summary>
    /// Replaces the values by those of the file, in a later frame. What changes meanwhile stands over what the file holds, and is
    /// written once the file's values are in place. A file that can't be read is left as it is, and not written, until a read
    /// succeeds; what changes until then stands over what that read finds.
    /// </summary>
    public static void LoadAllAsync()
    {
        // The values are about to be replaced: writing them first would only race the read.
        FinishWrite();
        FinishLoad();
        sinceRead ??= new ChangedSinceRead();
        loading = File.ReadAsync();
    }

    /// <summary>All values, as the bytes that the file would hold.</summary>
    public static byte[] Backup() => Serialize.ToBinary(table);

    /// <summary>Replaces all values by those of a backup, which are written as any change is.</summary>
    /// <exception cref="InvalidDataException">The bytes hold no table; the current values stay.</exception>
    public static void Restore(byte[] bytes)
    {
        table = Serialize.FromBinary<Dictionary<string, byte[]?>?>(bytes) ?? throw new InvalidDataException("The backup holds no table.");
        changes++;
        sinceRead?.IsReplaced = true;
        Restored?.Invoke();
    }

    public static void ChangeProfile(int profile)
    {
        if (VerifyProfile(profile))
        {
            return;
        }

        SaveAll();
        (Data.profile, file) = (profile, null);
        LoadAll();
    }

    public static bool VerifyProfile(int profile) => profile == Data.profile;

    /// <returns>The bytes of a whole write, taken after the last chance to store something, and the changes they hold.</returns>
    private static (long Changes, byte[] Bytes) TakeWrite()
    {
        OnSaveEvent?.Invoke();
        nextWrite = Time.UnscaledNow + WriteGap;
        return (changes, Backup());
    }

    /// <summary>
    /// Writes a change on the real clock, which a paused game doesn't stop: the last change of a burst waits for the gap, and a
    /// change that failed to be written waits for the pause after the failure.
    /// </summary>
    private static void WriteWhenDue()
    {
        if (inFlight is { } flight && (flight.Done.IsCompleted || Runtime.Host.WaitsForTheDisk))
        {
            FinishWrite();
        }

        if (loading is { } load && (load.IsCompleted || Runtime.Host.WaitsForTheDisk))
        {
            FinishLoad();
        }

        var isDue = changes != written && !HoldWrites && Time.UnscaledNow >= nextWrite;
        if (inFlight is null && loading is null && (isAskedFor || isDue) && !File.IsKept)
        {
            isAskedFor = false;
            var (taken, bytes) = TakeWrite();
            inFlight = (File.WriteAsync(bytes), taken);
        }
    }

    /// <summary>Waits for the write in flight, so that what comes next neither races it nor is overtaken by it.</summary>
    internal static void FinishWrite()
    {
        if (inFlight is { } ended)
        {
            inFlight = null;
            Settle(ended.Changes, ended.Done.Result);
        }
    }

    /// <summary>Waits for the read of <see cref="LoadAllAsync"/>, and puts its values in place under what has changed since.</summary>
    private static void FinishLoad()
    {
        if (loading is not { } ended)
        {
            return;
        }

        loading = null;

        // A file that can't be loaded leaves the values as they are; the file keeps them from being written over it.
        if (File.EndRead(ended.Result) is not { } loaded)
        {
            return;
        }

        // A read is only ever pending after LoadAllAsync, which opened what has changed since.
        var since = sinceRead!;
        (written, sinceRead) = (changes, null);
        if (since.IsReplaced)
        {
            // Nothing of the file's stays, and the file lacks what is in place.
            changes++;
            return;
        }

        var isChanged = false;
        foreach (var key in since.Keys)
        {
            if (table.TryGetValue(key, out var blob))
            {
                isChanged |= !loaded.TryGetValue(key, out var read) || !IsSame(read, blob);
                loaded[key] = blob;
            }
            else
            {
                isChanged |= loaded.Remove(key);
            }
        }

        table = loaded;
        if (isChanged)
        {
            changes++;
        }

        static bool IsSame(byte[]? one, byte[]? other) => one is null || other is null ? one == other : one.AsSpan().SequenceEqual(other);
    }

    private static void Settle(long taken, string? failure)
    {
        // Writes are settled in the order they were taken, each before the next begins.
        var isNews = File.Report(failure);
        if (failure is null)
        {
            (written, failures) = (long.Max(written, taken), 0);
            return;
        }

        failures++;
        nextWrite = Time.UnscaledNow + float.Min(WriteGap * float.Pow(2, failures - 1), LongestRetryPause);
        if (isNews)
        {
            WriteFailed?.Invoke();
        }
    }

    private static void OnApplicationFocus(bool focus)
    {
        if (!focus)
        {
            SaveAll();
        }
    }

    /// <summary>What has changed since a background read began, which the values it reads must not undo.</summary>
    private sealed class ChangedSinceRead
    {
        /// <summary>The keys saved or deleted since the read began.</summary>
        public HashSet<string> Keys { get; } = [];

        /// <summary>Whether all the values were replaced since the read began, so that none of the file's stay.</summary>
        public bool IsReplaced { get; set; }
    }
}
