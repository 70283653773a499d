using System.Collections;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play;

/// <summary>
/// The list of the board's words under the grid, one entry per word showing its Japanese translation. Entries flow
/// into centred rows (<see cref="useCustomLayout"/>) or fill three columns; found entries are marked, hinted ones
/// take the hint colour, and in the row layout the text of all entries shrinks together until at most four rows.
/// </summary>
public sealed partial class WordList : Component, IWordList
{
    public const float FadeInSeconds = 0.5f;

    /// <summary>Holds the entries of the row layout and carries the <see cref="WordListLayoutGroup"/>.</summary>
    public RectTransform? wordListContainer;
    public RectTransform? wordListContainerH1;
    public RectTransform? wordListContainerH2;

    /// <summary>The third column; its parent is hidden while the column is empty.</summary>
    public RectTransform? wordListContainerH3;
    public WordListItem? wordListItemTemplate;
    public FadeGroup? wordListCanvasGroup;

    /// <summary>True: entries in centred rows; false: entries in three columns.</summary>
    public bool useCustomLayout = true;
    public int minTextSize = 25;
    public int maxTextSize = 65;

    private ObjectPool? wordListItemPool;
    private ObjectPool? wordListItemPool1;
    private ObjectPool? wordListItemPool2;
    private ObjectPool? wordListItemPool3;
    private Dictionary<string, WordListItem> wordListItems = [];
    private int wCount1;
    private int wCount2;
    private int wCount3;

    /// <summary>The entries of the board by English word, in board order.</summary>
    public IReadOnlyDictionary<string, WordListItem> Items => wordListItems;

    private WordListLayoutGroup? LayoutGroup => wordListContainer?.SceneObject.GetComponent<WordListLayoutGroup>();

    /// <summary>Makes the pools of entries: one under the row container, five under each column.</summary>
    public void Initialize()
    {
        var template = wordListItemTemplate!.SceneObject;
        wordListItemPool = new ObjectPool(template, 1, wordListContainer!.SceneObject, PoolBehaviour.Activate);
        wordListItemPool1 = new ObjectPool(template, 5, wordListContainerH1!.SceneObject, PoolBehaviour.Activate);
        wordListItemPool2 = new ObjectPool(template, 5, wordListContainerH2!.SceneObject, PoolBehaviour.Activate);
        wordListItemPool3 = new ObjectPool(template, 5, wordListContainerH3!.SceneObject, PoolBehaviour.Activate);
        wordListItems = [];
    }

    /// <summary>Builds one entry per board word (a repeated word once), fades the list in and lays it out.</summary>
    public void Setup(Board board)
    {
        Clear();
        wCount1 = wCount2 = wCount3 = 0;
        var translations = WordListTranslations.Align(board);
        var log = new WorldGameLog(World.Log);
        for (var i = 0; i < board.words.Count; i++)
        {
            var word = board.words[i];
            if (wordListItems.ContainsKey(word))
            {
                World.Log.Warning("[WordList] Board contains duplicate words. Word: " + word);
                continue;
            }
            board.GetHints(word, out var japaneseCharacter, out var englishSentence, out var japaneseSentence, log);
            if (translations[i].Length == 0) World.Log.Warning("[WordList] " + word + " has no translation; its entry shows the English word");
            var pool = useCustomLayout ? wordListItemPool! : ColumnPool(i);
            CreateWordListItem(word, translations[i], japaneseCharacter, englishSentence, japaneseSentence, pool);
        }
        if (!useCustomLayout) wordListContainerH3!.SceneObject.Parent?.SetActive(wCount3 > 0);
        var fade = UIAnimation.Alpha(SceneObject, 0f, 1f, FadeInSeconds);
        fade.style = UIAnimation.Style.EaseOut;
        fade.Play();
        LayoutGroup?.UpdateLayout();
    }

    /// <summary>Returns every entry to its pool and hides the list; steps still pending for the old entries are dropped.</summary>
    public void Clear()
    {
        StopAllTasks();
        if (LayoutGroup is { } group) group.StopAllTasks();
        UIAnimation.StopAllAnimations(SceneObject);
        foreach (var item in wordListItems.Values) ObjectPool.ReturnToPool(item.SceneObject);
        wordListItems.Clear();
        if (wordListCanvasGroup is not null) wordListCanvasGroup.Alpha = 0f;
    }

    /// <summary>Marks the word's entry found; a word without an entry is logged.</summary>
    public void SetWordFound(string word)
    {
        if (!wordListItems.TryGetValue(word, out var item))
        {
            LogMissing(word);
            return;
        }
        item.SetWordFound();
    }

    /// <summary>Paints the word's entry in the colour (its mark's on the grid) at the end of the frame.</summary>
    public void HighlightWordListItem(string word, Color highlightColor) => StartTask(CRHighlightWordListItem(word, highlightColor));

    /// <summary>Waits for the end of the frame, then paints the word's entry (when it has one that is not found) in the colour.</summary>
    public IEnumerator CRHighlightWordListItem(string word, Color highlightColor)
    {
        yield return Wait.EndOfFrame;
        // A found entry has lost its hint colour for good.
        if (wordListItems.TryGetValue(word, out var item) && !item.IsFound) item.PaintHint(highlightColor);
    }

    /// <summary>The word's entry, where found letters fly to; null (and logged) for a word without one.</summary>
    public SceneObject? GetWordObject(string word)
    {
        if (wordListItems.TryGetValue(word, out var item)) return item.SceneObject;
        LogMissing(word);
        return null;
    }

    /// <summary>At the end of the frame lowers every entry's text by one point (not below the minimum) and lays the list out again.</summary>
    public void DecreaseTextSize() => StartTask(ShrinkTextOnce());

    private IEnumerator ShrinkTextOnce()
    {
        yield return Wait.EndOfFrame;
        var shrank = false;
        foreach (var item in wordListItems.Values)
        {
            if (item.FontSize <= minTextSize) continue;
            item.FontSize--;
            shrank = true;
        }
        if (!shrank) yield break;
        yield return Wait.EndOfFrame;
        LayoutGroup?.UpdateLayout();
    }

    private void CreateWordListItem(string word, string translatedWord, string japaneseCharacter, string englishSentence, string japaneseSentence, ObjectPool itemPool)
    {
        var item = itemPool.GetObject<WordListItem>();
        // Reused entries keep their old place among their siblings; the layout reads them in board order.
        item.SceneObject.SetAsLastSibling();
        item.Setup(word, translatedWord, japaneseCharacter, englishSentence, japaneseSentence);
        wordListItems.Add(word, item);
        item.FontSize = maxTextSize;
    }

    // Fills the columns from the left, two at a time for the first seven words and all three after.
    private ObjectPool ColumnPool(int index)
    {
        int column;
        if (index <= 6) column = wCount1 == wCount2 ? 1 : wCount2 < wCount1 ? 2 : 3;
        else if (wCount1 == wCount2 && wCount2 == wCount3) column = 1;
        else column = wCount2 < wCount1 && wCount2 == wCount3 ? 2 : 3;
        switch (column)
        {
            case 1:
                wCount1++;
                return wordListItemPool1!;
            case 2:
                wCount2++;
                return wordListItemPool2!;
            default:
                wCount3++;
                return wordListItemPool3!;
        }
    }

    private void LogMissing(string word) => World.Log.Error("[WordList] Word does not exist in the word list: " + word);

}
