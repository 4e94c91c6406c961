/*
 * Fills a recycled list row with a country's flag and name, and passes clicks and the selection
 * test on to the delegates given to Init.
 */
using Engine.UI;

namespace Fletchway;

/// <summary>One row of the list of countries.</summary>
public sealed class CountryElementView : DropDownCell
{
    [Authored] private Image imageIcon = null!;
    [Authored] private Label textName = null!;

    public CountryData? CountryData { get; private set; }

    public void Init(
        int countryCode, Action<CountryElementView>? onClicked, Func<string, bool>? funcSelected,
        Func<string, CountryData?>? getCountryData, Action? onClickedAdvance)
    {
        // The getter and the selection test both take the code's name; a number without a name
        // becomes its digits, such as "999".
        var code = ((ECountryCode)countryCode).ToString();
        CountryData = getCountryData?.Invoke(code);
        if (CountryData is null)
        {
            Log.Info(FormattableString.Invariant($"Can not get country data with country code = {countryCode}"));
            return;
        }

        imageIcon.Sprite = CountryData.icon;
        textName.Text = CountryData.name;
        // The test runs when asked, so it follows later selections.
        Bind(() => onClicked?.Invoke(this), () => funcSelected?.Invoke(code) ?? false, onClickedAdvance);
    }
}
