/*
 * Turns one named event and its parameters into a line of JSON and appends it to a file in the
 * host's data folder. Write asks Line for the text, and Line hands each parameter to WriteValue,
 * which picks its JSON type. An event that cannot be appended is dropped with a warning, so
 * callers get no result to check.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Lumora.Tracking;

/// <summary>Events as JSON lines in a bounded file of the data folder.</summary>
internal sealed class EventJournal(string fileName)
{
    public string File => Path.Combine(Runtime.Host.DataFolder, fileName);

    public void Write(string name, ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (!new BoundedFile(File).TryAppend(Line(name, parameters)))
        {
            Log.Warning($"The event {name} could not be written to {fileName}.");
        }
    }

    private static string Line(string name, ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer holds its output back until it is disposed, so this block must end before
        // WrittenSpan is read, or the line would be cut short.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Runtime.Host.UtcNow);
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach ((string key, object value) in parameters)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(line.WrittenSpan);
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case int or long:
                json.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            // A float is written as a float to keep its short form: 0.1f gives 0.1, where a
            // widened double would give 0.10000000149011612.
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            // JSON has no number for NaN or infinity, so those land here as text, as do enums by
            // name, such as "Sandbox".
            default:
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
