/*
 * Checks how C.Network judges a connection from the status code and body of a simulated reply. The
 * game gets a fake HTTP device, a check is started, and frames run until a status is reported.
 */
using System.Net;

namespace Lumora.Tests;

public sealed class InternetProbeTests
{
    private readonly List<ENetworkStatus> reports = [];

    [Theory]
    [InlineData(204, ENetworkStatus.Connected)]
    [InlineData(200, ENetworkStatus.WalledGarden)]
    [InlineData(404, ENetworkStatus.NoDnsConnection)]
    [InlineData(0, ENetworkStatus.NoDnsConnection)]
    [InlineData(-1, ENetworkStatus.NoDnsConnection)]
    public void Only_the_latest_check_reports(int status, ENetworkStatus expected)
    {
        using var game = new TestGame(configure: host => host.Http = Device.Internet(status));
        game.Host.Settings[C.Network.AddressSetting] = "http://probe.test/";

        // Its callback adds PendingCheck whatever the result, so the list would show it if the
        // replaced check still reported.
        C.Network.CheckConnection(_ => reports.Add(ENetworkStatus.PendingCheck));
        C.Network.CheckConnection(reports.Add);
        game.RunUntil(() => reports.Contains(expected), seconds: 200);
        // The extra frames give the replaced check time to report by mistake.
        game.Step(5);

        Assert.Equal([expected], reports);
    }

    /// <summary>
    /// The expected "ok\n" and the body "\n ok " match once both are trimmed. "look" contains "ok"
    /// without being equal to it, so the two ways of comparing give different results.
    /// </summary>
    [Theory]
    [InlineData(ENetworkResponseType.ResponseContent, "\n ok ", ENetworkStatus.Connected)]
    [InlineData(ENetworkResponseType.ResponseContent, "look", ENetworkStatus.WalledGarden)]
    [InlineData(ENetworkResponseType.ResponseContainContent, "look", ENetworkStatus.Connected)]
    [InlineData(ENetworkResponseType.ResponseContainContent, "log in", ENetworkStatus.WalledGarden)]
    public void Bodies_are_compared_trimmed(ENetworkResponseType comparison, string body, ENetworkStatus expected)
    {
        using var game = new TestGame(configure: host => host.Http = Device.Internet(200, body));

        App.StartCoroutine(C.Network.Check("http://probe.test/", comparison, HttpStatusCode.OK, "ok\n", reports.Add));
        game.RunUntil(() => reports.Count > 0);

        Assert.Equal([expected], reports);
    }
}
