/*
 * Picks which of a group's clips plays next, at random or in turn, by remembering the index it
 * chose last.
 */
using Engine.Audio;

namespace Lumora.Sound;

/// <summary>Variations of one sound, and the order in which they take turns.</summary>
public class AudioGroup
{
    private const int NoneYet = -1;

    public SequenceMode sequenceMode = SequenceMode.RandomNoImmediateRepeat;
    public AudioClip?[] clips = [];

    private int _lastClipPlayed = NoneYet;

    public enum SequenceMode
    {
        Random = 0,
        RandomNoImmediateRepeat = 1,
        Sequential = 2,
    }

    public AudioClip? GetNextClip()
    {
        // The loop below needs two clips or more: with one, avoiding a repeat would never end, and
        // with none, the remainder would divide by zero.
        if (clips.Length <= 1)
        {
            return clips.Length == 0 ? null : clips[0];
        }

        int next;
        do
        {
            next = sequenceMode == SequenceMode.Sequential ? (_lastClipPlayed + 1) % clips.Length : Rng.Range(0, clips.Length);
        }
        while (sequenceMode == SequenceMode.RandomNoImmediateRepeat && next == _lastClipPlayed);

        _lastClipPlayed = next;
        return clips[next];
    }
}
