using System.Diagnostics.CodeAnalysis;

namespace Lumora;

/// <summary>
/// The player's saved values by key: kept in memory, and written to one file on focus loss, on pause, on quit, and soon after a
/// change while writes are not held.
/// </summary>
public static class Data
{
    /// <summary>The least real time between two writes that a change asks for, so that a burst of purchases costs one.</summary>
    public const float WriteGap = 0.5f;

    private static Dictionary<string, byte[]?> table = [];
    private static SaveFile? file;
    private static int profile;

    /// <summary>Whether the table holds something that the file doesn't.</summary>
    private static bool isChanged;
    private static float lastWrite = float.NegativeInfinity;

    static Data() => Runtime.OnReset(() =>
    {
        (table, file, profile, IsInitialized, OnSaveEvent, Restored) = ([], null, 0, false, null, null);
        (isChanged, lastWrite, HoldWrites) = (false, float.NegativeInfinity, false);
    });

    /// <summary>Raised before the file is written: the last chance to store something.</summary>
    public static event Action? OnSaveEvent;

    /// <summary>Raised after <see cref="Restore"/>: whoever holds a copy of a saved value must read it again.</summary>
    public static event Action? Restored;

    public static bool IsInitialized { get; private set; }

    /// <summary>
    /// While set, a change waits for the next write that is asked for outright, as during play, which must never wait on the disk.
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
        isChanged |= table.GetValueOrDefault(key) is not { } stored || !stored.AsSpan().SequenceEqual(blob);
        table[key] = blob;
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

    public static void DeleteKey(string key) => isChanged |= table.Remove(key);

    public static void DeleteAll()
    {
        isChanged |= table.Count > 0;
        table.Clear();
    }

    public static void SaveAll() => File.Write(TakeWrite());

    /// <summary>Writes the values as they are now, off the game thread.</summary>
    public static void SaveAllAsync() => File.WriteAsync(TakeWrite()).Forget();

    /// <summary>Replaces the values by those of the file.</summary>
    public static void LoadAll()
    {
        table = File.Read();
        isChanged = false;
    }

    /// <summary>Replaces the values by those of the file, in a later frame. What is saved meanwhile is lost.</summary>
    public static void LoadAllAsync()
    {
        // The values are about to be replaced: writing them first would only race the read.
        isChanged = false;
        LoadFrom(File).Forget();

        static async Task LoadFrom(SaveFile source)
        {
            // One profile's values must not end up in another's file.
            if (await source.ReadAsync() is { } loaded && source == file)
            {
                (table, isChanged) = (loaded, false);
            }
        }
    }

    /// <summary>All values, as the bytes that the file would hold.</summary>
    public static byte[] Backup() => Serialize.ToBinary(table);

    /// <summary>Replaces all values, in memory only, by those of a backup.</summary>
    /// <exception cref="InvalidDataException">The bytes hold no table; the current values stay.</exception>
    public static void Restore(byte[] bytes)
    {
        table = Serialize.FromBinary<Dictionary<string, byte[]?>?>(bytes) ?? throw new InvalidDataException("The backup holds no table.");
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

    /// <returns>The bytes of a whole write, taken after the last chance to store something.</returns>
    private static byte[] TakeWrite()
    {
        OnSaveEvent?.Invoke();
        (isChanged, lastWrite) = (false, Time.UnscaledNow);
        return Backup();
    }

    /// <summary>Writes a change on the real clock, which a paused game doesn't stop: the last change of a burst waits for the gap.</summary>
    private static void WriteWhenDue()
    {
        if (isChanged && !HoldWrites && Time.UnscaledNow - lastWrite >= WriteGap)
        {
            SaveAll();
        }
    }

    private static void OnApplicationFocus(bool focus)
    {
        if (!focus)
        {
            SaveAll();
        }
    }
}
