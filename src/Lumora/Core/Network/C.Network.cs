/*
 * Probes a web address and reports whether the answer is the expected one, another one, or
 * missing. CheckConnection picks the address and the test, and Replace swaps the new routine for
 * the one in the shared handle, so at most one check started there runs at a time. Check builds a
 * routine for the caller to run and leaves the handle alone. Both ways end in Probe, which waits
 * for the request made by Get and then calls back with the status.
 */
using System.Collections;
using System.Net;

namespace Lumora;

public static partial class C
{
    /// <summary>Tells whether the internet can really be reached, by asking an address whose answer is known.</summary>
    public static class Network
    {
        /// <summary>The local setting that names another address that answers 204.</summary>
        public const string AddressSetting = "LUMORA_PROBE_ADDRESS";

        private const string NoContentAddress = "https://connectivitycheck.gstatic.com/generate_204";
        private const string PortalAddress = "https://captive.apple.com/hotspot-detect.html";
        private const string PortalAnswer = "<HTML><HEAD><TITLE>Success</TITLE></HEAD><BODY>Success</BODY></HTML>";

        // A check that outlasted the five seconds between two checks would be stopped by the next, and never report.
        private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(4);

        private static AsyncProcessHandle? handle;

        static Network() => Runtime.OnReset(() => handle = null);

        /// <summary>Starts a check, in place of one still running; the answer comes in a later frame.</summary>
        public static void CheckConnection(Action<ENetworkStatus>? onCompleted)
        {
            string? address = Runtime.Host.Setting(AddressSetting);
            // A configured address wins on every platform and is tested for status 204; without
            // one, macOS and iOS compare a page's text instead.
            if (address is null && (OperatingSystem.IsMacOS() || OperatingSystem.IsIOS()))
            {
                CheckNetworkiOS(onCompleted);
            }
            else
            {
                CheckNetworkAndroid(address ?? NoContentAddress, onCompleted);
            }
        }

        public static void StopCheckConnection()
        {
            // Stopping ends the waiting routine, so its callback is not called. The request itself
            // is not cancelled and runs on until it completes or its four seconds are up.
            if (handle is { IsTerminated: false })
            {
                App.StopCoroutine(handle);
            }

            handle = null;
        }

        /// <summary>A check of any address, for the caller to run as a routine.</summary>
        public static IEnumerator Check(
            string url, ENetworkResponseType responseType, HttpStatusCode statusCode, string expectedContent,
            Action<ENetworkStatus>? onCompleted) => responseType switch
            {
                ENetworkResponseType.HttpStatusCode => Check_HttpStatusCode(url, statusCode, onCompleted),
                ENetworkResponseType.ResponseContent => Check_ResponseContain(url, expectedContent, onCompleted),
                ENetworkResponseType.ResponseContainContent => Check_ResponseContainContent(url, expectedContent, onCompleted),
                _ => Probe(url, _ => throw new ArgumentOutOfRangeException(nameof(responseType)), onCompleted),
            };

        private static void CheckNetworkAndroid(string address, Action<ENetworkStatus>? onCompleted) =>
            Replace(Check_HttpStatusCode(address, HttpStatusCode.NoContent, onCompleted));

        private static void CheckNetworkiOS(Action<ENetworkStatus>? onCompleted) =>
            Replace(Check_ResponseContain(PortalAddress, PortalAnswer, onCompleted));

        private static void Replace(IEnumerator check)
        {
            // The old routine must be stopped before the handle is overwritten, or nothing here
            // could stop it any more.
            StopCheckConnection();
            handle = App.StartCoroutine(check);
        }

        private static IEnumerator Check_HttpStatusCode(string url, HttpStatusCode statusCode, Action<ENetworkStatus>? onCompleted) =>
            Probe(url, answer => answer.Status == statusCode, onCompleted);

        /// <summary>
        /// The whole body must equal the expected text, ignoring white space at both ends; letter
        /// case counts.
        /// </summary>
        private static IEnumerator Check_ResponseContain(string url, string expectedContent, Action<ENetworkStatus>? onCompleted) =>
            Probe(url, answer => answer.Body == expectedContent.Trim(), onCompleted);

        private static IEnumerator Check_ResponseContainContent(string url, string expectedContent, Action<ENetworkStatus>? onCompleted) =>
            Probe(url, answer => answer.Body.Contains(expectedContent.Trim(), StringComparison.Ordinal), onCompleted);

        private static IEnumerator Probe(string url, Func<Answer, bool> isExpected, Action<ENetworkStatus>? onCompleted)
        {
            // As an iterator, this sends the request only when the routine is first advanced, not
            // when it is created.
            Task<Answer?> request = Get(Runtime.Host.Http, url);
            yield return Wait.Until(() => request.IsCompleted);

            // No answer, or a status of 400 and above, counts as no connection before isExpected
            // is asked. With 204 expected, 204 gives Connected, a login page with 200 gives
            // WalledGarden, and 503 gives NoDnsConnection.
            ENetworkStatus status = request.Result is not { Status: > 0 and < HttpStatusCode.BadRequest } answer
                ? ENetworkStatus.NoDnsConnection
                : isExpected(answer) ? ENetworkStatus.Connected : ENetworkStatus.WalledGarden;
            onCompleted?.Invoke(status);
        }

        private static async Task<Answer?> Get(HttpClient http, string url)
        {
            // One deadline covers both the headers and the body. Running out of time raises
            // OperationCanceledException, which ends as null like the other listed failures; an
            // exception of another type would surface in Probe at request.Result.
            using var deadline = new CancellationTokenSource(Timeout);
            try
            {
                using HttpResponseMessage response = await http.GetAsync(url, deadline.Token).ConfigureAwait(false);
                string body = await response.Content.ReadAsStringAsync(deadline.Token).ConfigureAwait(false);
                return new Answer(response.StatusCode, body.Trim());
            }
            catch (Exception failure) when (
                failure is HttpRequestException or OperationCanceledException or InvalidOperationException or NotSupportedException
                or UriFormatException)
            {
                return null;
            }
        }

        private sealed record Answer(HttpStatusCode Status, string Body);
    }
}
