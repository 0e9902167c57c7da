/*
 * Loads the whole file into a dictionary once, when constructed, and answers every read from
 * memory. Setters, Remove and Clear alter only the dictionary and raise the changed flag. Nothing
 * reaches the disk until Save is called, which writes the full set through DataFolder.
 */
using System.Text.Json;

namespace Korva.Engine;

/// <summary>Small named values, kept as one flat JSON object of numbers and strings. A value of the wrong kind reads as missing.</summary>
public sealed class Preferences
{
    public const string FileName = "prefs.json";

    private readonly DataFolder files;
    private readonly Dictionary<string, Value> values;
    private bool changed;

    internal Preferences(DataFolder files)
    {
        this.files = files;
        List<string> dropped = [];
        values = files.ReadText(FileName, text => Parse(text, dropped)) ?? [];
        if (dropped.Count == 0)
            return;

        // Kept aside once; the next save writes the file without the values that could not be used.
        files.CopyAside(FileName, $"{string.Join(", ", dropped)}: neither a number nor a text, so counted as missing");
        // Makes the next Save write even if no value is set; otherwise the bad values would stay
        // in the file and each start would keep another copy.
        changed = true;
    }

    public static Preferences Current => Runtime.Current.Preferences;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// Only whole numbers in int's range pass: 3.0 gives 3, while 2.5 is cast to 2, differs and
    /// gives null, and 3e9 equals no int.
    /// </summary>
    public int? FindInt(string key) =>
        values.TryGetValue(key, out Value value) && value.Text is null && value.Number == (int)value.Number ? (int)value.Number : null;

    public int GetInt(string key, int fallback = 0) => FindInt(key) ?? fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out Value value) && value.Text is null ? (float)value.Number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int number) => Set(key, new Value(number, null));

    /// <summary>
    /// JSON has no form for NaN or infinity and the writer would throw on them, so they are kept as
    /// 0.
    /// </summary>
    public void SetFloat(string key, float number) => Set(key, new Value(float.IsFinite(number) ? number : 0, null));

    public void SetString(string key, string text) => Set(key, new Value(0, text));

    public void Remove(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Writes the file if anything has changed since it was last written.</summary>
    public void Save()
    {
        // A failed write leaves the flag up, so the next Save tries again.
        if (changed)
            changed = !files.Write(FileName, WriteJson);
    }

    private void Set(string key, Value value)
    {
        // Compared before the value is replaced, so setting an equal value causes no write.
        changed |= !values.TryGetValue(key, out Value old) || old != value;
        values[key] = value;
    }

    private void WriteJson(Stream stream)
    {
        // Disposed on return, which flushes its buffer into the stream before DataFolder flushes
        // that to disk. The ordinal sort keeps the file's order independent of the order of
        // setting.
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach ((string key, Value value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value.Text is null)
                json.WriteNumber(key, value.Number);
            else
                json.WriteString(key, value.Text);
        }

        json.WriteEndObject();
    }

    private static Dictionary<string, Value> Parse(string text, List<string> dropped)
    {
        using var document = JsonDocument.Parse(text);
        Dictionary<string, Value> parsed = [];
        // Throws when the root is not an object; DataFolder then moves the file aside and the
        // preferences start empty. Of two usable members with one name, the later wins.
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.String)
                parsed[member.Name] = new Value(0, member.Value.GetString());
            else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetDouble(out double number) && double.IsFinite(number))
                parsed[member.Name] = new Value(number, null);
            else
                dropped.Add($"\"{member.Name}\"");
        }

        return parsed;
    }

    /// <summary>
    /// A null Text marks a number; otherwise Number is 0 and unused.
    /// </summary>
    private readonly record struct Value(double Number, string? Text);
}
