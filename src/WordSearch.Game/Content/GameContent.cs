using WordSearch.Game.Rewards;
using WordSearch.Game.Flow;
using WordSearch.Game.Services;

namespace WordSearch.Game.Content;

/// <summary>
/// Everything the game ships to play with: the category lists, the casual difficulties, the filler
/// letters and the extra-words list, with the operations that read them.
/// </summary>
public sealed class GameContent(IGameLog log)
{
    /// <summary>The letters that fill the empty cells of generated boards.</summary>
    public string characters = "";
    public List<MainCategoryInfo> mainCategoryInfos = [];

    /// <summary>All categories; a category's position here is its category index.</summary>
    public List<CategoryInfo> categoryInfos = [];

    /// <summary>Casual difficulties, indexed by difficulty index.</summary>
    public List<DifficultyInfo> difficultyInfos = [];
    public TextFile? extraWordsFile;

    /// <summary>Words the filler letters of casual boards must not spell (blocked_words.txt).</summary>
    public BlockedWords blockedWords = new([]);

    /// <summary>Starting amounts, awards, costs and ad pacing.</summary>
    public EconomySettings economy = new();

    /// <summary>The game's own web pages (the "links" object of game.json).</summary>
    public GameLinks links = GameLinks.None;

    /// <summary>The possible daily gifts.</summary>
    public List<GiftInfo> giftInfos = [];

    /// <summary>Valid words that are not board words; filled by <see cref="LoadExtraWords"/>.</summary>
    public HashSet<string> ExtraWords { get; private set; } = [];


    /// <summary>Main categories by ascending priority; equal priorities keep their list order.</summary>
    public List<MainCategoryInfo> MainCategoriesByPriority() => [.. mainCategoryInfos.OrderBy(m => m.Priority)];

    /// <summary>The categories listed under a main category, in list order.</summary>
    public List<CategoryInfo> CategoriesOf(MainCategoryInfo mainCategory) =>
        [.. categoryInfos.Where(c => c.categoryId == mainCategory.mainCategoryId)];

    /// <summary>Whether level index <paramref name="levelIndex"/> of the category exists and can be opened.</summary>
    public static bool IsLevelPlayable(CategoryInfo category, int levelIndex) =>
        levelIndex >= 0 && levelIndex < category.levelFiles.Count && category.levelFiles[levelIndex].IsPlayable;

    /// <summary>A new board from a level file, or null (logged) when the file cannot be played.</summary>
    public Board? LoadLevelFile(LevelFile levelFile)
    {
        if (levelFile.IsPlayable) return levelFile.ToBoard();
        log.Error("[GameContent] The level " + levelFile.Name + " cannot be opened: " + levelFile.Problem);
        return null;
    }

    /// <summary>
    /// The candidate words of a casual board: the word file's lines without line ends (spaces kept and
    /// counted), each once, of at most <paramref name="maxWordLength"/> characters, in file order.
    /// </summary>
    public static List<string> LoadWords(CategoryInfo category, int maxWordLength)
    {
        var kept = new List<string>();
        var seen = new HashSet<string>();
        foreach (var piece in category.wordFile.Text.Split('\n'))
        {
            var line = piece.TrimEnd('\r', '\n');
            if (line.Length > 0 && line.Length <= maxWordLength && seen.Add(line)) kept.Add(line);
        }
        return kept;
    }

    /// <summary>
    /// Reads the extra-words file into <see cref="ExtraWords"/>, compared later exactly as stored. A blocked word
    /// is dropped, so a slip in the extra-words file cannot make the game accept or show it.
    /// </summary>
    public void LoadExtraWords()
    {
        ExtraWords = [];
        if (extraWordsFile is null) return;
        foreach (var piece in extraWordsFile.Text.Split('\n'))
            ExtraWords.Add(piece.Replace("\r", "").Trim());
        ExtraWords.ExceptWith(blockedWords.Words);
    }
}
