namespace Lumora;

/// <summary>A custom encoding of some type.</summary>
public interface IBinaryAdapter;

/// <summary>An encoding of <typeparamref name="T"/> that replaces the built-in one wherever that type occurs.</summary>
public interface IBinaryAdapter<T> : IBinaryAdapter
{
    void Write(SaveWriter writer, T value);

    T Read(SaveReader reader);
}
