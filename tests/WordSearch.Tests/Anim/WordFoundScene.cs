/*
 * Builds the stage on which the animator's tests play, and stands in as the animator's word list
 * by handing itself over as IWordListEntries. The constructor sets up the board, list and layers,
 * then the animator, which needs the overlay and extra-words layer to exist, and finally runs one
 * frame. Tests then start animations through Animator and advance World themselves.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Anim;
using WordSearch.Game.Play;

namespace WordSearch.Tests.Anim;

/// <summary>
/// A board of letter cells (each with its letter text), a highlight over the word, a word list with one entry per word,
/// the overlay, the extra-words layer and the animator, in a world of 1/60 s frames.
/// </summary>
internal sealed class WordFoundScene : IWordListEntries
{
    private readonly Dictionary<string, SceneObject> entries = [];

    public WordFoundScene(AnimatorSettingsData? settings = null)
    {
        var board = new SceneObject("board", Root);
        Highlight = new SceneObject("highlight", board);
        // Three cells at a spacing of 100 make the width of 300.
        Highlight.Transform.SizeDelta = new Vector2(300f, 90f);
        Highlight.AddComponent<Image>();
        var list = new SceneObject("word_list", Root);
        list.Transform.AnchoredPosition = new Vector2(0f, -600f);
        foreach (var word in new[] { "CAT", "DOG" })
        {
            var entry = new SceneObject(word, list);
            entry.Transform.AnchoredPosition = new Vector2(word == "CAT" ? -200f : 200f, 0f);
            entries.Add(word, entry);
        }
        // Eight cells run from x = -350 to 350, centred on the board, with the letters A to H.
        // They do not spell the listed words; tests pass the word and its cells separately.
        for (var i = 0; i < 8; i++)
        {
            var cell = new SceneObject("cell", board);
            cell.Transform.AnchoredPosition = new Vector2(-350f + i * 100f, 300f);
            cell.Transform.SizeDelta = new Vector2(90f, 90f);
            var letter = new SceneObject("character_text", cell).AddComponent(new Text { Content = ((char)('A' + i)).ToString() });
            Cells.Add(cell.AddComponent(new CharacterGridItem { characterText = letter }));
        }
        Overlay = new SceneObject("overlay", Root);
        ExtraWords = new SceneObject("extra_words", Root);
        ExtraWords.Transform.AnchoredPosition = new Vector2(400f, 800f);
        Animator = new SceneObject("animator", Root).AddComponent(new WordFoundAnimator
        {
            settings = settings ?? new AnimatorSettingsData(),
            container = Overlay,
            extraWordContainer = ExtraWords,
            wordList = this,
        });
        World.Step();
    }

    public FrameWorld World { get; } = new();

    public SceneObject Root => World.Root;

    public SceneObject Highlight { get; }

    public List<CharacterGridItem> Cells { get; } = [];

    public SceneObject Overlay { get; }

    public SceneObject ExtraWords { get; }

    public WordFoundAnimator Animator { get; }

    /// <summary>
    /// Throws for a word without an entry, so a mistyped word fails the test at once.
    /// </summary>
    public SceneObject Entry(string word) => entries[word];

    /// <summary>
    /// The animator's lookup gives null for an unknown word instead of throwing, which is how a
    /// test plays a word that has no entry.
    /// </summary>
    public SceneObject? GetWordObject(string word) => entries.GetValueOrDefault(word);

    /// <summary>
    /// Throws if the range runs past the eight cells. The list is new but holds the scene's own
    /// cells.
    /// </summary>
    public IReadOnlyList<CharacterGridItem> CellsOf(int first, int count) => Cells.GetRange(first, count);

    public static float TextAlpha(CharacterGridItem cell) => cell.characterText.Color.a;
}
