/*
 * Binds a localized text to a string property, by default the text of a Label. Setting FormatArgs,
 * directly or through UpdateArgs, forces an update, and GetLocaleValue then fills the arguments
 * into the current language's text.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.UI;

namespace Lumora.Localization;

/// <summary>Shows a localized text on a label, with its placeholders filled by the game.</summary>
public class LocaleTextComponent : LocaleComponentGeneric<LocaleText, string>
{
    [Authored] private string[] formatArgs = [];

    [AllowNull]
    public string[] FormatArgs
    {
        get => formatArgs;
        set
        {
            formatArgs = value ?? [];
            ForceUpdate();
        }
    }

    public void UpdateArgs(params string[]? args) => FormatArgs = args;

    protected override void OnAuthored() => TrySetComponentAndPropertyIfNotSet<Label>("text");

    protected override object? GetLocaleValue() => Placeholders.Fill(GetValueOrDefault(Variable), formatArgs);
}
