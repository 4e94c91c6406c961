using Lumora.Localization;

namespace Fletchway;

/// <summary>A text of the game's data: plain words for every language, or a <see cref="LocaleText"/>, inline or by address.</summary>
public sealed class Phrase(string plain) : IReadsContent
{
    private string plain = plain;
    private LocaleText? localized;

    public Phrase() : this("") { }

    /// <summary>The words in the game's first language, for analytics and other names that must not change with the player's.</summary>
    public string Invariant => localized?.FirstValue ?? plain;

    public static implicit operator string(Phrase phrase) => phrase.ToString();

    public static implicit operator Phrase(string plain) => new(plain);

    public string Fill(params ReadOnlySpan<object?> values) => ToString().Fill(values);

    public override string ToString() => localized?.Value ?? plain;

    void IReadsContent.Read(ContentValue value)
    {
        localized = value.IsMap ? value.As<LocaleText>() : Assets.Find<LocaleText>(value.Text);
        plain = localized is null ? value.Text : "";
    }
}
