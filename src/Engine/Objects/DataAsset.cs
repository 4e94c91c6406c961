namespace Engine;

/// <summary>Authored data that is loaded once and shared by everything that names it.</summary>
public abstract class DataAsset : EngineObject
{
    private bool isEnabled;

    /// <summary>Makes an enabled asset that no content describes.</summary>
    public static T Create<T>() where T : DataAsset => (T)Create(typeof(T));

    public static DataAsset Create(Type type)
    {
        var asset = (DataAsset)Activator.CreateInstance(type, nonPublic: true)!;
        asset.Enable();
        return asset;
    }

    /// <summary>Runs once after content has filled the asset, before its required fields are checked.</summary>
    protected internal virtual void OnAuthored() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    internal void Enable()
    {
        if (!isEnabled && Assets.Admit(this))
        {
            isEnabled = true;
            Log.Guard(this, static asset => asset.OnEnabled());
        }
    }

    internal void Disable()
    {
        if (isEnabled)
        {
            isEnabled = false;
            Log.Guard(this, static asset => asset.OnDisabled());
        }
    }
}
