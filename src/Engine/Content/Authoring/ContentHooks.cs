namespace Engine;

/// <summary>An object or nested value with work to do once its authored members are filled, from content or as a copy.</summary>
public interface IAfterLoad
{
    void OnAfterLoad();
}

/// <summary>An object or nested value that brings its authored members up to date before they are read for a copy.</summary>
public interface IBeforeSave
{
    void OnBeforeSave();
}

/// <summary>A type with a form of its own in content. If it has no authored members it must be immutable, as copies share it.</summary>
public interface IReadsContent
{
    void Read(ContentValue value);
}

/// <summary>A data asset made from a whole file; see <see cref="ContentFileAttribute"/>.</summary>
public interface IFileAsset
{
    void Import(string path);
}

/// <summary>Makes every content file with one of these extensions an asset of this type, addressed by its file name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ContentFileAttribute(params string[] extensions) : Attribute
{
    public IReadOnlyList<string> Extensions { get; } = extensions;
}
