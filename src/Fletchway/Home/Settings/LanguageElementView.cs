using Engine.Tweening;
using Engine.UI;
using Lumora.Localization;

namespace Lumora.SceneFlow;

/// <summary>One row of the list of languages.</summary>
public sealed class LanguageElementView : ListCell
{
    private const float HighlightSeconds = 0.25f;

    [Authored] private Label textName = null!;
    [Authored] private LocaleTextComponent localeTextName = null!;
    [Authored] private SceneObject objectHightLight = null!;
    [Authored] private Button buttonSelect = null!;

    private Func<string, bool>? _funcSelected;
    private Action<LanguageElementView>? _onClicked;
    private Action? _onClickedAdvance;
    private Tween _tween;

    public Language Lang { get; private set; } = null!;

    private bool IsSelected => _funcSelected?.Invoke(Lang.Code) ?? false;

    /// <summary>Binds the row. <paramref name="onClickedAdvance"/> runs once the highlight of a new choice has grown.</summary>
    public void Init(
        Language language,
        Action<LanguageElementView>? onClicked,
        Func<string, bool>? funcSelected,
        Func<int, LocaleText>? getLocaleText,
        Action? onClickedAdvance)
    {
        (Lang, _onClicked, _funcSelected, _onClickedAdvance) = (language, onClicked, funcSelected, onClickedAdvance);
        textName.Text = language.Name;
        if (getLocaleText is not null)
        {
            localeTextName.Variable = getLocaleText(LocaleSettings.AvailableLanguages.IndexOf(language));
        }

        objectHightLight.SetActive(IsSelected);
    }

    public override void RefreshCellView()
    {
        _tween.Stop();
        objectHightLight.SetActive(IsSelected);
        if (IsSelected)
        {
            objectHightLight.Transform.LocalScale = objectHightLight.Transform.LocalScale with { X = 0 };
            _tween = Tween.ScaleX(objectHightLight.Transform, 1, HighlightSeconds).OnComplete(_onClickedAdvance);
        }
    }

    protected override void OnCreated() => buttonSelect.OnClick.AddListener(OnButtonSelectPressed);

    private void OnButtonSelectPressed() => _onClicked?.Invoke(this);
}
