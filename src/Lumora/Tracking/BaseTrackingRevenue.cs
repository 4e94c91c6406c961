namespace Lumora.Tracking;

/// <summary>The shape of a further service that wants to hear of ad revenue.</summary>
public abstract class BaseTrackingRevenue
{
    public abstract void TrackRevenue(double value, string network, string unitId, string format, string placement, string clientType);
}
