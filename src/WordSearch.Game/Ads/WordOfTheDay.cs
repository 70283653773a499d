namespace WordSearch.Game.Ads;

/// <summary>One met word per UTC day: the same all day, once picked, and another one the next day.</summary>
public sealed class WordOfTheDay(TimeProvider clock)
{
    private DateOnly pickedOn;
    private StudyWord? picked;

    /// <summary>Today's word among the met words (in any order), or null when none has been met.</summary>
    public StudyWord? Pick(IReadOnlyList<StudyWord> met)
    {
        var today = DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime);
        if (picked is not null && pickedOn == today) return picked;
        if (met.Count == 0) return null;
        // Sorted, so the pick does not hang on the order the words were met in.
        var sorted = met.OrderBy(w => w.English, StringComparer.Ordinal).ToList();
        var index = (int)((uint)(today.DayNumber * 2654435761u) % (uint)sorted.Count);
        var word = sorted[index];
        if (picked is not null && word.English == picked.English && sorted.Count > 1) word = sorted[(index + 1) % sorted.Count];
        pickedOn = today;
        picked = word;
        return word;
    }
}
