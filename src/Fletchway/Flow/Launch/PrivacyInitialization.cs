using Lumora.Localization;
using Lumora.Tracking;

namespace Lumora.SceneFlow;

/// <summary>The start-up step that freezes the game until the privacy notice is accepted, and only then starts attribution.</summary>
public class PrivacyInitialization : Initialize
{
    public const string AgreedKey = "user_agree_privacy";

    private static bool HasAgreed => Data.Load(AgreedKey, false);

    public static void ShowPrivacy()
    {
        App.RemoveFocusCallback(PrivacyPolicyValidate);
        NativePopup.ShowNeutral(
            Translate(TessarSettings.PrivacyTitle),
            Translate(TessarSettings.PrivacyMessage),
            accept: Translate("TextContinue", "Continue"),
            neutral: Translate("TextPrivacy", "Privacy"),
            decline: "",
            acceptAction: Accept,
            neutralAction: OpenPolicy);
        Time.Scale = 0;
    }

    /// <summary>Brings the dialog back for a player who returns from reading the policy.</summary>
    public static void PrivacyPolicyValidate(bool hasFocus)
    {
        if (hasFocus && !HasAgreed)
        {
            ShowPrivacy();
        }
    }

    public static void RequestAuthorizationTracking() => AppTracking.StartTrackingAdjust();

    public static void CallbackAuthorizationTracking(int status)
    {
        AppTracking.StartTrackingAdjust();
        Analytics.LogEvent("app_tracking_transparency", ("status", status));
    }

    public override void Init()
    {
        if (TessarSettings.EnablePrivacyFirstOpen && !HasAgreed)
        {
            ShowPrivacy();
        }
        else
        {
            AppTracking.StartTrackingAdjust();
        }
    }

    /// <summary>The localized text at an address; a setting that names none stands for itself.</summary>
    private static string Translate(string address, string? fallback = null) =>
        Assets.Find<LocaleText>(address)?.Value ?? fallback ?? address;

    private static void Accept()
    {
        Time.Scale = 1;
        Data.Save(AgreedKey, true);
        App.RemoveFocusCallback(PrivacyPolicyValidate);
        AppTracking.StartTrackingAdjust();
    }

    private static void OpenPolicy()
    {
        App.AddFocusCallback(PrivacyPolicyValidate);
        C.OpenAddress(TessarSettings.PrivacyUrl);
    }
}
