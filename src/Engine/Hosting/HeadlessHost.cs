namespace Engine;

/// <summary>A host without a window, whose calendar moves only with the frames, so that runs repeat exactly.</summary>
public class HeadlessHost : Host
{
    private bool isAway;

    public HeadlessHost() => WaitsForTheDisk = true;

    public DateTime Calendar { get; set; } = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Every address that the game asked to open, whether or not it could be.</summary>
    public List<string> OpenedAddresses { get; } = [];

    /// <summary>Whether there is a browser; without one, no address opens.</summary>
    public bool OpensAddresses { get; set; } = true;

    public override DateTime Now => Calendar;

    public override DateTime UtcNow => DateTime.SpecifyKind(Calendar, DateTimeKind.Utc);

    public override string Language { get; set; } = "en";

    public override string Region { get; set; } = "US";

    public override string Clipboard { get; set; } = "";

    public override Vector2 ViewportSize { get; set; } = new(540, 960);

    public override string? Setting(string name) => Settings.GetValueOrDefault(name);

    public override Task<bool> OpenAddress(string address)
    {
        OpenedAddresses.Add(address);
        isAway = true;
        return Task.FromResult(OpensAddresses);
    }

    protected internal override void BeginFrame(float realSeconds)
    {
        Calendar = Calendar.AddSeconds(realSeconds);
        if (isAway)
        {
            isAway = false;
            Runtime.SetFocus(false);
            Runtime.SetFocus(true);
        }
    }
}
