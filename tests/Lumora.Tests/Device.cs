using System.Net;
using System.Text.Json.Nodes;

namespace Lumora.Tests;

/// <summary>The game's own device services, running alone.</summary>
internal static class Device
{
    public static TestGame Start(bool isPhone = true, string yaml = "", Action<HeadlessHost>? configure = null)
    {
        var game = new TestGame("test: {type: Scene, children: {Services: {extends: DeviceServices}}}\n" + yaml, ["content"], host =>
        {
            host.IsPhone = isPhone;
            configure?.Invoke(host);
        });
        game.Step(3);
        return game;
    }

    extension(TestGame game)
    {
        /// <summary>Clicks something that has only just appeared, and lets the deferred reports arrive.</summary>
        public void Tap(string path)
        {
            game.Step();
            game.Click(path);
            game.Step();
        }

        public List<string> Lines(string prefix) =>
            [.. game.Logged.Select(entry => entry.Message).Where(line => line.StartsWith(prefix, StringComparison.Ordinal))];
    }

    /// <summary>Each line of an event file as its name and parameters.</summary>
    public static string[] Events(string file) => File.Exists(file)
        ? [.. File.ReadLines(file).Select(line => JsonNode.Parse(line)!).Select(e => $"{e["event"]} {e["parameters"]!.ToJsonString()}")]
        : [];

    /// <summary>An internet on which every address gives one answer; status 0 is no connection, and -1 silence.</summary>
    public static HttpClient Internet(int status, string body = "") => new(new FixedAnswer(status, body));

    private sealed class FixedAnswer(int status, string body) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            await Task.Delay(status < 0 ? Timeout.Infinite : 1, cancellationToken).ConfigureAwait(false);
            return status == 0 ? throw new HttpRequestException() : new((HttpStatusCode)status) { Content = new StringContent(body) };
        }
    }
}
