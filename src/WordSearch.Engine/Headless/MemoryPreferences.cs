/*
 * Setters box ints, floats and strings into one dictionary that getters and deletes share, so
 * changes are readable at once, without a save.
 */
using WordSearch.Engine.Platform;

namespace WordSearch.Engine.Headless;

/// <summary>Preferences kept in memory only; <see cref="SaveCount"/> tells a test how often they were saved.</summary>
public sealed class MemoryPreferences : IPreferences
{
    /// <summary>
    /// One key holds one value whatever its type: SetString replaces an earlier SetInt.
    /// </summary>
    private readonly Dictionary<string, object> values = [];

    /// <summary>How many times the preferences were saved.</summary>
    public int SaveCount { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var value) && value is int i ? i : fallback;

    public void SetInt(string key, int value) => values[key] = value;

    /// <summary>
    /// The type must match exactly, with no conversion: after SetInt("x", 1), GetFloat("x", 0.5f)
    /// gives 0.5 although HasKey is true.
    /// </summary>
    public float GetFloat(string key, float fallback = 0f) => values.TryGetValue(key, out var value) && value is float f ? f : fallback;

    public void SetFloat(string key, float value) => values[key] = value;

    public string GetString(string key, string fallback = "") => values.TryGetValue(key, out var value) && value is string s ? s : fallback;

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    /// <summary>
    /// Leaves SaveCount as it was.
    /// </summary>
    public void DeleteAll() => values.Clear();

    public void Save() => SaveCount++;
}
