using System.Globalization;
using System.Text.Json.Nodes;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Game.Ads;

/// <summary>
/// One met word per UTC day: the same all day, once picked, and another one the next day. The pick is kept in the
/// save member "word_of_the_day", so a restart or a switch of players on the same day shows the same word although
/// more words have been met since.
/// </summary>
public sealed class WordOfTheDay(TimeProvider clock) : ISaveable
{
    private DateOnly pickedOn;
    private string? pickedEnglish;
    private StudyWord? picked;

    public string SaveId => "word_of_the_day";

    /// <summary>Registers with the save store and reads the day's pick; a broken member is logged and forgotten.</summary>
    public void Load(ISaveStore store, IGameLog log)
    {
        store.Register(this);
        if (store.LoadSave(this) is not JsonObject saved) return;
        try
        {
            if (DateOnly.TryParseExact(JsonFields.String(saved, "day"), "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
            {
                pickedOn = day;
                pickedEnglish = JsonFields.String(saved, "word");
            }
        }
        catch (ContentFormatException error)
        {
            log.Warning("[WordOfTheDay] " + error.Message + "; today's word is picked again");
        }
    }

    public JsonObject Save() => new()
    {
        ["day"] = pickedOn.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        ["word"] = pickedEnglish ?? "",
    };

    /// <summary>Today's word among the met words (in any order), or null when none has been met.</summary>
    public StudyWord? Pick(IReadOnlyList<StudyWord> met)
    {
        var today = DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime);
        if (pickedOn == today)
        {
            if (picked is not null) return picked;
            if (met.FirstOrDefault(w => w.English == pickedEnglish) is { } kept) return picked = kept;
        }
        if (met.Count == 0) return null;
        // Sorted, so the pick does not hang on the order the words were met in.
        var sorted = met.OrderBy(w => w.English, StringComparer.Ordinal).ToList();
        var index = (int)((uint)(today.DayNumber * 2654435761u) % (uint)sorted.Count);
        var word = sorted[index];
        if (word.English == pickedEnglish && sorted.Count > 1) word = sorted[(index + 1) % sorted.Count];
        pickedOn = today;
        pickedEnglish = word.English;
        picked = word;
        return word;
    }
}
