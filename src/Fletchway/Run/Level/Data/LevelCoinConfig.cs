using Lumora.Scriptable;

namespace Fletchway;

/// <summary>A band of distance, and the coins that each step in it pays.</summary>
public class LevelCoinConfigSource
{
    public float coin = 1;
    public float scoreMin;

    /// <summary>-1 leaves the last band open.</summary>
    public float scoreMax = 100;
}

/// <summary>The coins that running pays, step by step and band by band.</summary>
public class LevelCoinConfig : DataAsset
{
    [Authored] private IntVariable coin = null!;

    private float distanceCache;

    /// <summary>The length of one step, in units of track.</summary>
    [Authored] public float Unit { get; private set; } = 50;

    [Authored] public List<LevelCoinConfigSource> ListConfig { get; private set; } = [];

    public float GetCoin(float distance) =>
        (ListConfig.Find(band => band.scoreMin <= distance && distance < band.scoreMax) ?? ListConfig[^1]).coin;

    public void UpdateDistance(float distane, Action<float>? actionAddCoin)
    {
        if (distane - distanceCache > Unit)
        {
            var earned = CoinReceiveTotal(distane) - CoinReceiveTotal(distanceCache);
            actionAddCoin?.Invoke(earned);
            distanceCache = distane;
        }
    }

    public float CoinReceiveTotal(float distance)
    {
        var total = 0f;
        foreach (var band in ListConfig)
        {
            var endsHere = band.scoreMax == -1 || band.scoreMax >= distance;
            total += (int)((endsHere ? distance - band.scoreMin : band.scoreMax) / Unit) * band.coin;
            if (endsHere)
            {
                break;
            }
        }

        coin.Value = (int)total;
        return total;
    }

    public void Reset()
    {
        coin.Reset();
        distanceCache = 0;
    }
}
