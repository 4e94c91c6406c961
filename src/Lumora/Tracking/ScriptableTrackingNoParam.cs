namespace Lumora.Tracking;

/// <summary>An analytics event and an attribution event that a button fires together; either may be left out.</summary>
public sealed class ScriptableTrackingNoParam : DataAsset
{
    public string developerDescription = "";

    [Authored] private ScriptableTrackingFirebaseNoParam? scriptableTrackingFirebaseNoParamEvent;
    [Authored] private ScriptableTrackingAdjustNoParam? scriptableTrackingAdjustNoParamEvent;

    public void Track()
    {
        scriptableTrackingFirebaseNoParamEvent?.Track();
        scriptableTrackingAdjustNoParamEvent?.Track();
    }
}
