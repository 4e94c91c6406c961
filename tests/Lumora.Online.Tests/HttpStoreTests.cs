/*
 * Starts a real server in this process on a free loopback port and hands the base class an HTTP
 * store that talks to it, then adds the cases that only a network brings: malformed bodies,
 * guessed tokens, foreign or broken answers, and a server process killed while it is written to.
 * The port is known only once the server runs, so Store can be set only after StartAsync. One
 * HttpClient carries the calls of every store made here.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Lumora.Online.Http;
using Lumora.Online.Server;
using Microsoft.AspNetCore.Builder;

namespace Lumora.Online.Tests;

public sealed class HttpStoreTests : StoreContract
{
    private const int RequestsPerAddress = 400;

    private readonly HttpClient http = new();
    private WebApplication server = null!;

    public override async Task InitializeAsync()
    {
        server = OnlineServer.Build(["--urls=http://127.0.0.1:0", $"--store={StoreFile}", $"--address-limit={RequestsPerAddress}"], Clock);
        await server.StartAsync();
        http.BaseAddress = new Uri(server.Urls.First());
        Store = new HttpOnlineStore(http, http.BaseAddress);
    }

    public override async Task DisposeAsync()
    {
        http.Dispose();
        await server.DisposeAsync();
        await base.DisposeAsync();
    }

    [Theory]
    [InlineData("{")]
    [InlineData("{}")]
    [InlineData("""{"environment": "production", "credential": null}""")]
    public async Task A_malformed_request_is_a_bad_request(string body)
    {
        using HttpResponseMessage answer = await http.PostAsync(Wire.SignIn, new StringContent(body, Encoding.UTF8, "application/json"));

        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
    }

    [Fact]
    public async Task Guessing_tokens_from_one_address_is_cut_off()
    {
        // Each of these calls is answered as not signed in, yet uses up one of the address's 400;
        // a fresh token each time gains the caller nothing, and call 401 is cut off.
        for (int i = 0; i < RequestsPerAddress; i++)
        {
            await Refused(OnlineError.NotSignedIn, () => Store.LoadFileAsync(Secrets.Create(), "masterdata"));
        }

        await Refused(OnlineError.RateLimited, () => Store.LoadFileAsync(Secrets.Create(), "masterdata"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\nLogin")]
    [InlineData("HTTP/1.1 200 OK\r\nLumora-Online: 1\r\nContent-Length: 500\r\n\r\ncut short")]
    [InlineData("HTTP/1.1 502 Bad Gateway\r\nContent-Length: 6\r\n\r\n<html>")]
    public async Task Silence_or_a_foreign_answer_is_never_taken_for_a_stored_file(string answer)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The short timeout is what ends the cases where the answer is empty or stops before its
        // announced 500 bytes, as the peer keeps the connection open.
        using var store = new HttpOnlineStore(http, new Uri($"http://{listener.LocalEndpoint}")) { Timeout = TimeSpan.FromSeconds(1) };

        // Not awaited yet, because the call can't end properly before the listener below has
        // accepted and answered it.
        Task saving = store.SaveFileAsync("token", "masterdata", [1]);
        using Socket peer = await listener.AcceptSocketAsync();
        await peer.SendAsync(Encoding.ASCII.GetBytes(answer));

        await Refused(OnlineError.Unavailable, () => saving);
    }

    [Fact]
    public async Task A_server_killed_under_load_keeps_all_that_it_acknowledged()
    {
        string file = Folder.File("killed.db");
        // Limits this high keep the load from being refused as RateLimited, which would end a
        // writer with the wrong error.
        using var doomed = new ServerProcess(file, address: null, "--player-limit=1000000", "--address-limit=1000000");
        using var before = new HttpOnlineStore(http, doomed.Address);
        Session[] players = await Task.WhenAll(Enumerable.Range(0, 8).Select(i => before.SignInAsync("production", $"secret{i}")));
        int[] acknowledged = new int[players.Length];

        Task writing = Task.WhenAll(players.Select((player, i) => Refused(OnlineError.Unavailable, async () =>
        {
            // The count moves on only after both calls have returned, so a kill during round 11
            // leaves 10 acknowledged. Only an exception ends the loop.
            for (int round = 1; ; acknowledged[i] = round++)
            {
                await before.SaveFileAsync(player.Token, "masterdata", BitConverter.GetBytes(round));
                await before.SubmitScoreAsync(player.Token, Boards.AllTime, round);
            }
        })));
        // Also stops if all writers have ended early, so that awaiting them reports why.
        while (acknowledged.Min() < 10 && !writing.IsCompleted)
        {
            await Task.Delay(10);
        }

        doomed.Kill();
        await writing;

        using var restarted = new ServerProcess(file);
        using var after = new HttpOnlineStore(http, restarted.Address);
        foreach ((Session player, int round) in players.Zip(acknowledged))
        {
            // One round more is allowed, since a write may be stored while its answer is lost.
            // File and score are checked apart because the kill can fall between them.
            Assert.InRange(BitConverter.ToInt32(await after.LoadFileAsync(player.Token, "masterdata")), round, round + 1);
            Assert.InRange((await after.GetOwnRowAsync(player.Token, Boards.AllTime)).Score, round, round + 1);
        }
    }
}
