/*
 * Sets out as tests what a player may expect of an IOnlineStore; a derived class supplies the
 * store and inherits the cases. xUnit makes a new instance for each test and awaits
 * InitializeAsync, which has to assign Store, before the test body and DisposeAsync after it.
 * Player and Install put OnlineClient instances on that one Store, with token files kept apart by
 * name in Folder. Refused checks the error code of a call that must fail.
 */
using System.Text;

namespace Lumora.Online.Tests;

/// <summary>What a player can rely on, whichever store answers.</summary>
public abstract class StoreContract : IAsyncLifetime
{
    protected TempFolder Folder { get; } = new();

    protected ManualClock Clock { get; } = new();

    /// <summary>
    /// Null until InitializeAsync of the derived class assigns it; DisposeAsync relies on that too.
    /// </summary>
    protected IOnlineStore Store { get; set; } = null!;

    protected string StoreFile => Folder.File("online.db");

    public abstract Task InitializeAsync();

    public virtual Task DisposeAsync()
    {
        // The store goes before the folder because its database file lies in there.
        Store.Dispose();
        Folder.Dispose();
        return Task.CompletedTask;
    }

    [Fact]
    public async Task A_credential_and_a_stored_token_both_lead_back_to_the_same_player()
    {
        OnlineClient first = await Player("ann");
        await first.UpdatePlayerNameAsync("Аня#UA");

        // Installing under the name "ann" again reaches the same token file, as a restart on one
        // device would; "laptop" and "stranger" begin without a token.
        OnlineClient relaunched = await Install("ann");
        Assert.True(relaunched.SessionTokenExists);
        await relaunched.SignInAnonymouslyAsync();
        OnlineClient otherMachine = await Install("laptop");
        Assert.False(otherMachine.SessionTokenExists);
        await otherMachine.SignInAsync("secret of ann");
        OnlineClient stranger = await Install("stranger");
        await stranger.SignInAnonymouslyAsync();

        Assert.All([relaunched, otherMachine], same => Assert.Equal((first.PlayerId, "Аня#UA"), (same.PlayerId, same.PlayerName)));
        Assert.NotEqual(first.PlayerId, stranger.PlayerId);
        Assert.Null(stranger.PlayerName);
    }

    [Fact]
    public async Task A_token_that_the_store_retired_is_forgotten()
    {
        OnlineClient ann = await Player("ann");
        // Ann holds one session already, so this many more sign-ins exceed the limit by one and
        // push out hers, the oldest.
        for (int i = 0; i < OnlineLimits.MaxSessionsPerPlayer; i++)
        {
            await Store.SignInAsync("production", "secret of ann");
        }

        await Refused(OnlineError.NotSignedIn, ann.SignInAnonymouslyAsync);
        Assert.False(ann.SessionTokenExists);
    }

    [Fact]
    public async Task Environments_share_nothing()
    {
        Session live = await Store.SignInAsync("production", "secret");
        await Store.SubmitScoreAsync(live.Token, Boards.AllTime, 3);
        Session trial = await Store.SignInAsync("development", "secret");

        Assert.NotEqual(live.PlayerId, trial.PlayerId);
        Assert.Empty(await Store.GetRowsAsync(trial.Token, Boards.AllTime, 0, 10));
        // A token is bound to the environment that issued it.
        await Refused(OnlineError.NotSignedIn, () => Store.SignInAnonymouslyAsync("development", live.Token));
    }

    /// <summary>
    /// The names try path, URL and SQL syntax, and the lengths run from an empty file to the
    /// largest allowed.
    /// </summary>
    [Theory]
    [InlineData("masterdata", 0)]
    [InlineData("../../x?&name=%2F'; DROP TABLE files; --", 300)]
    [InlineData("largest", OnlineLimits.MaxFileBytes)]
    public async Task A_file_comes_back_whole_and_only_to_its_owner(string name, int length)
    {
        OnlineClient ann = await Player("ann"), bob = await Player("bob");
        byte[] bytes = new byte[length];
        new Random(1).NextBytes(bytes);

        await ann.SaveFileAsync(name, [1, 2, 3]);
        await ann.SaveFileAsync(name, bytes);
        await Refused(OnlineError.NotFound, () => bob.LoadFileAsync(name));
        await bob.SaveFileAsync(name, [9]);

        Assert.Equal(bytes, await ann.LoadFileAsync(name));
    }

