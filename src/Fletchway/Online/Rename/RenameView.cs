/*
 * Checks a name as it is typed or rolled, and sends it with the selected country to the online
 * services. Initialize prepares the countries and the field before it connects the buttons. Each
 * change of text goes through OnInputNameValueChanged, which sets the OK button, the status mark
 * and the warning. Both OK and close end in Finish, which reports to the caller after the popup
 * has closed; a failed request leaves it open with a warning.
 */
using System.Text.Json;
using Engine.Tweening;
using Engine.UI;
using Lumora.Localization;
using Lumora.UI;

namespace Fletchway;

/// <summary>The screen of <see cref="RenameView"/>.</summary>
public sealed class RenamePopup : Popup<RenameView>;

/// <summary>Lets the player type or roll a name, pick a country, and store both as their name on the leaderboard.</summary>
public sealed partial class RenameView : OnlineView
{
    private const int ShortestName = 3;
    private const int LongestName = 12;

    /// <summary>
    /// NameList keeps its names in a field, which the serializer skips unless IncludeFields is set.
    /// </summary>
    private static readonly JsonSerializerOptions NameListJson = new(JsonSerializerDefaults.Web) { IncludeFields = true };

    [Authored] private TextAsset namesAsset = null!;
    [Authored] private InputField inputFieldName = null!;
    [Authored] private Label textMessage = null!;
    [Authored] private SceneObject objectStatusOk = null!;
    [Authored] private SceneObject objectBlock = null!;
    [Authored] private Button buttonOk = null!;
    [Authored] private Button buttonClose = null!;
    [Authored] private Button buttonDice = null!;
    [Authored] private LocaleText localeTooLong = null!;
    [Authored] private LocaleText localeHasSeparator = null!;
    [Authored] private LocaleText localeServiceFail = null!;

    private ToneEffect _buttonVerifyEffect = null!;
    private NameList _nameList = null!;
    private Action<bool>? _onCloseCallback;
    private Tween punch;

    /// <summary>
    /// Three to twelve characters, both ends included. The separator is barred because
    /// PlayerName.Parse splits on it: "A#B#GB" would come back as name "A" and country "B". Three
    /// spaces pass the length test but fail the last one.
    /// </summary>
    private bool IsNameAllowed =>
        inputFieldName.Text is { Length: >= ShortestName and <= LongestName } name
        && !name.Contains(PlayerName.Separator)
        && !string.IsNullOrWhiteSpace(name);

    /// <summary><paramref name="callback"/> runs once the popup has closed, and learns whether the player cancelled.</summary>
    public void SetCallbackClose(Action<bool>? callback) => _onCloseCallback = callback;

    protected override Task Initialize()
    {
        // A file holding the JSON text null gives an empty list; malformed JSON throws.
        _nameList = JsonSerializer.Deserialize<NameList>(namesAsset.Text, NameListJson) ?? new NameList();
        _buttonVerifyEffect = buttonOk.RequireComponent<ToneEffect>();
        // Must come before the field gets focus, because selecting the field closes the drop-down
        // that is created here.
        InitializeCountries();

        // One character too many can be typed, so that the player gets to see the warning.
        inputFieldName.CharacterLimit = LongestName + 1;
        inputFieldName.OnValueChanged.AddListener(OnInputNameValueChanged);
        inputFieldName.OnSelected.AddListener(OnInputNameSelected);
        inputFieldName.Text = "";
        inputFieldName.Focus();
        // Runs the checks by hand, so the button's first state does not depend on whether setting
        // an empty text raises the event.
        OnInputNameValueChanged("");
        HideWarning();

        buttonClose.OnClick.AddListener(() => OnButtonClosePressed().Forget());
        buttonOk.OnClick.AddListener(() => OnButtonOkPressed().Forget());
        buttonDice.OnClick.AddListener(OnButtonDicePressed);
        return Task.CompletedTask;
    }

    private void OnInputNameValueChanged(string value)
    {
        buttonOk.Interactable = IsNameAllowed;
        _buttonVerifyEffect.Mode = IsNameAllowed ? ToneMode.None : ToneMode.Grayscale;
        objectStatusOk.SetActive(IsNameAllowed);
        if (value.Length > LongestName)
        {
            DisplayWarning(localeTooLong.Value);
        }
        else if (value.Contains(PlayerName.Separator))
        {
            DisplayWarning(localeHasSeparator.Value);
        }
        else if (value.Length >= ShortestName)
        {
            // Reached with 3 to 12 characters and no separator. Shorter text without a separator
            // matches no branch and leaves the message as it was.
            HideWarning();
        }
    }

    private void OnButtonDicePressed() => inputFieldName.Text = C.Format("{0}{1}", _nameList.names.PickRandom(), Rng.Range(1, 99));

    private async Task OnButtonOkPressed()
    {
        objectBlock.SetActive(true);
        try
        {
            await OnlineServices.Client.UpdatePlayerNameAsync(new PlayerName(inputFieldName.Text, _selectedCountry).ToString());
        }
        catch when (IsOpen)
        {
            objectBlock.SetActive(false);
            DisplayWarning(localeServiceFail.Value);
            // Thrown on after the player has been told, so the failure still reaches the task that
            // the click listener started.
            throw;
        }

        // If the player closed the popup during the wait, that close has its own Finish, and this
        // one must not report a second result.
        if (IsOpen)
        {
            objectBlock.SetActive(false);
            objectStatusOk.SetActive(false);
            await Finish(isCancel: false);
        }
    }

    private Task OnButtonClosePressed() => Finish(isCancel: true);

    private async Task Finish(bool isCancel)
    {
        PlaySoundClose();
        // A refused close, or one already under way, gives false, and the callback stays unrun.
        if (await Close(playAnimation: true))
        {
            _onCloseCallback?.Invoke(isCancel);
        }
    }

    private void DisplayWarning(string message)
    {
        textMessage.Text = message;
        textMessage.SceneObject.SetActive(true);
        // Ends a wobble still in progress, so that the next one starts from the resting scale.
        punch.Complete();
        punch = Tween.WobbleScale(textMessage.Transform, new Vector3(0.1f), 0.2f, frequency: 5);
    }

    private void HideWarning() => textMessage.SceneObject.SetActive(false);

    /// <summary>The random names that the dice pick from, as the names file holds them.</summary>
    public sealed class NameList
    {
        public string[] names = [];
    }
}
