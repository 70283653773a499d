namespace WordSearch.Game.Content;

/// <summary>
/// One category: its five line-matched word files, its pre-made levels (entry i is level index i) and
/// how it is unlocked.
/// </summary>
public sealed class CategoryInfo
{
    public string displayName = "";
    public string saveId = "";

    /// <summary>A list the player imported: never part of what every player shares (the daily puzzle).</summary>
    public bool isOwnList;
    public TextFile wordFile = new("", "");
    public TextFile translatedWordFile = new("", "");
    public TextFile? japaneseCharactersFile;
    public TextFile? englishSentencesFile;
    public TextFile? japaneseSentencesFile;
    public List<LevelFile> levelFiles = [];
    public LockType lockType;

    /// <summary>The <see cref="MainCategoryInfo.mainCategoryId"/> of the group this category is listed under.</summary>
    public string categoryId = "";

    /// <summary>Coins or keys (per <see cref="lockType"/>) that open the category.</summary>
    public int unlockAmount;
}
