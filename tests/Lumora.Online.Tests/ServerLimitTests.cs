/*
 * Puts a real server under pressure over loopback: too many calls, new players, stored bytes,
 * oversized requests and simultaneous uploads. Each test first calls Serve, which starts the
 * server with that test's options and gives the shared client its base address; Address and Upload
 * rely on that. From makes clients with a chosen source address, so that one machine can play
 * several callers. Admitted and Refused translate the store's exceptions into what a test asks:
 * whether a call got past the rate limit, or which error it met.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Lumora.Online.Http;
using Lumora.Online.Server;
using Microsoft.AspNetCore.Builder;

namespace Lumora.Online.Tests;

/// <summary>What the server holds to against callers who would flood it, fill it, or hide behind made-up addresses.</summary>
public sealed class ServerLimitTests : IAsyncLifetime
{
    private static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.2");

    private readonly TempFolder folder = new();
    private readonly HttpClient http = new();
    /// <summary>
    /// Null until Serve has run. Serve fits only once into a test, as HttpClient takes no new
    /// BaseAddress after its first request.
    /// </summary>
    private WebApplication? server;

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        http.Dispose();
        if (server is not null)
        {
            await server.DisposeAsync();
        }

        // Comes last because the server's store file lies in this folder.
        folder.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_flood_gets_its_limit_in_any_window_and_no_more_and_holds_back_only_its_sender(bool asPlayer)
    {
        const int limit = 20;
        TimeSpan window = TimeSpan.FromSeconds(2);
        // Only the limit under test is 20; the other is a million, so a refusal can't come from
        // the wrong one.
        HttpOnlineStore store = await Serve(
            $"--address-limit={(asPlayer ? 1_000_000 : limit)}", $"--player-limit={(asPlayer ? limit : 1_000_000)}", "--limit-window=2");
        Session ann = await store.SignInAsync("production", "ann"), bob = await store.SignInAsync("production", "bob");
        using HttpClient fromElsewhere = From(Elsewhere);
        var elsewhere = new HttpOnlineStore(fromElsewhere, Address);
        // The made-up token is refused too, but not as RateLimited, so Admitted still counts the
        // call as let through.
        Func<Task> flood = asPlayer ? () => store.GetOwnRowAsync(ann.Token, Boards.AllTime) : () => store.LoadFileAsync("made up", "x");
        Func<Task> other = asPlayer ? () => store.GetOwnRowAsync(bob.Token, Boards.AllTime) : () => elsewhere.LoadFileAsync("made up", "x");

        List<(TimeSpan Sent, TimeSpan Answered)> admitted = [];
        bool otherWasAdmitted = false;
        var clock = Stopwatch.StartNew();
        // Two and a quarter windows, 4.5 seconds, leave time for the first 20 calls to drop out of
        // the window and for more to be let in.
        while (clock.Elapsed < window * 2.25)
        {
            // The server counts a call at some moment between sending and answer, so both ends are
            // kept.
            TimeSpan sent = clock.Elapsed;
            if (await Admitted(flood))
            {
                admitted.Add((sent, clock.Elapsed));
            }
            else if (!otherWasAdmitted)
            {
                // Tried only right after the flood was refused, which shows that the same limit
                // does not hold back the other caller at that time.
                otherWasAdmitted = await Admitted(other);
            }
        }

        // Counted from this side, only calls that were sent and answered within one window certainly fell into it.
        int most = admitted.Max(first => admitted.Count(call => call.Sent >= first.Sent && call.Answered < first.Sent + window));
        // Exactly the limit: more would mean that the server let too much through, fewer that it
        // refused too early.
        Assert.Equal(limit, most);
        Assert.True(admitted.Count > limit, "The limit should let calls in again once the first ones have left the window.");
        Assert.True(otherWasAdmitted);
    }

    [Fact]
    public async Task One_address_makes_only_so_many_new_players_in_an_hour()
    {
        HttpOnlineStore store = await Serve("--account-limit=3");
        Session ann = await store.SignInAsync("production", "ann");
        await store.SignInAnonymouslyAsync("production", token: null);
        await store.SignInAnonymouslyAsync("production", token: null);

        // Ann and two anonymous players have used up the three. Both ways of signing in draw on
        // the same allowance, so neither can make a fourth.
        await Refused(OnlineError.RateLimited, () => store.SignInAnonymouslyAsync("production", token: null));
        await Refused(OnlineError.RateLimited, () => store.SignInAsync("production", "bob"));
        using HttpResponseMessage answer =
            await http.PostAsJsonAsync(Wire.AnonymousSignIn, new { environment = "production", token = (string?)null });
        Assert.Equal(HttpStatusCode.TooManyRequests, answer.StatusCode);

        // Coming back makes no new player, whether by credential or by token, so it works with the
        // allowance spent.
        Assert.Equal(ann.PlayerId, (await store.SignInAsync("production", "ann")).PlayerId);
        Assert.Equal(ann.PlayerId, (await store.SignInAnonymouslyAsync("production", ann.Token)).PlayerId);
        using HttpClient fromElsewhere = From(Elsewhere);
        // The same sign-in that was refused above passes from another address, as the allowance
        // belongs to the address.
        await new HttpOnlineStore(fromElsewhere, Address).SignInAsync("production", "bob");
    }

    [Fact]
    public async Task A_full_store_refuses_what_would_grow_it_and_still_serves_what_it_holds()
    {
        HttpOnlineStore store = await Serve("--store-megabytes=1");
        Session ann = await store.SignInAsync("production", "ann"), bob = await store.SignInAsync("production", "bob");
        byte[] annals = Bytes(600 * 1024, seed: 1);
        await store.SaveFileAsync(ann.Token, "masterdata", annals);

        // Ann's 600 KB and these 500 would make 1100, more than the one megabyte; the 400 on the
        // next line make 1000 and fit.
        await Refused(OnlineError.Full, () => store.SaveFileAsync(bob.Token, "masterdata", new byte[500 * 1024]));
        await store.SaveFileAsync(bob.Token, "masterdata", new byte[400 * 1024]);
        // With 1000 KB held, 100 more are too many, for either player and under a new name as
        // well.
        await Refused(OnlineError.Full, () => store.SaveFileAsync(bob.Token, "second", new byte[100 * 1024]));
        Assert.Equal(HttpStatusCode.InsufficientStorage, (await Upload(ann.Token, new byte[100 * 1024], "second")).StatusCode);
        Assert.Equal(annals, await store.LoadFileAsync(ann.Token, "masterdata"));

        // Replacing 600 KB by a single byte frees the room: Bob's 400 and 100 now fit, so a full
        // store recovers without a restart.
        await store.SaveFileAsync(ann.Token, "masterdata", [1]);
        await store.SaveFileAsync(bob.Token, "second", new byte[100 * 1024]);
    }

    /// <summary>
    /// The header counts only if the connection itself comes from an address named by
    /// --trusted-proxy. The general switch for forwarded headers changes nothing by itself, and the
    /// option may be repeated, with an equals sign or a space before its value.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", false, "--FORWARDEDHEADERS_ENABLED=true")]
    [InlineData("127.0.0.1", true, "--trusted-proxy=127.0.0.1")]
    [InlineData("127.0.0.1", true, "--FORWARDEDHEADERS_ENABLED=true", "--trusted-proxy", "127.0.0.9", "--trusted-proxy=127.0.0.1")]
    [InlineData("127.0.0.2", false, "--FORWARDEDHEADERS_ENABLED=true", "--trusted-proxy=127.0.0.1")]
    public async Task Forwarded_addresses_count_only_from_a_named_proxy(string sender, bool forwardedCount, params string[] options)
    {
        await Serve(["--address-limit=3", .. options]);
        using HttpClient client = From(IPAddress.Parse(sender));

        int admitted = 0;
        for (int i = 0; i < 6; i++)
        {
            using var call = new HttpRequestMessage(HttpMethod.Get, new Uri(Address, $"{Wire.File}?name=x"));
            // Each call claims another origin. If the claim counts, six callers make one call each
            // and all pass; if not, one caller makes six and the limit of 3 stops the rest.
            call.Headers.Add("X-Forwarded-For", $"203.0.113.{i}");
            using HttpResponseMessage answer = await client.SendAsync(call);
            // The calls carry no token, so those let through fail in another way; only
            // TooManyRequests means held back.
            admitted += answer.StatusCode == HttpStatusCode.TooManyRequests ? 0 : 1;
        }

        Assert.Equal(forwardedCount ? 6 : 3, admitted);
    }

    /// <summary>
    /// The refusals arise at different stages, from routing and size limits to the token check, and
    /// each must carry a readable Wire.Refusal besides its status.
    /// </summary>
    [Theory]
    [InlineData("GET", "v1/nowhere", 0, 0, null, HttpStatusCode.NotFound, OnlineError.NotFound)]
    [InlineData("DELETE", Wire.Name, 0, 0, null, HttpStatusCode.MethodNotAllowed, OnlineError.Invalid)]
    [InlineData("POST", Wire.SignIn, 0, 0, "text/plain", HttpStatusCode.UnsupportedMediaType, OnlineError.Invalid)]
    [InlineData("POST", Wire.SignIn, 0, 0, "application/json", HttpStatusCode.BadRequest, OnlineError.Invalid)]
    [InlineData("POST", Wire.SignIn, 0, 100_000, "application/json", HttpStatusCode.RequestEntityTooLarge, OnlineError.Invalid)]
    [InlineData("GET", Wire.Rows + "?board=", 16_000, 0, null, HttpStatusCode.RequestUriTooLong, OnlineError.Invalid)]
    [InlineData("GET", Wire.Rows, 40_000, 0, null, HttpStatusCode.RequestHeaderFieldsTooLarge, OnlineError.Invalid)]
    [InlineData("PUT", Wire.File + "?name=x", 0, 1000, null, HttpStatusCode.Unauthorized, OnlineError.NotSignedIn)]
    public async Task Every_refusal_is_explained_in_the_same_shape(
        string method, string address, int padding, int bodyBytes, string? type, HttpStatusCode status, OnlineError error)
    {
        await Serve();
        // Padding lengthens the query if the address has one, and otherwise goes into a header:
        // 16,000 characters after "?board=" make the address too long, while 40,000 for the bare
        // address make the headers too large.
        bool paddedHeader = !address.Contains('?', StringComparison.Ordinal) && padding > 0;
        string target = paddedHeader ? address : address + new string('a', padding);
        using var call = new HttpRequestMessage(new HttpMethod(method), new Uri(Address, target));
        if (paddedHeader)
        {
            call.Headers.Add("X-Padding", new string('a', padding));
        }

        if (type is not null || bodyBytes > 0)
        {
            call.Content = new StringContent($$"""{"environment": "production", "credential": "{{new string('a', bodyBytes)}}"}""");
            // StringContent sets a type of its own, so null has to clear it for the upload that
            // names none.
            call.Content.Headers.ContentType = type is null ? null : new(type);
        }

        using HttpResponseMessage answer = await http.SendAsync(call);

        Assert.Equal(status, answer.StatusCode);
        Assert.Equal(error, (await answer.Content.ReadFromJsonAsync<Wire.Refusal>(Wire.Configure(new(JsonSerializerDefaults.Web))))!.Error);
    }

    [Fact]
    public async Task An_upload_in_the_name_of_nobody_is_refused_before_its_body_is_sent()
    {
        await Serve();
        using var client = new TcpClient();
        await client.ConnectAsync(Address.Host, Address.Port);
        NetworkStream connection = client.GetStream();
        // Written by hand to a raw connection, so that the headers can announce the largest file
        // while no byte of it follows.
        await connection.WriteAsync(Encoding.ASCII.GetBytes(
            $"PUT /{Wire.File}?name=x HTTP/1.1\r\nHost: x\r\nAuthorization: Bearer made-up\r\n" +
            $"Content-Length: {OnlineLimits.MaxFileBytes}\r\n\r\n"));

        // A server that waited for the body would never answer; the read is then cancelled after
        // ten seconds and the test fails.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        byte[] answer = new byte[4096];
        int read = await connection.ReadAsync(answer, patience.Token);

        Assert.StartsWith("HTTP/1.1 401", Encoding.ASCII.GetString(answer, 0, read), StringComparison.Ordinal);
    }

    [Fact]
    public async Task More_uploads_at_once_than_the_server_holds_all_get_stored()
    {
        // The server holds sixteen of the largest files at once; the rest wait their turn.
        HttpOnlineStore store = await Serve("--account-limit=100");
        // Forty new players from one address need the raised account limit.
        Session[] players = await Task.WhenAll(Enumerable.Range(0, 40).Select(i => store.SignInAsync("production", $"player{i}")));

        // With sixteen held at once, the others have to wait; a single refusal would surface here
        // and fail the test.
        await Task.WhenAll(
            players.Select((player, i) => store.SaveFileAsync(player.Token, "masterdata", Bytes(OnlineLimits.MaxFileBytes, i))));

        foreach ((Session player, int i) in players.Select((player, i) => (player, i)))
        {
            // The seed differs for each player, so a file stored under the wrong player would
            // show.
            Assert.Equal(Bytes(OnlineLimits.MaxFileBytes, i), await store.LoadFileAsync(player.Token, "masterdata"));
        }
    }

    private Uri Address => http.BaseAddress!;

    /// <summary>
    /// The same length and seed give the same bytes, so a test can make the expected content again
    /// instead of keeping it.
    /// </summary>
    private static byte[] Bytes(int length, int seed)
    {
        byte[] bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>A client whose calls come from <paramref name="local"/>, one of the many addresses of the loopback network.</summary>
    private static HttpClient From(IPAddress local) => new(new SocketsHttpHandler
    {
        ConnectCallback = async (context, abort) =>
        {
            var socket = new Socket(local.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                // Binding before connecting fixes the source address that the server sees; port 0
                // takes any free one.
                socket.Bind(new IPEndPoint(local, 0));
                await socket.ConnectAsync(context.DnsEndPoint, abort);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                // Until the stream exists nothing else owns the socket, so a failed bind or
                // connect has to release it here.
                socket.Dispose();
                throw;
            }
        },
    });

    /// <summary>
    /// True if the call succeeds or is refused for any reason but the rate limit. Exceptions of
    /// other types pass through and fail the test.
    /// </summary>
    private static async Task<bool> Admitted(Func<Task> call)
    {
        try
        {
            await call();
            return true;
        }
        catch (OnlineException refusal) when (refusal.Error != OnlineError.RateLimited)
        {
            return true;
        }
        catch (OnlineException)
        {
            return false;
        }
    }

    /// <summary>
    /// Fails as well if the call succeeds or throws another type, since ThrowsAsync wants exactly
    /// this one.
    /// </summary>
    private static async Task Refused(OnlineError expected, Func<Task> call) =>
        Assert.Equal(expected, (await Assert.ThrowsAsync<OnlineException>(call)).Error);

    private async Task<HttpOnlineStore> Serve(params string[] options)
    {
        // The test's options come after the fixed ones. Nobody keeps the clock, so it stands still
        // for the whole test.
        server = OnlineServer.Build(["--urls=http://127.0.0.1:0", $"--store={folder.File("online.db")}", .. options], new ManualClock());
        await server.StartAsync();
        http.BaseAddress = new Uri(server.Urls.First());
        return new HttpOnlineStore(http, http.BaseAddress);
    }

    /// <summary>
    /// Goes past the store to show the bare status code, which the store would turn into an
    /// exception.
    /// </summary>
    private async Task<HttpResponseMessage> Upload(string token, byte[] bytes, string name)
    {
        using var call = new HttpRequestMessage(HttpMethod.Put, $"{Wire.File}?name={name}") { Content = new ByteArrayContent(bytes) };
        call.Headers.Authorization = new("Bearer", token);
        return await http.SendAsync(call);
    }
}
