namespace Lumora;

/// <summary>A data asset of which there is one, at the address that is its type's name.</summary>
public abstract class ScriptableSettings<T> : DataAsset
    where T : ScriptableSettings<T>
{
    private static T? instance;

    static ScriptableSettings() => Runtime.OnReset(() => instance = null);

    public static T Instance => instance = instance.OrNull() ?? Find() ?? throw new InvalidOperationException(
        $"Scriptable setting for {typeof(T).FullName} must be create before run!. Please find and setup it in wizard!");

    public static bool IsExist() => Find() is not null;

    private static T? Find() => Assets.Find<T>(typeof(T).Name);
}
