namespace Playtest;

/// <summary>Saves a numbered picture after every so many seconds of play; without a folder it does nothing.</summary>
internal sealed class Photographer(Sitting sitting, string? folder, float every)
{
    private float played;
    private int taken;

    /// <summary>To be called after each frame of a run.</summary>
    public void Watch()
    {
        played += Time.Delta;
        if (folder is not null && played >= (taken + 1) * every)
        {
            sitting.SaveShot(folder, $"run-{++taken:000}");
        }
    }
}
