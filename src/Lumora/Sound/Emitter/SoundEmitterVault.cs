using System.Diagnostics.CodeAnalysis;

namespace Lumora.Sound;

/// <summary>Which emitters belong to which effect handle. A slot is empty once its emitter has gone back to the pool.</summary>
public class SoundEmitterVault
{
    // Nobody stops an effect that ends by itself, and only the sound switch stops them all, so a table that kept every
    // entry until then would grow by about a thousand entries a run for as long as the game is open. Ended entries are
    // swept out once this many have gathered. An ended entry has no emitter left, so stopping, pausing or resuming it does
    // what it does to a handle that was never stored; only finishing one that was swept warns where a kept one would not.
    private const int SweepAt = 256;

    private readonly OrderedDictionary<AudioHandle, SoundEmitter?[]> entries = [];
    private int _nextUniqueKey;

    /// <summary>Takes the next key without storing anything.</summary>
    public AudioHandle Get(Audio audio) => new(_nextUniqueKey++, audio);

    public bool Get(AudioHandle key, [NotNullWhen(true)] out SoundEmitter?[]? emitters) => entries.TryGetValue(key, out emitters);

    public List<SoundEmitter?[]> GetAll() => [.. entries.Values];

    public AudioHandle Add(Audio audio, SoundEmitter?[] emitters)
    {
        var key = Get(audio);
        Add(key, emitters);
        return key;
    }

    /// <summary>A key that is stored already keeps its first emitters.</summary>
    public void Add(AudioHandle key, SoundEmitter?[] emitters)
    {
        if (entries.Count >= SweepAt)
        {
            RemoveEnded();
        }

        entries.TryAdd(key, emitters);
    }

    public bool Remove(AudioHandle key) => entries.Remove(key);

    public bool RemoveAt(int index)
    {
        if (index < 0 || index >= entries.Count)
        {
            return false;
        }

        entries.RemoveAt(index);
        return true;
    }

    public void ClearAll()
    {
        _nextUniqueKey = 0;
        entries.Clear();
    }

    private void RemoveEnded()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (Array.TrueForAll(entries.GetAt(i).Value, static emitter => emitter is null))
            {
                entries.RemoveAt(i);
            }
        }
    }
}
