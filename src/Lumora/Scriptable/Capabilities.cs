namespace Lumora.Scriptable;

/// <summary>An asset that can keep its state in the save store.</summary>
public interface ISave
{
    bool Saved { get; }

    void Save();

    void Load();
}

/// <summary>An asset that can return to the state it started in.</summary>
public interface IReset
{
    void ResetToInitialValue();
}

/// <summary>An asset that scene loads reset.</summary>
public interface IResetOn
{
    ResetType ResetOn { get; }
}

/// <summary>An asset that can tell tools which engine objects listen to it or are held by it.</summary>
public interface IDrawObjectsInInspector
{
    List<EngineObject> GetAllObjects();
}
