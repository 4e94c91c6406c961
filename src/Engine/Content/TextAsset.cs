namespace Engine;

/// <summary>A text file among the content.</summary>
[ContentFile(".json", ".txt")]
public sealed class TextAsset : DataAsset, IFileAsset
{
    [Authored] public string Text { get; set; } = "";

    void IFileAsset.Import(string path) => Text = File.ReadAllText(path);
}
