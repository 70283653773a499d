using System.Globalization;
using System.Text.Json.Nodes;
using WordSearch.Game.Flow;

namespace WordSearch.Game.WordLists;

/// <summary>
/// The own word lists in one JSON file of the data folder, written through <see cref="SaveFile"/> (a temporary file
/// renamed over the old one) after every change. A list's id is "list-N" with N counted up and never reused, so a
/// removed list's save keys are never taken by a later one. A file that cannot be read is moved aside and the game
/// starts without lists; a list or an entry of the wrong shape is logged and left out.
/// </summary>
public sealed class OwnWordListFile : IOwnWordLists
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "word_lists.json";

    /// <summary>The longest name a list keeps; longer ones are cut, as a title line holds no more.</summary>
    public const int MaxNameLength = 24;

    private const string Prefix = "[WordLists] ";

    private readonly SaveFile file;
    private readonly IGameLog log;
    private readonly List<OwnWordList> lists = [];
    private int nextNumber = 1;

    public OwnWordListFile(SaveFile file, IGameLog log)
    {
        this.file = file;
        this.log = log;
        if (file.Read() is { } saved) Load(saved);
    }

    public IReadOnlyList<OwnWordList> Lists => lists;

    public OwnWordList Add(string name, IReadOnlyList<WordListEntry> entries)
    {
        var list = new OwnWordList("list-" + nextNumber.ToString(CultureInfo.InvariantCulture), CleanName(name), [.. entries]);
        nextNumber++;
        lists.Add(list);
        Write();
        return list;
    }

    public bool Rename(string id, string name)
    {
        var index = lists.FindIndex(l => l.Id == id);
        var cleaned = CleanName(name);
        if (index < 0 || name.Trim().Length == 0) return false;
        lists[index] = lists[index] with { Name = cleaned };
        Write();
        return true;
    }

    public bool Remove(string id)
    {
        if (lists.RemoveAll(l => l.Id == id) == 0) return false;
        Write();
        return true;
    }

    /// <summary>A name as a list keeps it: one line, trimmed, at most <see cref="MaxNameLength"/> characters.</summary>
    public static string CleanName(string name)
    {
        var oneLine = string.Join(' ', name.Split(['\r', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries)).Trim();
        if (oneLine.Length == 0) return "じぶんの単語";
        return oneLine.Length <= MaxNameLength ? oneLine : oneLine[..MaxNameLength];
    }

    private void Load(JsonObject saved)
    {
        if (saved["next"] is JsonValue next && next.TryGetValue<int>(out var number) && number > 0) nextNumber = number;
        if (saved["lists"] is not JsonArray array) return;
        foreach (var node in array)
        {
            if (ReadList(node) is { } list && lists.TrueForAll(l => l.Id != list.Id)) lists.Add(list);
            else log.Error(Prefix + "A list in " + file.Path + " cannot be read and is left out");
        }
        // A file written by hand may hold ids past its counter; a new list must never take one of them.
        foreach (var list in lists)
        {
            if (int.TryParse(list.Id.AsSpan(5), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= nextNumber) nextNumber = n + 1;
        }
    }

    private static OwnWordList? ReadList(JsonNode? node)
    {
        if (node is not JsonObject item || Text(item, "id") is not { } id || Text(item, "name") is not { } name
            || !IsId(id) || item["words"] is not JsonArray words) return null;
        var entries = new List<WordListEntry>();
        foreach (var word in words)
        {
            if (word is not JsonObject entry || Text(entry, "word") is not { Length: > 0 } english || Text(entry, "translation") is not { Length: > 0 } translation)
                return null;
            entries.Add(new WordListEntry(english, translation, Text(entry, "reading") ?? "", Text(entry, "sentence_en") ?? "", Text(entry, "sentence_ja") ?? ""));
        }
        return new OwnWordList(id, CleanName(name), entries);
    }

    private static bool IsId(string id) =>
        id.StartsWith("list-", StringComparison.Ordinal) && id.Length > 5 && id.Length <= 12 && id.AsSpan(5).IndexOfAnyExceptInRange('0', '9') < 0;

    private static string? Text(JsonObject item, string key) =>
        item[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;

    private void Write()
    {
        var array = new JsonArray();
        foreach (var list in lists)
        {
            var words = new JsonArray();
            foreach (var e in list.Entries)
            {
                words.Add((JsonNode)new JsonObject
                {
                    ["word"] = e.Word, ["translation"] = e.Translation, ["reading"] = e.Reading,
                    ["sentence_en"] = e.SentenceEn, ["sentence_ja"] = e.SentenceJa,
                });
            }
            array.Add((JsonNode)new JsonObject { ["id"] = list.Id, ["name"] = list.Name, ["words"] = words });
        }
        file.Write(JsonText.ConvertToJsonString(new JsonObject { ["next"] = nextNumber, ["lists"] = array }));
    }
}
