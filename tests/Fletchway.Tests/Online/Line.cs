namespace Fletchway.Tests;

/// <summary>The connection to a real server, on which a test can hold requests up and watch them go by.</summary>
internal sealed class Line() : DelegatingHandler(new SocketsHttpHandler())
{
    private readonly TaskCompletionSource released = new();

    /// <summary>Requests whose path contains this wait for <see cref="Release"/>.</summary>
    public string? Holds { get; set; }

    public bool IsHolding { get; private set; }

    public int Answered { get; private set; }

    public void Connect(HeadlessHost host, Uri server)
    {
        host.Settings[OnlineServices.ServerSetting] = server.AbsoluteUri;
        host.Http = new HttpClient(this, disposeHandler: false);
    }

    public void Release() => released.SetResult();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (Holds is not null && request.RequestUri!.AbsolutePath.Contains(Holds, StringComparison.Ordinal))
        {
            IsHolding = true;
            await released.Task.WaitAsync(cancellationToken).ConfigureAwait(false);
        }

        HttpResponseMessage answer = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        Answered++;
        return answer;
    }
}
