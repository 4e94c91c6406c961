/*
 * Stores the player's wallet, skins, daily reward position and language through Data under fixed
 * keys, and holds none of them in fields. Coin and diamon changes go through Credit, which saves
 * the new balance before the change event is raised, so a handler that reads the balance gets the
 * new one. LoadLanguageSetting turns the saved language code into the current language of Locale.
 */
using Lumora.Localization;

namespace Lumora.SceneFlow;

/// <summary>The player's wallet and profile. It refuses no spending: whoever spends checks the balance first.</summary>
public static class UserData
{
    private const string CoinKey = "user_current_coin";
    private const string DiamonKey = "user_current_diamon";
    private const string HatKey = "character_skin_hat";
    private const string ShirtKey = "character_skin_shirt";
    private const string ShoesKey = "character_skin_shoes";
    private const string WeekKey = "week_daily_reward";
    private const string DayKey = "current_day_daily_reward";
    private const string LanguageKey = "language_code";
    private const int LastRewardDay = 7;

    /// <summary>
    /// Static events would keep their subscribers across a runtime reset, so both are emptied
    /// there.
    /// </summary>
    static UserData() => Runtime.OnReset(() => (ActionChangeCoinValue, ActionChangeDiamonValue) = (null, null));

    public static event Action<int>? ActionChangeCoinValue;

    public static event Action<int>? ActionChangeDiamonValue;

    public static int GetCurrentCoin() => Data.Load(CoinKey, 0);

    public static void AddCoin(int amount) => OnChangeCoin(Credit(CoinKey, amount));

    /// <summary>
    /// The amount is widened to long before it is negated, because the negative of int.MinValue
    /// does not fit an int.
    /// </summary>
    public static void MinusCoin(int amount) => OnChangeCoin(Credit(CoinKey, -(long)amount));

    /// <summary>
    /// Announces the given number only; nothing is saved here.
    /// </summary>
    public static void OnChangeCoin(int coin) => ActionChangeCoinValue?.Invoke(coin);

    public static int GetCurrentDiamon() => Data.Load(DiamonKey, 0);

    public static void AddDiamon(int amount) => OnChangeDiamon(Credit(DiamonKey, amount));

    public static void MinusDiamon(int amount) => OnChangeDiamon(Credit(DiamonKey, -(long)amount));

    public static void OnChangeDiamon(int coin) => ActionChangeDiamonValue?.Invoke(coin);

    public static string GetCurrentSkinHat() => Data.Load(HatKey, "");

    public static string GetCurrentSkinShirt() => Data.Load(ShirtKey, "");

    public static string GetCurrentSkinShoes() => Data.Load(ShoesKey, "");

    public static void SetCurrentSkinHat(string id) => Data.Save(HatKey, id);

    public static void SetCurrentSkinShirt(string id) => Data.Save(ShirtKey, id);

    public static void SetCurrentSkinShoes(string id) => Data.Save(ShoesKey, id);

    public static int GetCurrentWeekDailyReward() => Data.Load(WeekKey, 1);

    public static void SetCurrentWeekDailyReward(int value) => Data.Save(WeekKey, value);

    public static void NextWeekDailyReward() => SetCurrentWeekDailyReward(GetCurrentWeekDailyReward() + 1);

    public static int GetCurrentDayDailyReward() => Data.Load(DayKey, 1);

    /// <summary>
    /// Capped at day 7, so NextDayDailyReward on day 7 saves 7 again. There is no lower limit.
    /// </summary>
    public static void SetCurrentDayDailyReward(int day) => Data.Save(DayKey, int.Min(day, LastRewardDay));

    public static void NextDayDailyReward() => SetCurrentDayDailyReward(GetCurrentDayDailyReward() + 1);

    public static string GetCurrentLanguage() => Data.Load(LanguageKey, "");

    public static void SetCurrentLanguage(Language language) => SetCurrentLanguage(language.Code);

    public static void SetCurrentLanguage(string languageCode) => Data.Save(LanguageKey, languageCode);

    /// <summary>Makes the saved language current. Without one, it saves the device's if asked and offered, or else the first.</summary>
    public static void LoadLanguageSetting(bool detectDeviceLanguage)
    {
        var offered = LocaleSettings.AvailableLanguages;
        if (GetCurrentLanguage().Length == 0)
        {
            // The device's language is matched by Name but saved by Code. Without a match this is
            // null, and the first offered language is saved.
            var device = detectDeviceLanguage
                ? offered.FirstOrDefault(language => language.Name == Locale.SystemLanguage.ToString())
                : null;
            SetCurrentLanguage(device ?? offered[0]);
        }

        // A saved code that is not among those offered gives the first language, while the saved
        // code stays as it is.
        Locale.CurrentLanguage = offered.FirstOrDefault(language => language.Code == GetCurrentLanguage()) ?? offered[0];
    }

    private static int Credit(string key, long amount)
    {
        // The long amount makes the sum a long, so it cannot wrap before it is clamped: 2147483647
        // plus 1 stays 2147483647. Zero is no floor: 30 less 50 saves -20.
        var balance = int.CreateSaturating(Data.Load(key, 0) + amount);
        Data.Save(key, balance);
        return balance;
    }
}
