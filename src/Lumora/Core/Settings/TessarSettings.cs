/*
 * Each property reads its field through the inherited Instance, which finds the asset by the
 * type's name, caches it until a runtime reset, and throws InvalidOperationException when there is
 * none.
 */
namespace Lumora;

/// <summary>The framework's own switches: frame rate, touch, the privacy prompt, the internet watch and the administrator panel.</summary>
public sealed class TessarSettings : ScriptableSettings<TessarSettings>
{
    [Authored] private bool enableAdministrator;
    [Authored] private bool enablePrivacyFirstOpen;
    [Authored] private bool enableMultipleTouch;
    [Authored] private bool requireInternet;
    [Authored] private TargetFrameRate targetFrameRate;
    [Authored] private string privacyUrl = "";
    [Authored] private string privacyTitle = "";
    [Authored] private string privacyMessage = "";

    public static bool EnableAdministrator => Instance.enableAdministrator;

    public static bool EnablePrivacyFirstOpen => Instance.enablePrivacyFirstOpen;

    public static bool EnableMultipleTouch => Instance.enableMultipleTouch;

    public static bool RequireInternet => Instance.requireInternet;

    /// <summary>
    /// Cast to int, it is the rate itself, such as 120 for Frame120, or -1 for ByDevice.
    /// </summary>
    public static TargetFrameRate TargetFrameRate => Instance.targetFrameRate;

    public static string PrivacyUrl => Instance.privacyUrl;

    public static string PrivacyTitle => Instance.privacyTitle;

    public static string PrivacyMessage => Instance.privacyMessage;
}
