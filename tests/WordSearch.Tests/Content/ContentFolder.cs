/*
 * Lays out real content files on disk, so that loader tests run against the file system. The
 * constructor creates a directory of its own under the system's temporary path, Write and
 * WriteCategory fill it, and Dispose deletes the whole tree. WithAnimals gives a ready folder
 * which a test then damages or extends before loading it. The caller owns the instance and must
 * dispose it, or the directory stays behind.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Words;

namespace WordSearch.Tests.Content;

/// <summary>A content folder written to a temporary directory for one test and removed afterwards.</summary>
public sealed class ContentFolder : IDisposable
{
    /// <summary>
    /// Lists the category jobs although WithAnimals writes no folder for it. Tests rely on that gap
    /// for the missing-folder error, or close it with WriteCategory.
    /// </summary>
    public const string GameJson = """
        {
          "characters": "XQZ",
          "extraWordsFile": "extra_words.txt",
          "mainCategories": [ { "mainCategoryId": "first_steps", "title": "はじめの一歩", "priority": 1 } ],
          "categories": [
            { "saveId": "animals", "displayName": "動物", "mainCategoryId": "first_steps", "folder": "categories/animals", "lockType": "none" },
            { "saveId": "jobs", "displayName": "仕事", "mainCategoryId": "first_steps", "folder": "categories/jobs", "lockType": "coins", "unlockAmount": 200 }
          ],
          "difficulties": [ { "boardRowSize": 6, "boardColumnSize": 7, "maxWords": 5, "maxWordLength": 6 } ]
        }
        """;

    /// <summary>
    /// Root is already set here, because property initializers run before the constructor body.
    /// </summary>
    public ContentFolder()
    {
        Directory.CreateDirectory(Root);
    }

    /// <summary>
    /// The new Guid gives each instance its own directory, so tests that run in parallel do not
    /// meet in one folder.
    /// </summary>
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "wordsearch-content-" + Guid.NewGuid().ToString("N"));

    /// <summary>The game.json above plus a whole animals category with two levels and the extra words.</summary>
    public static ContentFolder WithAnimals()
    {
        var folder = new ContentFolder();
        folder.Write("game.json", GameJson);
        folder.Write("extra_words.txt", "ACT\nTAX\n");
        folder.Write(BlockedWords.FileName, "# rude words\nbum\n");
        folder.WriteCategory("animals", words: "CAT\nDOG\n", translations: "猫\n犬\n", readings: "ねこ\nいぬ\n",
            englishSentences: "I have a cat.\nThe dog runs.\n", japaneseSentences: "猫を飼っています。\n犬が走ります。\n");
        // DOG is read backwards: it starts at row 1, column 2 and h -1 steps left over D, O and G.
        // This file is written before 001.json, so creation order does not match the name order
        // the loader tests expect.
        folder.Write("categories/animals/levels/002.json",
            """{"rows":2,"cols":3,"words":["DOG"],"boardCharacters":[["X","Q","Z"],["G","O","D"]],"wordPlacements":[{"word":"DOG","row":1,"col":2,"h":-1,"v":0}],"removeHintUsed":false,"removeHintUsedNum":0}""");
        folder.Write("categories/animals/levels/001.json", Categories.SmallBoardText);
        return folder;
    }

    public void WriteCategory(string saveId, string words, string translations, string readings, string englishSentences, string japaneseSentences)
    {
        Write($"categories/{saveId}/words.txt", words);
        Write($"categories/{saveId}/translations.txt", translations);
        Write($"categories/{saveId}/readings.txt", readings);
        Write($"categories/{saveId}/sentences_en.txt", englishSentences);
        Write($"categories/{saveId}/sentences_ja.txt", japaneseSentences);
        // A stand-in recording per word and sentence: the validator asks only that each is there and not empty.
        foreach (var word in words.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // The words are split and trimmed as above, so a carriage return does not get into the
            // path. Only the directory of the word recording is created here, so the sentence path
            // must lie in a directory that exists by then.
            var path = VoiceFiles.WordPath(Root, saveId, word);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "ogg");
            File.WriteAllText(VoiceFiles.SentencePath(Root, saveId, word), "ogg");
        }
    }

    /// <summary>
    /// Creates missing parent directories first, since File.WriteAllText does not, and replaces a
    /// file that is already there. Tests use the latter to swap a good file for a broken one.
    /// </summary>
    public void Write(string relativePath, string text)
    {
        var path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// File.Delete is silent when the file does not exist, so a mistyped name would not fail here
    /// but leave the test with an undamaged folder.
    /// </summary>
    public void Delete(string relativePath) => File.Delete(Path.Combine(Root, relativePath));

    /// <summary>
    /// The directory must still exist: Directory.Delete throws if it is gone, so a second Dispose
    /// would fail.
    /// </summary>
    public void Dispose() => Directory.Delete(Root, recursive: true);
}
