using System.Diagnostics.CodeAnalysis;

namespace Lumora.Sound;

/// <summary>Which emitters belong to which effect handle. A slot is empty once its emitter has gone back to the pool.</summary>
public class SoundEmitterVault
{
    private readonly List<AudioHandle> _keys = [];
    private readonly List<SoundEmitter?[]> _emitters = [];
    private int _nextUniqueKey;

    /// <summary>Takes the next key without storing anything.</summary>
    public AudioHandle Get(Audio audio) => new(_nextUniqueKey++, audio);

    public bool Get(AudioHandle key, [NotNullWhen(true)] out SoundEmitter?[]? emitters)
    {
        int index = _keys.IndexOf(key);
        emitters = index >= 0 ? _emitters[index] : null;
        return emitters != null;
    }

    public List<SoundEmitter?[]> GetAll() => _emitters;

    public AudioHandle Add(Audio audio, SoundEmitter?[] emitters)
    {
        var key = Get(audio);
        Add(key, emitters);
        return key;
    }

    public void Add(AudioHandle key, SoundEmitter?[] emitters)
    {
        _keys.Add(key);
        _emitters.Add(emitters);
    }

    public bool Remove(AudioHandle key) => RemoveAt(_keys.IndexOf(key));

    public bool RemoveAt(int index)
    {
        if (index < 0 || index >= _keys.Count)
        {
            return false;
        }

        _keys.RemoveAt(index);
        _emitters.RemoveAt(index);
        return true;
    }

    public void ClearAll()
    {
        _nextUniqueKey = 0;
        _keys.Clear();
        _emitters.Clear();
    }
}
