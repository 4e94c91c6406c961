/*
 * Lets content define analytics events as assets that hold the event name and the parameter names,
 * while the caller supplies only the values. Each sealed class pairs its names with the values by
 * position and passes them to Send in the base class, which is the one place that logs. The
 * classes differ only in how many parameters they take.
 */
namespace Lumora.Tracking;

/// <summary>An analytics event; one that has parameters can only be tracked with their values.</summary>
public abstract class AnalyticsEventAsset : ScriptableTracking
{
    [Authored] private string eventName = "";

    /// <summary>
    /// The classes with parameters don't override this, so calling Track without values on one of
    /// them throws, on any platform. Code that holds only a ScriptableTracking must therefore have
    /// an event without parameters.
    /// </summary>
    public override void Track() => throw new NotImplementedException($"The event {eventName} needs values for its parameters.");

    protected void Send(params ReadOnlySpan<(string, object)> parameters)
    {
        // On anything but a phone the event is dropped silently, so a missing event there is no
        // sign of a wrong name.
        if (Runtime.Host.IsPhone)
        {
            Analytics.LogEvent(eventName, parameters);
        }
    }
}

/// <summary>An analytics event without parameters.</summary>
public sealed class ScriptableTrackingFirebaseNoParam : AnalyticsEventAsset
{
    /// <summary>
    /// Replaces the throwing version, since there are no values to ask for; Send gets an empty
    /// span.
    /// </summary>
    public override void Track() => Send();
}

/// <summary>An analytics event with one parameter.</summary>
public sealed class ScriptableTrackingFirebaseOneParam : AnalyticsEventAsset
{
    [Authored] private string paramName = "";

    /// <summary>
    /// An overload, not an override: the caller needs this exact type to reach it.
    /// </summary>
    public void Track(string value) => Send((paramName, value));
}

/// <summary>An analytics event with two parameters.</summary>
public sealed class ScriptableTrackingFirebaseTwoParam : AnalyticsEventAsset
{
    [Authored] private string paramName1 = "";
    [Authored] private string paramName2 = "";

    /// <summary>
    /// Values go by position: with the names "level" and "mode", Track("3", "hard") logs level = 3
    /// and mode = hard.
    /// </summary>
    public void Track(string value1, string value2) => Send((paramName1, value1), (paramName2, value2));
}

/// <summary>An analytics event with three parameters.</summary>
public sealed class ScriptableTrackingFirebaseThreeParam : AnalyticsEventAsset
{
    [Authored] private string paramName1 = "";
    [Authored] private string paramName2 = "";
    [Authored] private string paramName3 = "";

    /// <summary>
    /// Values are text here as in the other classes, so a number has to be formatted by the caller.
    /// </summary>
    public void Track(string value1, string value2, string value3) =>
        Send((paramName1, value1), (paramName2, value2), (paramName3, value3));
}

/// <summary>An analytics event with four parameters.</summary>
public sealed class ScritpableTrackingFirebaseFourParam : AnalyticsEventAsset
{
    [Authored] private string paramName1 = "";
    [Authored] private string paramName2 = "";
    [Authored] private string paramName3 = "";
    [Authored] private string paramName4 = "";

    /// <summary>
    /// Swapping two arguments still compiles, because they are all strings, and would log each
    /// value under the other's name.
    /// </summary>
    public void Track(string value1, string value2, string value3, string value4) =>
        Send((paramName1, value1), (paramName2, value2), (paramName3, value3), (paramName4, value4));
}

/// <summary>An analytics event with five parameters.</summary>
public sealed class ScriptableTrackingFirebaseFiveParam : AnalyticsEventAsset
{
    [Authored] private string paramName1 = "";
    [Authored] private string paramName2 = "";
    [Authored] private string paramName3 = "";
    [Authored] private string paramName4 = "";
    [Authored] private string paramName5 = "";

    /// <summary>
    /// The order of the pairs must match the numbering of the fields, which is what content fills
    /// in.
    /// </summary>
    public void Track(string value1, string value2, string value3, string value4, string value5) =>
        Send((paramName1, value1), (paramName2, value2), (paramName3, value3), (paramName4, value4), (paramName5, value5));
}

/// <summary>An analytics event with six parameters.</summary>
public sealed class ScriptableTrackingFirebaseSixParam : AnalyticsEventAsset
{
    [Authored] private string paramName1 = "";
    [Authored] private string paramName2 = "";
    [Authored] private string paramName3 = "";
    [Authored] private string paramName4 = "";
    [Authored] private string paramName5 = "";
    [Authored] private string paramName6 = "";

    /// <summary>
    /// All six pairs are sent on each call; none is left out when its value is empty.
    /// </summary>
    public void Track(string value1, string value2, string value3, string value4, string value5, string value6) => Send(
        (paramName1, value1), (paramName2, value2), (paramName3, value3), (paramName4, value4), (paramName5, value5), (paramName6, value6));
}