    [Fact]
    public async Task Boards_agree_with_a_stable_sort_of_the_best_scores()
    {
        var random = new Random(7);
        OnlineClient[] players = await Task.WhenAll(Enumerable.Range(0, 12).Select(i => Player($"p{i}")));
        List<(string Id, double Score)> best = [];
        for (int i = 0; i < 80; i++)
        {
            OnlineClient player = players[random.Next(players.Length)];
            // Gives -1 to 2.5 in steps of 0.5: eight values for twelve players, so ties are
            // frequent.
            double score = random.Next(-2, 6) / 2.0;
            // Only a higher score counts. It is appended before the stable sort, so it lands
            // behind players who already hold that score: with A on 2 and B on 1, a 2 from B gives
            // A, B. Repeating an equal score leaves the place unchanged.
            if (!best.Any(entry => entry.Id == player.PlayerId && entry.Score >= score))
            {
                best.RemoveAll(entry => entry.Id == player.PlayerId);
                best = [.. best.Append((Id: player.PlayerId!, Score: score)).OrderByDescending(entry => entry.Score)];
            }

            // Ranks start at 0, and the name is empty because these players never set one.
            BoardRow[] expected = [.. best.Select((entry, rank) => new BoardRow(entry.Id, "", rank, entry.Score))];
            // Offsets reach 13, past the twelve possible rows, so short and empty pages can occur
            // as well.
            int offset = random.Next(14);
            Assert.Equal(expected.Single(row => row.PlayerId == player.PlayerId), await player.SubmitScoreAsync(Boards.AllTime, score));
            Assert.Equal(expected.Skip(offset).Take(5), await player.GetRowsAsync(Boards.AllTime, offset, 5));
        }

        // An offset plus count beyond the int range must give an empty page, not overflow.
        Assert.Empty(await players[0].GetRowsAsync(Boards.AllTime, int.MaxValue, 100));
    }

    [Fact]
    public async Task The_weekly_board_turns_over_on_Monday_and_rows_show_the_present_name()
    {
        OnlineClient ann = await Player("ann");
        // The clock starts in the last second of a week. This goes back to the first second of
        // that week, so the scores must survive until the later read at its very end.
        Clock.Now -= TimeSpan.FromDays(7) - TimeSpan.FromSeconds(1);
        await ann.SubmitScoreAsync(Boards.AllTime, 9);
        await ann.SubmitScoreAsync(Boards.Weekly, 9);
        await ann.UpdatePlayerNameAsync("Ann#SE");
        Clock.Now += TimeSpan.FromDays(7) - TimeSpan.FromSeconds(1);
        Assert.Equal(new BoardRow(ann.PlayerId!, "Ann#SE", 0, 9), await ann.GetOwnRowAsync(Boards.Weekly));

        Clock.Now += TimeSpan.FromSeconds(1);

        await Refused(OnlineError.NotFound, () => ann.GetOwnRowAsync(Boards.Weekly));
        // Last week's 9 no longer counts, so the lower 2 stands as the week's best.
        Assert.Equal(2, (await ann.SubmitScoreAsync(Boards.Weekly, 2)).Score);
        Assert.Equal(9, (await ann.GetOwnRowAsync(Boards.AllTime)).Score);
    }

