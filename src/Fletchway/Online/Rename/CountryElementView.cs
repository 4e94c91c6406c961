using Engine.Tweening;
using Engine.UI;

namespace Fletchway;

/// <summary>One cell of the country list; when it becomes the chosen one its highlight grows, and then the list closes.</summary>
public sealed class CountryElementView : ListCell
{
    [Authored] private Image imageIcon = null!;
    [Authored] private Label textName = null!;
    [Authored] private SceneObject objectHightLight = null!;
    [Authored] private Button buttonSelect = null!;

    private Func<string, bool>? _funcSelected;
    private Action<CountryElementView>? _onClicked;
    private Action? _onClickedAdvance;
    private Tween _tween;

    public CountryData? CountryData { get; private set; }

    public void Init(
        int countryCode, Action<CountryElementView>? onClicked, Func<string, bool>? funcSelected,
        Func<string, CountryData?>? getCountryData, Action? onClickedAdvance)
    {
        (_onClicked, _funcSelected, _onClickedAdvance) = (onClicked, funcSelected, onClickedAdvance);
        CountryData = getCountryData?.Invoke(((ECountryCode)countryCode).ToString());
        if (CountryData is null)
        {
            Log.Info(FormattableString.Invariant($"Can not get country data with country code = {countryCode}"));
            return;
        }

        imageIcon.Sprite = CountryData.icon;
        textName.Text = CountryData.name;
        buttonSelect.OnClick.RemoveListener(OnButtonSelectPressed);
        buttonSelect.OnClick.AddListener(OnButtonSelectPressed);
        ShowWhetherChosen();
    }

    public override void RefreshCellView()
    {
        _tween.Stop();
        ShowWhetherChosen();
        if (objectHightLight.ActiveSelf)
        {
            objectHightLight.Transform.SetScaleX(0);
            _tween = Tween.ScaleX(objectHightLight.Transform, 1, 0.25f).OnComplete(_onClickedAdvance);
        }
    }

    private void ShowWhetherChosen()
    {
        objectHightLight.Transform.SetScaleX(1);
        objectHightLight.SetActive(CountryData is not null && _funcSelected?.Invoke(CountryData.code.ToString()) == true);
    }

    private void OnButtonSelectPressed() => _onClicked?.Invoke(this);
}
