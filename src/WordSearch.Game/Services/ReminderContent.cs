namespace WordSearch.Game.Services;

/// <summary>
/// One reminder as the notification service gets it: texts, the category (channel) id, the three user-data values,
/// and the names of the small and large icons.
/// </summary>
public sealed record ReminderContent(
    string CategoryId,
    string Title,
    string Subtitle,
    string Body,
    string StringData,
    int NumberData,
    bool BoolData)
{
    public const string SmallIcon = "ic_stat_custom_s_icon";
    public const string LargeIcon = "ic_stat_custom_icon";

    /// <summary>The user data: exactly "string", "number" and "bool".</summary>
    public IReadOnlyDictionary<string, object> UserData => new Dictionary<string, object>
    {
        ["string"] = StringData,
        ["number"] = NumberData,
        ["bool"] = BoolData,
    };
}
