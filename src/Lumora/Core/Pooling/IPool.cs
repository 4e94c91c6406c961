namespace Lumora;

/// <summary>Lends out objects that are reused instead of being made anew.</summary>
public interface IPool<T>
{
    void Prewarm(int size);

    T Request();

    void Return(T member);
}

/// <summary>A pool that can be emptied.</summary>
public interface IPoolCleaner
{
    void InternalClearPool();
}
