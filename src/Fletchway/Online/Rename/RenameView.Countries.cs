/*
 * Lets the player choose a country from a drop-down whose rows are made on demand. The list asks
 * this class for its cells, and each cell gets delegates that lead back here for clicks, the
 * selection test and the country's data. A choice ends in Select, which keeps the code that the OK
 * button later sends. While the list moves, OK is disabled.
 */
using Engine.UI;
using Lumora.UI;

namespace Fletchway;

// The drop-down list of countries.
public sealed partial class RenameView : IListSource
{
    private const float FoldedHeight = 103;

    [Authored] private CountryCollection countryCollection = null!;
    [Authored] private CountryElementView countryElementTemplate = null!;
    [Authored] private RecyclingList countryScroller = null!;
    [Authored] private UIRect countryPopup = null!;
    [Authored] private UIButton buttonSelectCountry = null!;
    [Authored] private Image imageIconCountrySelected = null!;
    [Authored] private Label textNameCountrySelected = null!;

    private string _selectedCountry = "";
    private DropDown countries = null!;

    int IListSource.CellCount => countryCollection.Collection.Count;

    float IListSource.CellSize(int index) => DropDown.RowHeight;

    ListCell IListSource.GetCell(RecyclingList list, int index)
    {
        CountryElementView cell = list.TakeCell(countryElementTemplate);
        // The row's index doubles as the country code, so the collection has to stay in the order
        // of the codes.
        cell.SceneObject.Name = $"Country_{(ECountryCode)index}";
        cell.Init(index, OnButtonElementClicked, IsElementSelected, countryCollection.Get, InternalHideSelectCountry);
        return cell;
    }

    private void InitializeCountries()
    {
        countries = new DropDown(countryPopup, countryScroller, buttonSelectCountry.AffectObject, FoldedHeight);
        countries.Moving += OnListMoving;
        // Undoes the disabling in OnListMoving, but asks the name rule again, since a short name
        // must keep OK disabled.
        countries.Rested += () => buttonOk.Interactable = IsNameAllowed;
        countryScroller.Source = this;
        buttonSelectCountry.OnClick.AddListener(OnButtonSelectCountryPressed);
        // Starts with the host's region, so a country is selected before the player opens the
        // list.
        Select(countryCollection.Get(Runtime.Host.Region));
    }

    /// <summary>Opens the list of countries when its arrow lies at rest, pointing closed, and closes it otherwise.</summary>
    public void OnButtonSelectCountryPressed()
    {
        if (countries.IsArrowClosed)
        {
            InternalShowSelectCountry();
        }
        else
        {
            InternalHideSelectCountry();
        }
    }

    private void InternalShowSelectCountry()
    {
        if (!countries.IsOpen)
        {
            countries.Toggle();
        }
    }

    private void InternalHideSelectCountry() => countries.Close();

    private void OnListMoving()
    {
        HideWarning();
        buttonOk.Interactable = false;
    }

    private void OnInputNameSelected(string value) => InternalHideSelectCountry();

    private void OnButtonElementClicked(CountryElementView cell)
    {
        // The getter handed to Init falls back to a default country instead of null, so a clicked
        // row has data.
        Select(cell.CountryData!);
        // The old and the new row both need their selection test run again.
        countryScroller.RefreshCells();
    }

    private bool IsElementSelected(string code) => code == _selectedCountry;

    private void Select(CountryData country)
    {
        // Kept as the code's name, the form in which IsElementSelected compares it and the stored
        // player name carries it.
        _selectedCountry = country.code.ToString();
        imageIconCountrySelected.Sprite = country.icon;
        imageIconCountrySelected.Color = Color.White;
        textNameCountrySelected.Text = country.name;
    }
}
