namespace Lumora.Scriptable;

/// <summary>How an asset got its id.</summary>
public enum ECreationMode
{
    Auto = 0,
    Manual = 1,
}

/// <summary>The base of variables and constants: an asset with an id.</summary>
public abstract class ScriptableVariableBase : ScriptableBase
{
    [Authored(UniqueAmong = "save ids")] private string? guid;
    [Authored] private ECreationMode guidCreateMode;

    protected ScriptableVariableBase() => Marks = ObjectMarks.KeepLoaded;

    /// <summary>The key under which the value is saved: the asset's address, unless content gives another.</summary>
    public string Guid
    {
        get => guid ?? Name;
        set => guid = value;
    }

    public ECreationMode GuidCreateMode
    {
        get => guidCreateMode;
        set => guidCreateMode = value;
    }

    private protected void PinGuid() => guid ??= Name;
}
