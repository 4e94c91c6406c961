using Engine.Audio;

namespace Lumora.Sound;

/// <summary>A sound that the game can ask for: one clip from each of its groups, played together.</summary>
public class Audio : DataAsset
{
    public bool loop;

    /// <summary>Ignores the master pause and volume, and is timed on the real clock, so that it works in a paused game.</summary>
    public bool isIgnore;
    public float volume = 1f;
    public AudioGroup[] groups = [];

    /// <summary>The short form of one group with one clip.</summary>
    [Authored] private AudioClip? clip;

    /// <summary>The short form of one group of variations.</summary>
    [Authored] private AudioClip[] clips = [];

    /// <summary>The next clip of each group; every call moves the groups' choice on.</summary>
    public AudioClip?[] GetClips() => Array.ConvertAll(groups, group => group.GetNextClip());

    protected override void OnAuthored()
    {
        AudioClip[] shortForm = clip is null ? clips : [clip, .. clips];
        if (shortForm.Length > 0)
        {
            groups = [.. groups, new AudioGroup { clips = shortForm }];
            (clip, clips) = (null, []);
        }
    }
}
