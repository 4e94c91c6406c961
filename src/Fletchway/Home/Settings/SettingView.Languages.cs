/*
 * Fills and runs the drop-down list of languages as the data source of a recycling list.
 * InitializeLanguages must run before the button can be used, since it creates the drop-down that
 * Toggle and Close work on. A tap on a row updates the label and the current language at once, and
 * the list closes later, when the row's highlight has grown.
 */
using Engine.UI;
using Fletchway;
using Lumora.Localization;
using Lumora.SceneFlow;

namespace Lumora.UI;

// The drop-down list of languages.
public sealed partial class SettingView : IListSource
{
    private const float FoldedHeight = 74;

    [Authored] private UIButton buttonSelectLanguage = null!;
    [Authored] private LanguageElementView languageElementTemplate = null!;
    [Authored] private RecyclingList languageScroller = null!;
    [Authored] private UIRect languagePopup = null!;
    [Authored] private Label textNameLanguageSelected = null!;

    /// <summary>In the order of the offered languages.</summary>
    [Authored] private LocaleText[] langLocales = [];

    private Language _selectedLang = null!;
    private DropDown languages = null!;

    int IListSource.CellCount => LocaleSettings.AvailableLanguages.Count;

    float IListSource.CellSize(int index) => DropDown.RowHeight;

    ListCell IListSource.GetCell(RecyclingList list, int index)
    {
        var language = LocaleSettings.AvailableLanguages[index];
        // The cell may have shown another language before, so its name and bindings are set anew
        // below.
        var row = list.TakeCell(languageElementTemplate);
        row.SceneObject.Name = "Country_" + language.Name;
        // InternalHideSelectLanguage goes in as the delayed callback, so the list stays open until
        // the highlight is done.
        row.Init(language, OnButtonElementClicked, IsElementSelected, GetLocaleTextByIndex, InternalHideSelectLanguage);
        return row;
    }

    private void InitializeLanguages()
    {
        languages = new DropDown(languagePopup, languageScroller, buttonSelectLanguage.AffectObject, FoldedHeight);
        languageScroller.Source = this;
        buttonSelectLanguage.OnClick.AddListener(OnButtonSelectLanguagePressed);
        ShowSelected(Locale.CurrentLanguage);
    }

    /// <summary>Opens the list of languages, or closes it when it is open or on its way there.</summary>
    public void OnButtonSelectLanguagePressed() => languages.Toggle();

    private void InternalHideSelectLanguage() => languages.Close();

    public LocaleText GetLocaleTextByIndex(int index) => langLocales[index];

    public bool IsElementSelected(string code) => code == _selectedLang.Code;

    public void OnButtonElementClicked(LanguageElementView view)
    {
        // Sets _selectedLang before the cells refresh, because the rows ask IsElementSelected,
        // which compares against it.
        ShowSelected(view.Lang);
        Locale.CurrentLanguage = view.Lang;
        languageScroller.RefreshCells();
    }

    private void ShowSelected(Language language)
    {
        _selectedLang = language;
        textNameLanguageSelected.Text = language.Name;
    }
}
