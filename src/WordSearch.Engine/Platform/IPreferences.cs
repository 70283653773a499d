namespace WordSearch.Engine.Platform;

/// <summary>Small stored settings by key (for example "RememberMe"); a key holds one value of one kind.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    /// <summary>The stored integer, or <paramref name="fallback"/> when the key is missing or holds another kind.</summary>
    int GetInt(string key, int fallback = 0);

    void SetInt(string key, int value);

    /// <summary>The stored float, or <paramref name="fallback"/> when the key is missing or holds another kind.</summary>
    float GetFloat(string key, float fallback = 0f);

    void SetFloat(string key, float value);

    /// <summary>The stored string, or <paramref name="fallback"/> when the key is missing or holds another kind.</summary>
    string GetString(string key, string fallback = "");

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes the values to permanent storage now (they are also written when the application quits).</summary>
    void Save();
}
