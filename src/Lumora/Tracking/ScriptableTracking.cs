namespace Lumora.Tracking;

/// <summary>Something that reports an event when asked.</summary>
public interface ITracking
{
    void Track();
}

/// <summary>An event that designers define in content; it is reported on a phone only.</summary>
public abstract class ScriptableTracking : DataAsset, ITracking
{
    public string developerDescription = "";

    public abstract void Track();
}

/// <summary>An attribution event.</summary>
public sealed class ScriptableTrackingAdjustNoParam : ScriptableTracking
{
    [Authored] private string eventToken = "";

    public override void Track()
    {
        if (Runtime.Host.IsPhone)
        {
            Attribution.TrackEvent(eventToken);
        }
    }
}
