namespace WordSearch.Game.Art.Sprites;

/// <summary>The icon style of every category; neighbours in the menu get different colours.</summary>
public static class CategoryStyles
{
    private static readonly ArtColor coral = ArtColor.FromHex("#E25F57");
    private static readonly ArtColor orange = ArtColor.FromHex("#D9692A");
    private static readonly ArtColor amber = ArtColor.FromHex("#B98310");
    private static readonly ArtColor green = ArtColor.FromHex("#2F9A58");
    private static readonly ArtColor teal = ArtColor.FromHex("#17928F");
    private static readonly ArtColor sky = ArtColor.FromHex("#2F86D0");
    private static readonly ArtColor indigo = ArtColor.FromHex("#5A64D6");
    private static readonly ArtColor violet = ArtColor.FromHex("#8A5CCF");
    private static readonly ArtColor pink = ArtColor.FromHex("#CF4F8E");

    public static IReadOnlyList<CategoryStyle> All { get; } =
    [
        new("first_words", coral, "初"),
        new("animals", green, "動"),
        new("food", orange, "食"),
        new("fruit_vegetables", pink, "果"),
        new("colors_shapes", violet, "色"),
        new("numbers_time", sky, "数"),
        new("body", coral, "体"),
        new("family", amber, "人"),
        new("home", teal, "家"),
        new("clothes", pink, "服"),
        new("school", indigo, "学"),
        new("town", orange, "町"),
        new("transport", sky, "車"),
        new("weather_nature", green, "空"),
        new("jobs", violet, "仕"),
        new("sports_hobbies", coral, "遊"),
        new("feelings", pink, "心"),
        new("verbs", teal, "走"),
        new("adjectives", indigo, "大"),
    ];

    /// <summary>The style of the category, or null when the id is not one of ours.</summary>
    public static CategoryStyle? Find(string saveId) => All.FirstOrDefault(style => style.SaveId == saveId);
}
