/*
 * Opens on the all-time board, finds the player's rank, and pages through rows that are read in
 * batches. ShowTab picks a board and passes its loader to Load, which keeps the block up until
 * Refresh lowers it or a failure brings up the notice. Each board has its own LeaderboardData, so
 * rows already read survive a change of tab. A player without a name passes through the rename
 * popup before the all-time rows are read.
 */
using Engine.Tweening;
using Engine.UI;
using Lumora.Online;
using Lumora.Scriptable;
using Lumora.UI;

namespace Fletchway;

/// <summary>The screen of <see cref="LeaderboardView"/>.</summary>
public sealed class LeaderboardPopup : Popup<LeaderboardView>;

/// <summary>The two boards of the leaderboard.</summary>
public enum ELeaderboardTab
{
    AllTime = 0,
    Weekly = 1,
}

/// <summary>Submits the player's level to the all-time and the weekly board, and shows either of them page by page.</summary>
public sealed partial class LeaderboardView : OnlineView
{
    [Authored] private string allTimeTableId = Boards.AllTime;
    [Authored] private string weeklyTableId = Boards.Weekly;
    [Authored] private IntVariable currentLevel = null!;
    [Authored] private StringVariable serverCode = null!;
    [Authored] private string popupRename = "";

    [Authored] private Button buttonClose = null!;
    [Authored] private Button buttonNextPage = null!;
    [Authored] private Button buttonPreviousPage = null!;
    [Authored] private Button buttonAllTimeRank = null!;
    [Authored] private Button buttonWeeklyRank = null!;
    [Authored] private Sprite spriteCurrentTab = null!;
    [Authored] private Sprite spriteNormalTab = null!;
    [Authored] private SceneObject contentSlot = null!;
    [Authored] private SceneObject rootLeaderboard = null!;
    [Authored] private SceneObject block = null!;
    [Authored] private SceneObject failureNotice = null!;

    private readonly LeaderboardData _allTimeData = new();
    /// <summary>
    /// Not readonly, unlike the all-time data, because a new week replaces the whole object.
    /// </summary>
    private LeaderboardData _weeklyData = new();
    private ELeaderboardTab _currentTab;
    /// <summary>
    /// Both flags decide whether the level is submitted or the rank only read, and whether a first
    /// batch is needed.
    /// </summary>
    private bool _firstTimeEnterWeekly = true;
    private bool _firstTimeEnterWorld = true;

    private static OnlineClient Online => OnlineServices.Client;

    private LeaderboardData CurrentData => _currentTab == ELeaderboardTab.AllTime ? _allTimeData : _weeklyData;

    protected override Task Initialize()
    {
        // Has to come before ShowTab, whose load ends in Refresh and so in HideAllSlot, which
        // indexes this array.
        _sequences = new TweenSequence[slots.Length];
        buttonClose.OnClick.AddListener(OnButtonClosePressed);
        buttonNextPage.OnClick.AddListener(OnButtonNextPagePressed);
        buttonPreviousPage.OnClick.AddListener(OnButtonPreviousPagePressed);
        buttonAllTimeRank.OnClick.AddListener(OnButtonAllTimeRankPressed);
        buttonWeeklyRank.OnClick.AddListener(OnButtonWeeklyRankPressed);
        ShowTab(ELeaderboardTab.AllTime);
        return Task.CompletedTask;
    }

    private void OnButtonClosePressed()
    {
        PlaySoundClose();
        Close(playAnimation: false).Forget();
    }

    private void OnButtonAllTimeRankPressed() => ShowTab(ELeaderboardTab.AllTime);

    private void OnButtonWeeklyRankPressed() => ShowTab(ELeaderboardTab.Weekly);

    /// <summary>Shows the next page of the all-time board, reading more rows first when it is the last page held.</summary>
    public void AllTimeNextPage() => NextPage(_allTimeData, LoadNextDataAllTimeScores);

    /// <summary>Shows the next page of the weekly board, reading more rows first when it is the last page held.</summary>
    public void WeeklyNextPage() => NextPage(_weeklyData, LoadNextDataWeeklyScores);

    public void AllTimePreviousPage() => PreviousPage(_allTimeData);

    public void WeeklyPreviousPage() => PreviousPage(_weeklyData);

    private void OnButtonNextPagePressed()
    {
        // Stays off while a batch is read, so an impatient second press can't move on another
        // page.
        buttonNextPage.Interactable = false;
        if (_currentTab == ELeaderboardTab.AllTime)
        {
            AllTimeNextPage();
        }
        else
        {
            WeeklyNextPage();
        }
    }

    private void OnButtonPreviousPagePressed()
    {
        buttonPreviousPage.Interactable = false;
        if (_currentTab == ELeaderboardTab.AllTime)
        {
            AllTimePreviousPage();
        }
        else
        {
            WeeklyPreviousPage();
        }
    }

    private void NextPage(LeaderboardData data, Func<Task<bool>> readBatch)
    {
        data.currentPage++;
        // Reading starts on reaching the last page held. With 100 rows and 10 slots, going from
        // index 8 to 9 reads up to 100 more, and a full batch raises pageCount to 20. If nothing
        // more comes, pageCount stays at 10 and Refresh hides the next button.
        if (data.currentPage != data.pageCount - 1)
        {
            buttonNextPage.Interactable = true;
            Refresh(data);
        }
        else if (data.entries.Count > 0)
        {
            // The last page held may be incomplete, or not the last of the board.
            contentSlot.SetActive(false);
            Load(async () =>
            {
                // Refresh has to wait for this, since the batch may complete the page and sets the
                // pageCount that decides on the next button.
                await readBatch();
                Refresh(data);
            });
        }
    }

