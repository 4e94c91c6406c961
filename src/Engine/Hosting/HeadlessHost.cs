namespace Engine;

/// <summary>A host without a window, whose calendar moves only with the frames, so that runs repeat exactly.</summary>
public class HeadlessHost : Host
{
    private bool isAway;

    public DateTime Calendar { get; set; } = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Local);

    public List<string> OpenedAddresses { get; } = [];

    public override DateTime Now => Calendar;

    public override DateTime UtcNow => DateTime.SpecifyKind(Calendar, DateTimeKind.Utc);

    public override string Language { get; set; } = "en";

    public override string Region { get; set; } = "US";

    public override string Clipboard { get; set; } = "";

    public override Vector2 ViewportSize { get; set; } = new(540, 960);

    public override string? Setting(string name) => Settings.GetValueOrDefault(name);

    public override void OpenAddress(string address)
    {
        OpenedAddresses.Add(address);
        isAway = true;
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
