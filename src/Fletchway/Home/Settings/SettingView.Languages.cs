using Engine.Tweening;
using Engine.UI;
using Lumora.Localization;
using Lumora.SceneFlow;

namespace Lumora.UI;

// The drop-down list of languages.
public sealed partial class SettingView : IListSource
{
    private const float RowHeight = 120;
    private const float ClosedHeight = 74;
    private const float OpenHeight = 666;
    private const float SlideSeconds = 0.5f;
    private const float OpenArrowAngle = 90;
    private const float ArrowSeconds = 0.3f;

    [Authored] private UIButton buttonSelectLanguage = null!;
    [Authored] private LanguageElementView languageElementTemplate = null!;
    [Authored] private RecyclingList languageScroller = null!;
    [Authored] private UIRect languagePopup = null!;
    [Authored] private Label textNameLanguageSelected = null!;

    /// <summary>In the order of the offered languages.</summary>
    [Authored] private LocaleText[] langLocales = [];

    private Language _selectedLang = null!;
    private UIRect _languageScrollerRT = null!;
    private bool _firstTimeActiveLanguage;
    private Tween arrowTurn;
    private Tween slide;

    int IListSource.CellCount => LocaleSettings.AvailableLanguages.Count;

    private Transform Arrow => buttonSelectLanguage.AffectObject;

    float IListSource.CellSize(int index) => RowHeight;

    ListCell IListSource.GetCell(RecyclingList list, int index)
    {
        var language = LocaleSettings.AvailableLanguages[index];
        var row = list.TakeCell(languageElementTemplate);
        row.SceneObject.Name = "Country_" + language.Name;
        row.Init(language, OnButtonElementClicked, IsElementSelected, GetLocaleTextByIndex, InternalHideSelectLanguage);
        return row;
    }

    private void InitializeLanguages()
    {
        _languageScrollerRT = languageScroller.Rect;
        languageScroller.Source = this;
        buttonSelectLanguage.OnClick.AddListener(OnButtonSelectLanguagePressed);
        ShowSelected(Locale.CurrentLanguage);
    }

    private LocaleText GetLocaleTextByIndex(int index) => langLocales[index];

    private bool IsElementSelected(string code) => code == _selectedLang.Code;

    private void OnButtonElementClicked(LanguageElementView view)
    {
        ShowSelected(view.Lang);
        Locale.CurrentLanguage = view.Lang;
        languageScroller.RefreshCells();
    }

    private void ShowSelected(Language language)
    {
        _selectedLang = language;
        textNameLanguageSelected.Text = language.Name;
    }

    private void OnButtonSelectLanguagePressed()
    {
        if (Arrow.LocalEulerAngles.Z != 0)
        {
            InternalHideSelectLanguage();
            return;
        }

        TurnArrow(0, OpenArrowAngle);
        languagePopup.SceneObject.SetActive(true);
        languagePopup.SizeDelta = languagePopup.SizeDelta with { Y = ClosedHeight };
        SlideTo(OpenHeight);
        if (!_firstTimeActiveLanguage)
        {
            _firstTimeActiveLanguage = true;
            languageScroller.Reload();
        }
    }

    private void InternalHideSelectLanguage()
    {
        languageScroller.ScrollbarVisibility = ScrollbarVisibility.Never;
        SlideTo(ClosedHeight);
        TurnArrow(OpenArrowAngle, 0);
    }

    private void TurnArrow(float from, float to)
    {
        arrowTurn.Stop();
        arrowTurn = Tween.LocalEulerAngles(Arrow, new Vector3(0, 0, to), ArrowSeconds).From(new Vector3(0, 0, from));
    }

    private void SlideTo(float height)
    {
        _languageScrollerRT.Pivot = new Vector2(0.5f, 1);
        slide.Stop();
        slide = Tween.Size(languagePopup, languagePopup.SizeDelta with { Y = height }, SlideSeconds).OnComplete(() =>
        {
            languagePopup.SceneObject.SetActive(height > ClosedHeight);
            languageScroller.ScrollbarVisibility = ScrollbarVisibility.Always;
            _languageScrollerRT.Pivot = new Vector2(0.5f);
        });
    }
}
