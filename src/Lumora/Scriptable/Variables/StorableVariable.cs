namespace Lumora.Scriptable;

/// <summary>A variable whose value the save store can hold, under the variable's id.</summary>
public abstract class StorableVariable<T> : ScriptableVariable<T>
{
    public override void Save()
    {
        Data.Save(Guid, Value);
        base.Save();
    }

    public override void Load()
    {
        Value = Data.Load(Guid, DefaultValue);
        base.Load();
    }
}
