using System.Globalization;

namespace WordSearch.Game.Anim;

public sealed partial class RezTween
{
    /// <summary>The option keys, as opposed to member names: "delay", "repeat", "repeatDelay", "yoyo", "parentProperty", "ease".</summary>
    public static IReadOnlyList<string> SpecialProperties { get; } = ["delay", "repeat", "repeatDelay", "yoyo", ParentPropertyKey, "ease"];

    /// <summary>True when some entry contains the keyword anywhere.</summary>
    public static bool Contains(IEnumerable<string> list, string keyword) => list.Any(e => e.Contains(keyword, StringComparison.Ordinal));

    /// <summary>True when some entry starts with the keyword.</summary>
    public static bool ContainsTweenKey(IEnumerable<string> list, string keyword) => list.Any(e => e.StartsWith(keyword, StringComparison.Ordinal));

    /// <summary>True when some entry is exactly the keyword.</summary>
    public static bool ExistInArray(IEnumerable<string> list, string keyword) => list.Any(e => e == keyword);

    /// <summary>The pieces of a property string between its colons.</summary>
    public static string[] GetPropData(string property) => property.Split(':');

    /// <summary>The value text of the first entry that starts with name, or null when there is none.</summary>
    public static string? GetPropertyValue(IEnumerable<string> properties, string name)
    {
        var entry = properties.FirstOrDefault(e => e.StartsWith(name, StringComparison.Ordinal));
        if (entry is null) return null;
        var pieces = GetPropData(entry);
        return pieces.Length > 1 ? pieces[1] : null;
    }

    /// <summary>The value of the first entry that starts with name, parsed; the type's default when there is none.</summary>
    public static T? GetPropertyValue<T>(IEnumerable<string> properties, string name) where T : IParsable<T> =>
        GetPropertyValue(properties, name) is { } text ? T.Parse(text, CultureInfo.InvariantCulture) : default;

    public static string Join(IEnumerable<string> texts, string separator = ", ") => string.Join(separator, texts);

    /// <summary>The number as the engine writes it into a property string: the float's shortest decimal text ("0.5", "-365").</summary>
    internal static string Format(float number) => number.ToString(CultureInfo.InvariantCulture);

    internal static string Entry(string key, float number) => key + ":" + Format(number);

    private static (string Key, string Value) SplitEntry(string entry, IReadOnlyList<string> properties)
    {
        var pieces = GetPropData(entry);
        if (pieces.Length < 2) throw BadProperty(entry, properties, "has no colon");
        return (pieces[0], pieces[1]);
    }

    // Member values and "delay" may carry a trailing f as in 0.5f; every f goes before parsing. "repeatDelay" keeps it.
    private static float ParseNumber(string text, string entry, IReadOnlyList<string> properties, bool allowTrailingF = true)
    {
        var digits = allowTrailingF ? text.Replace("f", "", StringComparison.Ordinal) : text;
        if (float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)) return number;
        throw BadProperty(entry, properties, "is not a number");
    }

    private static int ParseInteger(string text, string entry, IReadOnlyList<string> properties)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)) return number;
        throw BadProperty(entry, properties, "is not a whole number");
    }

    private static FormatException BadProperty(string entry, IReadOnlyList<string> properties, string problem) =>
        new($"Tween property \"{entry}\" {problem} (properties: {Join(properties)})");
}
