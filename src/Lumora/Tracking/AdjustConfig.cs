/*
 * Offers the attribution settings as static properties that read the shared Instance on each
 * access, so that AppTracking can start the service without a reference to the asset.
 */
namespace Lumora.Tracking;

/// <summary>The settings of the attribution service.</summary>
public sealed class AdjustConfig : ScriptableSettings<AdjustConfig>
{
    [Authored] private string appToken = "";
    [Authored] private AttributionEnvironment environment = AttributionEnvironment.Production;
    [Authored] private AttributionLogLevel logLevel = AttributionLogLevel.Error;

    public static string AppToken => Instance.appToken;

    public static AttributionEnvironment Environment => Instance.environment;

    public static AttributionLogLevel LogLevel => Instance.logLevel;

    /// <summary>
    /// True with the default environment, just as IsErrorLogLevel is with the default log level.
    /// </summary>
    public static bool IsProductEnvironment => Environment == AttributionEnvironment.Production;

    public static bool IsErrorLogLevel => LogLevel == AttributionLogLevel.Error;
}
