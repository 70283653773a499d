/*
 * Holds the fixed table that gives each category save id its badge colour and kanji. The table is
 * built once, when the class is initialised, from the named colours above it, and is only read
 * afterwards. Find looks up a single entry, while the badge sprites walk the whole list to make
 * one recipe per entry, so a new row here also brings a new badge.
 */
namespace WordSearch.Game.Art.Sprites;

/// <summary>The icon style of every category; neighbours in the menu get different colours.</summary>
public static class CategoryStyles
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the list that
    /// copies them; placed below it, they would still hold default values when the rows are built.
    /// Several categories share a colour, as first_words and body do with coral, so changing one
    /// value recolours every row that names it.
    /// </summary>
    private static readonly ArtColor coral = ArtColor.FromHex("#E25F57");
    private static readonly ArtColor orange = ArtColor.FromHex("#D9692A");
    private static readonly ArtColor amber = ArtColor.FromHex("#B98310");
    private static readonly ArtColor green = ArtColor.FromHex("#2F9A58");
    private static readonly ArtColor teal = ArtColor.FromHex("#17928F");
    private static readonly ArtColor sky = ArtColor.FromHex("#2F86D0");
    private static readonly ArtColor indigo = ArtColor.FromHex("#5A64D6");
    private static readonly ArtColor violet = ArtColor.FromHex("#8A5CCF");
    private static readonly ArtColor pink = ArtColor.FromHex("#CF4F8E");

    /// <summary>
    /// Save ids must be unique: Find stops at the first match, and two equal ids would also yield
    /// two badge recipes with the same sprite id, which the sprite library's dictionary refuses
    /// when it adds the second.
    /// </summary>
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
        new("months_seasons", teal, "季"),
        new("numbers_2", sky, "万"),
        new("ordinals_dates", coral, "順"),
        new("question_words", green, "問"),
        new("pronouns", orange, "彼"),
        new("prepositions", green, "前"),
        new("countries_languages", amber, "国"),
        new("school_events", amber, "祭"),
        new("school_life", indigo, "校"),
        new("hobbies_media", pink, "映"),
        new("shops", green, "店"),
        new("health", green, "健"),
        new("society_environment", green, "環"),
        new("verbs_2", sky, "行"),
        new("verbs_3", coral, "見"),
        new("adjectives_2", violet, "好"),
        new("adjectives_3", indigo, "優"),
        new("adverbs_time", sky, "時"),
        new("verbs_5", sky, "立"),
        new("adverbs_manner", amber, "様"),
        new("kitchen_cooking", orange, "料"),
        new("drinks_sweets", pink, "飲"),
        new("music_art", pink, "音"),
        new("technology", indigo, "電"),
        new("travel", sky, "旅"),
        new("plants_land_sea", green, "花"),
        new("sea_insects", teal, "海"),
        new("jobs_2", violet, "職"),
        new("feelings_2", pink, "情"),
        new("sports_2", green, "球"),
        new("daily_routine", orange, "朝"),
        new("places_2", teal, "場"),
        new("math_science", sky, "理"),
        new("accessories_goods", violet, "物"),
        new("events_holidays", coral, "祝"),
        new("verbs_4", coral, "作"),
        new("ideas_words", amber, "考"),
        new("people_2", orange, "友"),
        new("conjunctions_phrases_words", indigo, "言"),
    ];

    /// <summary>The style of the category, or null when the id is not one of ours.</summary>
    public static CategoryStyle? Find(string saveId) => All.FirstOrDefault(style => style.SaveId == saveId);
}