    private void PreviousPage(LeaderboardData data)
    {
        // Refresh shows the button again on any later page, so it must not stay switched off.
        buttonPreviousPage.Interactable = true;
        if (data.currentPage > 0)
        {
            data.currentPage--;
            Refresh(data);
        }
    }

    private void ShowTab(ELeaderboardTab tab)
    {
        // Set before loading, because the page buttons use it to choose the board they move.
        _currentTab = tab;
        bool isAllTime = tab == ELeaderboardTab.AllTime;
        ((Image)buttonAllTimeRank.Face!).Sprite = isAllTime ? spriteCurrentTab : spriteNormalTab;
        ((Image)buttonWeeklyRank.Face!).Sprite = isAllTime ? spriteNormalTab : spriteCurrentTab;
        // Hides the rows of the other board until Refresh has this board's to show.
        rootLeaderboard.SetActive(false);
        Load(isAllTime ? InternalInit : InternalInitWeekly);
    }

    /// <summary>Runs calls behind the block. If one fails the player is told so, and can close the screen or try a tab again.</summary>
    private void Load(Func<Task> calls)
    {
        block.SetActive(true);
        // Clears the notice of an earlier failure, so that trying a tab again starts afresh.
        failureNotice.SetActive(false);
        Attempt().Forget();

        async Task Attempt()
        {
            try
            {
                await calls();
            }
            catch when (IsOpen)
            {
                block.SetActive(false);
                rootLeaderboard.SetActive(false);
                failureNotice.SetActive(true);
                // Rethrown so that Forget still receives the failure after the player has been
                // told.
                throw;
            }
        }
    }

    private async Task InternalInit()
    {
        // Comes first because the rank and the name below belong to the signed-in player.
        await PlatformSignIn.Silently(serverCode);
        _allTimeData.myRank = await FindOwnRank(allTimeTableId, submit: _firstTimeEnterWorld);
        // Loading pauses here with the block still up; OnPopupRenameClosed either goes on with the
        // rows or closes the screen.
        if (string.IsNullOrEmpty(Online.PlayerName))
        {
            await ShowPopupRename(OnPopupRenameClosed);
            return;
        }

        if (_firstTimeEnterWorld)
        {
            await LoadNextDataAllTimeScores();
            // Cleared only after the batch has arrived, so a failed read leaves the next visit to
            // submit and read again.
            _firstTimeEnterWorld = false;
        }

        Refresh(_allTimeData);
    }

    private async Task InternalInitWeekly()
    {
        try
        {
            // The first visit submits the level; later ones only read the row, which can be
            // missing once the board has been emptied.
            _weeklyData.myRank = await FindOwnRank(weeklyTableId, submit: _firstTimeEnterWeekly);
        }
        catch (OnlineException missing) when (missing.Error == OnlineError.NotFound && !_firstTimeEnterWeekly)
        {
            // A new week has emptied the board since it was last shown.
            (_firstTimeEnterWeekly, _weeklyData) = (true, new LeaderboardData());
            // The emptied board has no row for the player, so the level is submitted again. The
            // flag set above also makes the first batch be read below.
            _weeklyData.myRank = await FindOwnRank(weeklyTableId, submit: true);
        }

        if (_firstTimeEnterWeekly)
        {
            await LoadNextDataWeeklyScores();
            _firstTimeEnterWeekly = false;
        }

        Refresh(_weeklyData);
    }

    /// <summary>
    /// Both calls answer with the player's row, so submitting gives the rank without a second call.
    /// </summary>
    private async Task<int> FindOwnRank(string board, bool submit) =>
        (await (submit ? Online.SubmitScoreAsync(board, currentLevel.Value) : Online.GetOwnRowAsync(board))).Rank;

    private Task<bool> LoadNextDataAllTimeScores() => LoadNextBatch(allTimeTableId, _allTimeData);

    private Task<bool> LoadNextDataWeeklyScores() => LoadNextBatch(weeklyTableId, _weeklyData);

    private async Task<bool> LoadNextBatch(string board, LeaderboardData data)
    {
        // Reading goes on where the held rows end: with 100 held, the next batch starts at offset
        // 100. A failed read adds nothing, so another try asks for the same rows.
        data.offset = data.entries.Count;
        data.entries.AddRange(await Online.GetRowsAsync(board, data.offset, data.limit));
        // Rounds up, so a part-filled page counts: 95 rows in 10 slots give (95 + 9) / 10 = 10
        // pages, and no rows give 0.
        data.pageCount = (data.entries.Count + slots.Length - 1) / slots.Length;
        return true;
    }

    private Task ShowPopupRename(Action<bool> callback) =>
        OpenOnTop<RenamePopup>(popupRename, rename => rename.view.SetCallbackClose(callback));

    private void OnPopupRenameClosed(bool isCancel)
    {
        // The name is checked even without a cancel, since the all-time board is not shown to a
        // player who has none.
        if (isCancel || string.IsNullOrEmpty(Online.PlayerName))
        {
            Close(playAnimation: false).Forget();
            return;
        }

        // InternalInit has already returned, so the rows need a Load of their own to get the block
        // and failure notice. The rank was read before the popup opened.
        Load(async () =>
        {
            await LoadNextDataAllTimeScores();
            Refresh(_allTimeData);
        });
    }

    /// <summary>What has been read of one board, and the page last shown.</summary>
    public sealed class LeaderboardData
    {
        public readonly List<BoardRow> entries = [];
        /// <summary>
        /// The size of one batch, not a cap on entries: three full batches hold 300 rows.
        /// </summary>
        public readonly int limit = 100;
        public int currentPage;
        public int pageCount = 1;
        /// <summary>
        /// Starts at -1 because 0 is a real rank, the first place; FindOwnRank replaces it before
        /// Refresh shows it.
        /// </summary>
        public int myRank = -1;
        public int offset;
    }
}
