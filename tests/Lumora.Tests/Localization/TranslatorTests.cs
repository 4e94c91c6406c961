/*
 * Sends translation requests to a small HTTP server on this machine and checks both what arrives
 * and what is reported back. Listen opens the server, Answer serves one request and returns it as
 * a line of text, and the test runs the game until both calls have reported.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Lumora.Localization;

namespace Lumora.Tests;

public class TranslatorTests
{
    /// <summary>
    /// The ampersand and the spaces have to be escaped, or they would break up the form.
    /// </summary>
    private static readonly GoogleTranslateRequest Request = new(Language.English, Language.German, "bow & arrow");

    /// <summary>
    /// An error in the body is reported with the code found there, even under status 200. An
    /// unreadable body gives -1, and a failed status gives that status.
    /// </summary>
    [Theory]
    [InlineData(200, """{"data": {"translations": [{"translatedText": "Pfeil und Bogen"}]}}""", "Pfeil und Bogen")]
    [InlineData(200, """{"error": {"code": 400, "message": "Bad pair"}}""", "400 Bad pair")]
    [InlineData(200, "<html>", "-1 Response data could not be read.")]
    [InlineData(403, "", "403 Response status code does not indicate success: 403 (Forbidden).")]
    public async Task A_form_is_posted_and_the_answer_reported_without_the_credential(int status, string answer, string outcome)
    {
        using var server = Listen(out string address);
        using var game = new TestGame(configure: host => host.Settings[GoogleTranslator.EndpointSetting] = address);
        var translator = new GoogleTranslator("s&cret");
        List<string> outcomes = [];
        // Answer blocks until a request comes in, so it runs on another thread while this one
        // steps the game. It is called twice, once for each way of starting a translation below.
        var received = Task.Run(() => new[] { Answer(server, status, answer), Answer(server, status, answer) });

        translator.Translate(Request, Completed, Failed);
        _ = App.StartCoroutine(translator.TranslateAsync(Request, Completed, Failed));
        game.RunUntil(() => outcomes.Count == 2 && received.IsCompleted);

        Assert.Equal([outcome, outcome], outcomes);
        Assert.All(await received, sent => Assert.Equal("POST ?key=s%26cret q=bow+%26+arrow&source=en&target=de", sent));

        void Completed(TranslationCompletedEventArgs done) => outcomes.Add(done.Responses[0].translatedText!);
        void Failed(TranslationErrorEventArgs error) => outcomes.Add($"{error.ResponseCode} {error.Message}");
    }

    [Fact]
    public void Nothing_is_sent_without_a_credential() =>
        Assert.Throws<ArgumentNullException>("AuthCredential", () => new GoogleTranslator("").Translate(Request));

    private static HttpListener Listen(out string address)
    {
        // Port 0 lets the system choose a free port. The probe must be closed before the server
        // can listen there, hence the inner block.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            address = $"http://{probe.LocalEndpoint}/";
        }

        var server = new HttpListener { Prefixes = { address } };
        server.Start();
        return server;
    }

    private static string Answer(HttpListener server, int status, string body)
    {
        var call = server.GetContext();
        // The body is read before the reply is sent, because closing the response ends the
        // exchange.
        string sent = $"{call.Request.HttpMethod} {call.Request.Url!.Query} {new StreamReader(call.Request.InputStream).ReadToEnd()}";
        call.Response.StatusCode = status;
        call.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
        return sent;
    }
}
