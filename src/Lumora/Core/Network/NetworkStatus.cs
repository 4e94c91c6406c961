namespace Lumora;

/// <summary>What the internet probe found; a walled garden is a login page or the like answering in the internet's place.</summary>
public enum ENetworkStatus
{
    PendingCheck = 0,
    NoDnsConnection = 1,
    WalledGarden = 2,
    Connected = 3,
}

/// <summary>What the probe compares with the answer of an open connection.</summary>
public enum ENetworkResponseType
{
    HttpStatusCode = 0,
    ResponseContent = 1,
    ResponseContainContent = 2,
}
