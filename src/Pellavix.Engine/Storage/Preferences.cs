using System.Buffers;
using System.Text.Json;

namespace Pellavix.Engine.Storage;

/// <summary>The store's values and their form on disk: <c>{ "ints": {…}, "floats": {…}, "strings": {…} }</c>.</summary>
internal sealed class Preferences
{
    // What another version of the game may have written beside the three sections.
    private readonly Dictionary<string, JsonElement> otherSections = [];

    public Dictionary<string, int> Ints { get; } = [];
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, string> Strings { get; } = [];

    /// <summary>Null when the text is no JSON object. An entry of the wrong type is left out, and only that entry.</summary>
    public static Preferences? Parse(Stream json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var preferences = new Preferences();
            foreach (var section in document.RootElement.EnumerateObject())
                preferences.Read(section);
            return preferences;
        }
        // The second is thrown for a root that is no object, and for text that is not Unicode.
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public byte[] ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            Write(json, "ints", Ints, json.WriteNumber);
            Write(json, "floats", Floats.Where(entry => float.IsFinite(entry.Value)), json.WriteNumber);
            Write(json, "strings", Strings, json.WriteString);
            foreach (var (name, section) in otherSections)
            {
                json.WritePropertyName(name);
                json.WriteRawValue(section.GetRawText());
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    private void Read(JsonProperty section)
    {
        if (section.Name is not ("ints" or "floats" or "strings"))
            otherSections[section.Name] = section.Value.Clone();
        else if (section.Value.ValueKind == JsonValueKind.Object)
        {
            foreach (var entry in section.Value.EnumerateObject())
                Read(section.Name, entry.Name, entry.Value);
        }
    }

    private void Read(string section, string key, JsonElement value)
    {
        switch (section, value.ValueKind)
        {
            case ("ints", JsonValueKind.Number) when value.TryGetInt32(out var whole):
                Ints[key] = whole;
                break;
            case ("floats", JsonValueKind.Number) when value.TryGetSingle(out var number) && float.IsFinite(number):
                Floats[key] = number;
                break;
            case ("strings", JsonValueKind.String):
                Strings[key] = value.GetString()!;
                break;
        }
    }

    private static void Write<T>(
        Utf8JsonWriter json,
        string section,
        IEnumerable<KeyValuePair<string, T>> entries,
        Action<string, T> writeEntry
    )
    {
        json.WriteStartObject(section);
        foreach (var (key, value) in entries)
            writeEntry(key, value);
        json.WriteEndObject();
    }
}
