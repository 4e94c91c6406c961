namespace Lumora.Solvane.Serialization.Collections.Generic;

/// <summary>Something that holds one stored value.</summary>
public interface ISerializationStorage<out T>
{
    T? GetStorageData();
}

/// <summary>The common base of storages, whatever they hold.</summary>
public abstract class SerializationStorageBase;

/// <summary>Wraps one value, so that content can store it where only an object will do.</summary>
public class SerializationStorage<T> : SerializationStorageBase, ISerializationStorage<T>
{
    [Authored] protected T? storageData;

    public T? GetStorageData() => storageData;

    public void SetStorageData(T? data) => storageData = data;
}
