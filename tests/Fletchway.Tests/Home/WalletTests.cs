/*
 * Checks two rules of the stored player data without any menu: the limit of the coin balance and
 * the choice of the start language.
 */
using Lumora.Localization;
using Lumora.SceneFlow;

namespace Fletchway.Tests;

public class WalletTests
{
    [Fact]
    public void A_balance_saturates_instead_of_overflowing()
    {
        using var game = new TestGame();
        List<int> told = [];
        // Each change reports the new balance. The 5 coins above the limit are lost, so taking 7
        // counts down from int.MaxValue.
        UserData.ActionChangeCoinValue += told.Add;

        UserData.AddCoin(int.MaxValue);
        UserData.AddCoin(5);
        UserData.MinusCoin(7);

        Assert.Equal([int.MaxValue, int.MaxValue, int.MaxValue - 7], told);
    }

    /// <summary>
    /// The device speaks German. It is asked only when nothing is saved and detection is on; an
    /// unknown saved code leads to English even then.
    /// </summary>
    [Theory]
    [InlineData("", true, "de")]
    [InlineData("", false, "en")]
    [InlineData("ru", true, "ru")]
    [InlineData("xx", true, "en")]
    public void The_start_language_is_the_saved_one_or_the_devices_or_the_first(string saved, bool detect, string chosen)
    {
        using var game = new TestGame(folders: ["content"], configure: host => host.Language = "de");
        UserData.SetCurrentLanguage(saved);

        UserData.LoadLanguageSetting(detect);

        Assert.Equal(chosen, Locale.CurrentLanguage?.Code);
    }
}
