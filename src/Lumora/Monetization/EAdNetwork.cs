namespace Lumora.Monetization;

/// <summary>The ad networks: the mediation network, and a placeholder for a second one.</summary>
public enum EAdNetwork
{
    Applovin = 0,
    Admob = 1,
}
