/*
 * Runs the inherited store contract against a SQLite store on a temporary file, and adds two cases
 * that concern the file itself: sharing it and finding it damaged.
 */
using Lumora.Online.Sqlite;

namespace Lumora.Online.Tests;

public sealed class SqliteStoreTests : StoreContract
{
    public override Task InitializeAsync()
    {
        Store = new SqliteOnlineStore(StoreFile, Clock);
        return Task.CompletedTask;
    }

    [Fact]
    public async Task Two_games_on_one_file_see_each_other()
    {
        OnlineClient ann = await Player("ann");
        await ann.SubmitScoreAsync(Boards.AllTime, 5);

        using var second = new SqliteOnlineStore(StoreFile, Clock);
        Session bob = await second.SignInAsync("production", "bob");
        await second.SubmitScoreAsync(bob.Token, Boards.AllTime, 6);

        // Ranks count from 0, so bob's 6 pushes ann's 5 to rank 1.
        Assert.Equal(1, (await ann.GetOwnRowAsync(Boards.AllTime)).Rank);
    }

    [Fact]
    public async Task A_damaged_file_is_unavailable()
    {
        // The store was constructed earlier, so the error has to come from the sign-in call.
        await File.WriteAllTextAsync(StoreFile, new string('x', 4096));

        await Refused(OnlineError.Unavailable, () => Player("ann"));
    }
}
