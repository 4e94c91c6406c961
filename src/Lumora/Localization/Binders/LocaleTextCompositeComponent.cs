/*
 * Joins the texts of several variables into one string for a single string property, by default a
 * Label's text. CompositeString renumbers the placeholders of each text to follow those before it,
 * so that one formatArgs array serves them all in order. Setting the arguments or the variables
 * forces an update, which joins and fills again.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.UI;

namespace Lumora.Localization;

/// <summary>Shows several localized texts on one label, with their placeholders numbered through as if they were one text.</summary>
public class LocaleTextCompositeComponent : LocaleComponentGenericBase
{
    [Authored] private string seperate = ", ";
    [Authored] private LocaleText[] variables = [];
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

    [AllowNull]
    public LocaleText[] Variables
    {
        get => variables;
        set
        {
            variables = value ?? [];
            ForceUpdate();
        }
    }

    public void UpdateArgs(params string[]? args) => FormatArgs = args;

    public void UpdateVariables(params LocaleText[]? texts) => Variables = texts;

    /// <summary>The joined text, and how many arguments it wants.</summary>
    public (string Text, int PlaceholderCount) CompositeString(string separator)
    {
        var (joined, offset) = ("", 0);
        foreach (var variable in variables)
        {
            string text = GetValueOrDefault(variable) ?? "";
            int count = Placeholders.CountDistinct(text);
            // For "{0} of {1}" and then "{0} left" the offsets are 0 and 2, which gives "{0} of
            // {1}, {2} left" and a count of 3.
            text = Placeholders.Renumber(text, count, offset);
            // Empty texts at the start add no separator, but an empty one after other text still
            // does.
            joined = joined.Length > 0 ? joined + separator + text : text;
            offset += count;
        }

        return (joined, offset);
    }

    protected override void OnAuthored() => TrySetComponentAndPropertyIfNotSet<Label>("text");

    protected override Type GetValueType() => typeof(string);

    protected override bool HasLocaleValue() => variables.Length > 0;

    protected override object? GetLocaleValue()
    {
        var (text, wanted) = CompositeString(seperate);
        // With too few arguments the text keeps all its gaps; surplus arguments are ignored.
        return formatArgs.Length < wanted ? text : Placeholders.Fill(text, formatArgs);
    }
}
