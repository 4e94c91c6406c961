using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>A few values that belong to this device rather than to the player's save, kept in a JSON file in the data folder.</summary>
public static class Preferences
{
    private static string FilePath => Path.Combine(Runtime.Host.DataFolder, "preferences.json");

    public static T? Get<T>(string key) => Read()[key] is JsonValue value && value.TryGetValue(out T? result) ? result : default;

    public static void Set<T>(string key, T value)
    {
        var values = Read();
        values[key] = JsonSerializer.SerializeToNode(value);
        File.WriteAllText(FilePath + ".tmp", values.ToJsonString());
        File.Move(FilePath + ".tmp", FilePath, overwrite: true);
    }

    private static JsonObject Read() =>
        File.Exists(FilePath) && JsonNode.Parse(File.ReadAllText(FilePath)) is JsonObject values ? values : [];
}
