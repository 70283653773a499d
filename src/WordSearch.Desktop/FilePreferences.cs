using System.Globalization;
using System.Text;
using System.Text.Json;
using WordSearch.Engine.Platform;

namespace WordSearch.Desktop;

/// <summary>
/// Preferences kept in a JSON file. Each value remembers its kind ({"key": {"int": 1}}), so a float never reads back as
/// an int. Saving writes a temporary file and renames it over the old one, so a crash mid-write leaves the old file whole.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    private const string IntKind = "int";
    private const string FloatKind = "float";
    private const string StringKind = "string";

    private readonly string path;
    private readonly TextWriter log;
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private bool dirty;

    /// <summary>Loads the file when it exists; a broken file is kept aside as FILE.broken and the preferences start empty.</summary>
    public FilePreferences(string path, TextWriter log)
    {
        this.path = path;
        this.log = log;
        Load();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var value) && value is int number ? number : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public float GetFloat(string key, float fallback = 0f) => values.TryGetValue(key, out var value) && value is float number ? number : fallback;

    /// <summary>Keeps a finite value; infinity or NaN has no JSON form, so it is refused with a log line and the old value stays.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value)) Set(key, value);
        else log.WriteLine($"[Preferences] {key} = {value} is not a number that can be kept; the value is unchanged");
    }

    public string GetString(string key, string fallback = "") => values.TryGetValue(key, out var value) && value is string text ? text : fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => dirty |= values.Remove(key);

    public void DeleteAll()
    {
        dirty |= values.Count > 0;
        values.Clear();
    }

    public void Save()
    {
        if (!dirty && File.Exists(path)) return;
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(temporary, Serialize());
            File.Move(temporary, path, overwrite: true);
            dirty = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.WriteLine($"[Preferences] could not save {path}: {exception.Message}; the previous file is unchanged");
            TryDelete(temporary);
        }
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        values[key] = value;
        dirty = true;
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WriteStartObject(key);
                switch (value)
                {
                    case int number:
                        writer.WriteNumber(IntKind, number);
                        break;
                    case float number:
                        // The shortest text that reads back as the same float.
                        writer.WritePropertyName(FloatKind);
                        writer.WriteRawValue(number.ToString("R", CultureInfo.InvariantCulture));
                        break;
                    case string text:
                        writer.WriteString(StringKind, text);
                        break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private void Load()
    {
        if (!File.Exists(path)) return;
        try
        {
            // Read as a stream, the parser skips the byte-order mark that a Windows editor may put in front.
            using var file = File.OpenRead(path);
            using var document = JsonDocument.Parse(file);
            foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = ReadValue(entry.Value);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or IOException or DecoderFallbackException)
        {
            values.Clear();
            KeepBrokenFile(exception.Message);
        }
    }

    private static object ReadValue(JsonElement element)
    {
        var field = element.EnumerateObject().Single();
        return field.Name switch
        {
            IntKind => field.Value.GetInt32(),
            FloatKind => Finite(field.Value.GetSingle()),
            StringKind => field.Value.GetString() ?? "",
            _ => throw new FormatException($"unknown kind '{field.Name}'"),
        };
    }

    // 1e400 reads as infinity, which could never be written back.
    private static float Finite(float value) => float.IsFinite(value) ? value : throw new FormatException($"{value} is not a finite number");

    private static void TryDelete(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Left behind, it is truncated by the next save.
        }
    }

    // The next save would overwrite the file; keep the broken one so whatever it holds can still be recovered by hand.
    private void KeepBrokenFile(string reason)
    {
        var aside = path + ".broken";
        try
        {
            File.Copy(path, aside, overwrite: true);
            log.WriteLine($"[Preferences] {path} is unreadable ({reason}); kept it as {aside} and started with defaults");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.WriteLine($"[Preferences] {path} is unreadable ({reason}) and could not be kept aside ({exception.Message}); started with defaults");
        }
    }
}
