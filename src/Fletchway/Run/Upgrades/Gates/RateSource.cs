namespace Fletchway;

/// <summary>A weight that luck can shift.</summary>
public class Rate
{
    public string name = "Rate";

    [Authored] private int origin = 50;

    private int temp;

    /// <summary>Whether luck favours this entry.</summary>
    [Authored] public bool IsUp { get; private set; }

    public int Value => int.Max(origin + temp, 0);

    public void AddTemp(int count) => temp += count;

    public void MinusTemp(int count) => temp -= count;

    public void Reset() => temp = 0;
}

/// <summary>The weights of a draw; luck moves weight from the rest to the favoured entries.</summary>
public class RateSource : DataAsset
{
    [Authored] private ResetType resetOn;

    private readonly List<Rate> listRateUp = [];

    [Authored] public List<Rate> ListRate { get; private set; } = [];

    public int GetRandom() => Common.GetRandomByRate(ListRate, static rate => rate.Value);

    /// <summary>Gives each favoured entry <paramref name="count"/> more, in place of any earlier shift.</summary>
    public void UpdateRate(int count)
    {
        if (listRateUp.Count == 0)
        {
            listRateUp.AddRange(ListRate.Where(rate => rate.IsUp));
        }

        var favoured = listRateUp.Count;
        if (favoured > 0 && favoured < ListRate.Count)
        {
            Reset();
            var others = -(count * favoured / (ListRate.Count - favoured));
            ListRate.ForEach(rate => rate.AddTemp(listRateUp.Contains(rate) ? count : others));
        }
    }

    public void Reset() => ListRate.ForEach(rate => rate.Reset());

    protected override void OnEnabled() => Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisabled() => Scenes.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (resetOn.Matches(mode))
        {
            Reset();
        }
    }
}
