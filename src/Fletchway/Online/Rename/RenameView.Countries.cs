using Engine.Tweening;
using Engine.UI;
using Lumora.UI;

namespace Fletchway;

// The drop-down list of countries.
public sealed partial class RenameView : IListSource
{
    private const float CellHeight = 120;
    private const float FoldedHeight = 103;
    private const float UnfoldedHeight = 666;
    private const float FoldSeconds = 0.5f;
    private const float ArrowSeconds = 0.3f;

    [Authored] private CountryCollection countryCollection = null!;
    [Authored] private CountryElementView countryElementTemplate = null!;
    [Authored] private RecyclingList countryScroller = null!;
    [Authored] private UIRect countryPopup = null!;
    [Authored] private UIButton buttonSelectCountry = null!;
    [Authored] private Image imageIconCountrySelected = null!;
    [Authored] private Label textNameCountrySelected = null!;

    private readonly List<int> _datas = [];
    private string _selectedCountry = "";
    private bool _firstTimeActiveCountry;
    private bool isListOpen;
    private Tween fold;
    private Tween arrowTurn;

    int IListSource.CellCount => _datas.Count;

    float IListSource.CellSize(int index) => CellHeight;

    ListCell IListSource.GetCell(RecyclingList list, int index)
    {
        CountryElementView cell = list.TakeCell(countryElementTemplate);
        cell.SceneObject.Name = $"Country_{(ECountryCode)index}";
        cell.Init(_datas[index], OnButtonElementClicked, IsElementSelected, countryCollection.Get, InternalHideSelectCountry);
        return cell;
    }

    private void OnButtonSelectCountryPressed()
    {
        if (isListOpen)
        {
            InternalHideSelectCountry();
            return;
        }

        InternalShowSelectCountry();
        if (!_firstTimeActiveCountry)
        {
            _firstTimeActiveCountry = true;
            _datas.AddRange(Enumerable.Range(0, countryCollection.Collection.Count));
            countryScroller.Reload();
        }
    }

    private void OnInputNameSelected(string value)
    {
        if (isListOpen)
        {
            InternalHideSelectCountry();
        }
    }

    private void OnButtonElementClicked(CountryElementView cell)
    {
        Select(cell.CountryData!);
        countryScroller.RefreshCells();
    }

    private bool IsElementSelected(string code) => code == _selectedCountry;

    private void Select(CountryData country)
    {
        _selectedCountry = country.code.ToString();
        imageIconCountrySelected.Sprite = country.icon;
        imageIconCountrySelected.Color = Color.White;
        textNameCountrySelected.Text = country.name;
    }

    private void InternalShowSelectCountry()
    {
        countryPopup.SceneObject.SetActive(true);
        countryPopup.SetSizeDeltaY(FoldedHeight);
        MoveList(open: true);
    }

    private void InternalHideSelectCountry()
    {
        countryScroller.ScrollbarVisibility = ScrollbarVisibility.Never;
        MoveList(open: false);
    }

    private void MoveList(bool open)
    {
        isListOpen = open;
        HideWarning();
        buttonOk.Interactable = false;
        countryScroller.Rect.Pivot = new Vector2(0.5f, 1);

        arrowTurn.Stop();
        arrowTurn = Tween.LocalEulerAngles(buttonSelectCountry.AffectObject, new Vector3(0, 0, open ? 90 : 0), ArrowSeconds)
            .From(new Vector3(0, 0, open ? 0 : 90));

        fold.Stop();
        fold = Tween.Size(countryPopup, countryPopup.SizeDelta with { Y = open ? UnfoldedHeight : FoldedHeight }, FoldSeconds)
            .OnComplete(OnListMoved);
    }

    private void OnListMoved()
    {
        countryPopup.SceneObject.SetActive(isListOpen);
        countryScroller.ScrollbarVisibility = ScrollbarVisibility.Always;
        countryScroller.Rect.Pivot = new Vector2(0.5f);
        buttonOk.Interactable = IsNameAllowed;
    }
}
