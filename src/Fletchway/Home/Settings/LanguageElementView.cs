using Engine.UI;
using Fletchway;
using Lumora.Localization;

namespace Lumora.SceneFlow;

/// <summary>One row of the list of languages.</summary>
public sealed class LanguageElementView : DropDownCell
{
    [Authored] private Label textName = null!;
    [Authored] private LocaleTextComponent localeTextName = null!;

    public Language Lang { get; private set; } = null!;

    /// <summary>Binds the row. <paramref name="onClickedAdvance"/> runs once the highlight of a new choice has grown.</summary>
    public void Init(
        Language language,
        Action<LanguageElementView>? onClicked,
        Func<string, bool>? funcSelected,
        Func<int, LocaleText>? getLocaleText,
        Action? onClickedAdvance)
    {
        Lang = language;
        textName.Text = language.Name;
        if (getLocaleText is not null)
        {
            localeTextName.Variable = getLocaleText(LocaleSettings.AvailableLanguages.IndexOf(language));
        }

        Bind(() => onClicked?.Invoke(this), () => funcSelected?.Invoke(language.Code) ?? false, onClickedAdvance);
    }
}
