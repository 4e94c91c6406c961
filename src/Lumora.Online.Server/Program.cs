using Lumora.Online.Server;

await using WebApplication server = OnlineServer.Build(args, TimeProvider.System);
await server.StartAsync();
Console.WriteLine(OnlineServer.ListeningPrefix + server.Urls.First());
await server.WaitForShutdownAsync();
