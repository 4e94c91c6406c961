namespace Lumora.Scriptable;

/// <summary>The root of the data assets through which components share values and events without knowing each other.</summary>
public abstract class ScriptableBase : DataAsset
{
    /// <summary>Lets a tool that shows this asset be asked to draw it again.</summary>
    public Action? repaintRequest;

    /// <summary>The group under which tools list this asset.</summary>
    public int categoryIndex;

    /// <summary>The type of the values that the asset carries.</summary>
    public virtual Type? GetGenericType => null;

    /// <summary>Returns the asset's settings to those of a new one.</summary>
    public virtual void Reset()
    {
    }
}
