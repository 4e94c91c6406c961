namespace Lumora.Solvane.Serialization.Collections.Generic;

/// <summary>A collection that is stored as plain lists, and turned into its run-time form after loading.</summary>
public abstract class SerializableCollectionBase : IAfterLoad, IBeforeSave
{
    private protected const string FormattersAreObsolete = "Only the runtime's obsolete formatters call this.";

    public abstract void OnAfterLoad();

    public abstract void OnBeforeSave();
}
