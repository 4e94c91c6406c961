using Engine.UI;
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>A boss's mark on the progress bar, at a distance in units of track.</summary>
public class ProgressConfigSource
{
    public string name = "Progress";
    public float pos;
    public Sprite? icon;
}

/// <summary>Announces the marks of a level's progress bar.</summary>
public class ScriptableEventProgressUpdate : ScriptableEvent<List<ProgressConfigSource>>;

/// <summary>The marks of the level being played.</summary>
public class ProgressConfig : DataAsset, IData
{
    [Authored] private ScriptableEventProgressUpdate eventUpdate = null!;
    [Authored] private List<ProgressConfigSource> sources = [];

    public float Length => sources.Count == 0 ? 0 : float.Abs(sources[^1].pos - sources[0].pos);

    public void Reset() => sources.Clear();

    public void Add(List<ProgressConfigSource> marks)
    {
        Reset();
        sources.AddRange(marks);
        eventUpdate.Raise(sources);
    }
}
