using System.Globalization;
using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>A flag that returns to its default once the calendar day on which it was changed is over.</summary>
public class BoolDailyVariable : ScriptableVariable<bool>
{
    private string _lastTimeUpdated = "";

    private static string Today => Runtime.Host.Now.ToString("d", CultureInfo.InvariantCulture);

    private string TimeKey => Guid + "_time";

    /// <summary>Dates the flag today. Whoever changes the flag subscribes this, so that the date is saved with the value.</summary>
    public void RegisterTime(bool _) => _lastTimeUpdated = Today;

    public override void Save()
    {
        Data.Save(TimeKey, _lastTimeUpdated);
        Data.Save(Guid, Value);
        base.Save();
    }

    public override void Load()
    {
        _lastTimeUpdated = Data.Load(TimeKey, Today);
        var last = DateTime.TryParse(_lastTimeUpdated, CultureInfo.InvariantCulture, out var date) ? date : DateTime.MinValue;
        Value = Runtime.Host.Now.Date - last >= TimeSpan.FromDays(1) ? DefaultValue : Data.Load(Guid, DefaultValue);
        base.Load();
    }
}
