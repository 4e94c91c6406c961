using System.Globalization;
using System.Runtime.CompilerServices;
using Lumora.Localization;

namespace Lumora;

/// <summary>Small chores on scene objects, colours, texts and collections, most of them as extension methods.</summary>
public static partial class C
{
    public static string Format(this string format, params object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>Calls a one-shot callback, if there is one, and then empties its variable.</summary>
    public static void CallActionClean(ref Action? action)
    {
        action?.Invoke();
        action = null;
    }

    public static void CopyToClipboard(this string text) => Runtime.Host.Clipboard = text;

    /// <summary>Exchanges the integers, floats or texts that the engine's preferences hold under two keys.</summary>
    public static void SwapPreferences<T>(string keyA, string keyB)
    {
        if (typeof(T) != typeof(int) && typeof(T) != typeof(float) && typeof(T) != typeof(string))
        {
            throw new NotSupportedException("T not supported!");
        }

        var (a, b) = (Preferences.Get<T>(keyA), Preferences.Get<T>(keyB));
        Preferences.Set(keyA, b);
        Preferences.Set(keyB, a);
    }

    /// <summary>Starts a timer that ends silently when <paramref name="target"/> is destroyed.</summary>
    public static DelayHandle Delay(
        this SceneComponent? target,
        float duration,
        Action? onComplete,
        Action<float>? onUpdate = null,
        bool isLooped = false,
        bool useRealTime = false) =>
        App.Delay(target, duration, onComplete, onUpdate, isLooped, useRealTime);

    /// <summary>The words, in content, that tell the player an address could not be opened.</summary>
    public const string UnopenedAddressText = "TextAddressUnopened";

    public static void GotoStore() => OpenAddress("market://details?id=" + Runtime.Host.ApplicationId);

    /// <summary>Hands an address to the browser, and says in the window when nothing could open it.</summary>
    public static void OpenAddress(string address) => OpenOrTell(address).Forget();

    /// <summary>Whether the two values share any bit, where <see cref="Enum.HasFlag"/> asks for all of them.</summary>
    public static bool HasFlagUnsafe<T>(this T lhs, T rhs)
        where T : unmanaged, Enum =>
        (Bits(lhs) & Bits(rhs)) != 0;

    /// <summary>A value's own text, the same in every culture.</summary>
    internal static string Text(object? value) => Format("{0}", value);

    private static async Task OpenOrTell(string address)
    {
        // The player reads no log, and a browser that never comes looks the same as a button that does nothing.
        if (!await Runtime.Host.OpenAddress(address))
        {
            NativePopup.ShowToast(Assets.Load<LocaleText>(UnopenedAddressText).Value, NativePopup.ToastStyle.Long);
        }
    }

    private static ulong Bits<T>(T value)
        where T : unmanaged, Enum =>
        Unsafe.SizeOf<T>() switch
        {
            1 => Unsafe.BitCast<T, byte>(value),
            2 => Unsafe.BitCast<T, ushort>(value),
            4 => Unsafe.BitCast<T, uint>(value),
            8 => Unsafe.BitCast<T, ulong>(value),
            _ => throw new NotSupportedException("Size does not match a known Enum backing type."),
        };
}
