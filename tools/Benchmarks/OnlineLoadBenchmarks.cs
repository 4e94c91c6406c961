/*
 * Measures rank, page and submit requests over HTTP, and checks that scores survive the server
 * being stopped. Setup fills a database file directly, then starts a server process on it; each
 * benchmark sends a batch of requests for randomly picked players. Cleanup stops the server,
 * starts another on the same file and compares the whole board with the scores remembered in
 * acknowledged, failing the run if any differ.
 */
using BenchmarkDotNet.Attributes;
using Engine.Testing;
using Lumora.Online;
using Lumora.Online.Http;
using Lumora.Online.Sqlite;

namespace Benchmarks;

/// <summary>Fifty clients at once against a server process; a request should cost the same with few players as with many.</summary>
public class OnlineLoadBenchmarks
{
    private const int Clients = 50;
    private const int PageSize = 100;

    private readonly HttpClient http = new();
    private readonly Dictionary<string, double> acknowledged = [];
    private readonly Random random = new(1);
    private TempFolder folder = null!;
    private ServerProcess server = null!;
    private HttpOnlineStore store = null!;
    private Session[] sessions = [];
    /// <summary>
    /// Starts above the seeded scores, which run from 0 to 29, and only grows, so each submission
    /// exceeds every earlier score of its player.
    /// </summary>
    private int nextScore = 100;

    [Params(1_000, 100_000)]
    public int Players { get; set; }

    [GlobalSetup]
    public async Task FillTheBoard()
    {
        folder = new TempFolder();
        sessions = new Session[Players];
        acknowledged.Clear();
        // The bulk store is disposed at the end of this block, before the server process opens the
        // same file.
        using (var bulk = new SqliteOnlineStore(folder.File("online.db"), TimeProvider.System) { FlushEveryWrite = false })
        {
            for (int i = 0; i < Players; i++)
            {
                // Scores are level numbers, so nearly every player is tied with thousands of others.
                Session player = sessions[i] = await bulk.SignInAsync("production", Secrets.Create());
                await bulk.RenameAsync(player.Token, $"Player{i}#US");
                acknowledged[player.PlayerId] = (await bulk.SubmitScoreAsync(player.Token, Boards.AllTime, random.Next(30))).Score;
            }
        }

        StartServer();
        await OwnRank();
    }

    [GlobalCleanup]
    public async Task KillTheServerAndCountTheWrites()
    {
        server.Dispose();
        StartServer();
        int kept = 0;
        for (int offset = 0; offset < Players; offset += OnlineLimits.MaxRowsPerRead)
        {
            IReadOnlyList<BoardRow> rows = await store.GetRowsAsync(AnyPlayer().Token, Boards.AllTime, offset, OnlineLimits.MaxRowsPerRead);
            // Counts a row only when its score equals the remembered one, so a missing player and
            // an outdated score both lower the total.
            kept += rows.Count(row => row.Score == acknowledged[row.PlayerId]);
        }

        server.Dispose();
        folder.Dispose();
        Console.WriteLine($"After the kill the board holds {kept} of {Players} acknowledged scores.");
        if (kept != Players)
        {
            throw new InvalidOperationException($"{Players - kept} acknowledged scores were lost.");
        }
    }

    [Benchmark(OperationsPerInvoke = Clients)]
    public Task OwnRank() => AllClients(player => store.GetOwnRowAsync(player.Token, Boards.AllTime));

    /// <summary>
    /// The offset stays below Players - PageSize, so a page is never cut short by the end of the
    /// board: with 1,000 players it runs from 0 to 899.
    /// </summary>
    [Benchmark(OperationsPerInvoke = Clients)]
    public Task Page() => AllClients(player => store.GetRowsAsync(player.Token, Boards.AllTime, random.Next(Players - PageSize), PageSize));

    [Benchmark(OperationsPerInvoke = Clients)]
    public Task Submit() =>
        AllClients(player => store.SubmitScoreAsync(player.Token, Boards.AllTime, acknowledged[player.PlayerId] = nextScore++));

    /// <summary>
    /// Requests are started one after another on the calling thread and only then awaited together,
    /// so the lambdas can use random, nextScore and acknowledged without locks. The same player may
    /// be picked twice in a batch.
    /// </summary>
    private Task AllClients(Func<Session, Task> request) => Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => request(AnyPlayer())));

    private Session AnyPlayer() => sessions[random.Next(Players)];

    private void StartServer()
    {
        server = new ServerProcess(folder.File("online.db"), address: null, "--player-limit=100000000", "--address-limit=100000000");
        store = new HttpOnlineStore(http, server.Address);
    }
}