    [Fact]
    public async Task Bad_calls_are_refused_and_change_nothing()
    {
        OnlineClient ann = await Player("ann"), nobody = await Install("nobody");
        // Fills the quota, so that "one too many" fails on the count while file0, which exists, is
        // refused for its size.
        for (int i = 0; i < OnlineLimits.MaxFilesPerPlayer; i++)
        {
            await ann.SaveFileAsync($"file{i}", [1]);
        }

        await Refused(OnlineError.Invalid, () => nobody.SignInAsync(""));
        await Refused(OnlineError.Invalid, () => Store.SignInAsync("../elsewhere", "secret"));
        await Refused(OnlineError.NotSignedIn, () => nobody.LoadFileAsync("file0"));
        await Refused(OnlineError.NotSignedIn, () => Store.LoadFileAsync(ann.PlayerId!, "file0"));
        await Refused(OnlineError.NotFound, () => ann.SubmitScoreAsync("MONTHLY", 1));
        await Refused(OnlineError.Invalid, () => ann.SubmitScoreAsync(Boards.AllTime, double.NaN));
        await Refused(OnlineError.Invalid, () => ann.SubmitScoreAsync(Boards.AllTime, double.PositiveInfinity));
        await Refused(OnlineError.Invalid, () => ann.GetRowsAsync(Boards.AllTime, -1, 10));
        await Refused(OnlineError.Invalid, () => ann.GetRowsAsync(Boards.AllTime, 0, OnlineLimits.MaxRowsPerRead + 1));
        await Refused(OnlineError.Invalid, () => ann.UpdatePlayerNameAsync(new string('a', OnlineLimits.MaxNameLength + 1)));
        await Refused(OnlineError.Invalid, () => ann.UpdatePlayerNameAsync("two\nlines"));
        await Refused(OnlineError.Invalid, () => ann.SaveFileAsync("file0", new byte[OnlineLimits.MaxFileBytes + 1]));
        await Refused(OnlineError.Invalid, () => ann.SaveFileAsync("one too many", [1]));

        Assert.Null(ann.PlayerName);
        Assert.Equal([1], await ann.LoadFileAsync("file0"));
        Assert.Empty(await ann.GetRowsAsync(Boards.AllTime, 0, 10));
    }

    /// <summary>
    /// Refused are a direction override, a zero-width space, a byte order mark with a line
    /// separator, blanks alone and combining marks without a letter. A mark on a letter and a
    /// surrogate pair pass.
    /// </summary>
    [Theory]
    [InlineData("\u202eevil", false)]
    [InlineData("zero\u200bwidth", false)]
    [InlineData("\ufeff\u2028", false)]
    [InlineData(" \u3000 ", false)]
    [InlineData("\u0301\u0301", false)]
    [InlineData("Jose\u0301#ES", true)]
    [InlineData("\ud83c\udff9 Bow#US", true)]
    public async Task A_name_must_show_plainly_to_everyone(string name, bool shows)
    {
        OnlineClient ann = await Player("ann");

        if (shows)
        {
            await ann.UpdatePlayerNameAsync(name);
            Assert.Equal(name, (await ann.SubmitScoreAsync(Boards.AllTime, 1)).PlayerName);
        }
        else
        {
            OnlineException refusal = await Assert.ThrowsAsync<OnlineException>(() => ann.UpdatePlayerNameAsync(name));
            string rule = $"A name has 1 to {OnlineLimits.MaxNameLength} printable characters.";
            Assert.Equal((OnlineError.Invalid, rule), (refusal.Error, refusal.Message));
        }
    }

    [Fact]
    public async Task Secrets_stay_out_of_the_store_and_in_files_of_their_owner()
    {
        OnlineClient ann = await Player("ann");
        string tokenFile = Folder.File("ann.production");

        var stored = new StringBuilder();
        // The pattern also takes in files that SQLite may keep beside the database, such as a
        // journal.
        foreach (string file in Directory.GetFiles(Folder.Path, "online.db*"))
        {
            // The store has not been disposed yet, hence the shared access; Latin-1 turns each
            // byte into one character, so ASCII text can be found in binary data.
            using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
            stored.Append(await reader.ReadToEndAsync());
        }

        // Finding the player id proves that the search works; without it the two absences below
        // would mean nothing.
        Assert.Contains(ann.PlayerId!, stored.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("secret of ann", stored.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain(Secrets.Read(tokenFile)!, stored.ToString(), StringComparison.Ordinal);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(tokenFile));
        }
    }

    protected static async Task Refused(OnlineError expected, Func<Task> call) =>
        Assert.Equal(expected, (await Assert.ThrowsAsync<OnlineException>(call)).Error);

    protected async Task<OnlineClient> Player(string name)
    {
        OnlineClient client = await Install(name);
        await client.SignInAsync($"secret of {name}");
        return client;
    }

    private async Task<OnlineClient> Install(string name)
    {
        var client = new OnlineClient(Store, Folder.File(name));
        await client.InitializeAsync("production");
        return client;
    }
}
