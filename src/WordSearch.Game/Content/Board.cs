namespace WordSearch.Game.Content;

/// <summary>
/// One puzzle: the letter grid, the hidden words and where they lie, their Japanese texts, and
/// what the player has done on it. The same object is a level file and a saved board in progress.
/// </summary>
public sealed partial class Board
{
    /// <summary>The character of a cell that holds no letter yet.</summary>
    public const char BlankChar = '\0';

    /// <summary>Where one word lies: letter i is at start + i * (vertical, horizontal).</summary>
    public sealed record WordPlacement(string word, Position startingPosition, int verticalDirection, int horizontalDirection)
    {
        /// <summary>The cell of letter <paramref name="letterIndex"/> (0 = the first letter).</summary>
        public Position CellOf(int letterIndex) =>
            new(startingPosition.row + letterIndex * verticalDirection, startingPosition.col + letterIndex * horizontalDirection);

        /// <summary>The word's letters as they lie on the grid: a two-word entry is placed without its space.</summary>
        public string Letters => word.Replace(" ", "");

        /// <summary>The cell of the word's last letter.</summary>
        public Position LastCell => CellOf(Letters.Length - 1);
    }

    public int rows;
    public int cols;
    public List<string> words = null!;
    public List<string> translatedWords = null!;
    public List<string> wordFileWords = [];
    public List<string> japaneseCharacters = [];
    public List<string> englishSentences = [];
    public List<string> japaneseSentences = [];
    public List<List<char>> boardCharacters = null!;
    public List<WordPlacement> wordPlacements = null!;
    public int difficultyIndex = -1;
    public OrderedSet<string> foundWords = new();
    public OrderedSet<string> foundExtraWords = new();
    public OrderedSet<string> wordHintsUsed = new();
    public OrderedSet<char> letterHintsUsed = new();
    public bool removeHintUsed;
    public int removeHintUsedNum;

    /// <summary>
    /// A fresh board with the same size, words, placements (shared records) and a copied grid; nothing
    /// the player did and none of the category texts come along.
    /// </summary>
    public Board Copy() => new()
    {
        rows = rows,
        cols = cols,
        words = [.. words],
        wordPlacements = [.. wordPlacements],
        boardCharacters = [.. boardCharacters.Select(row => new List<char>(row))],
    };
}
