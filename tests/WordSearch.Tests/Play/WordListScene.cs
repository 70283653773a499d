using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Play;
using WordSearch.Tests.Engine.Text;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Play;

/// <summary>
/// A headless world with a word list in a 1000 x 420 container in the middle of the canvas, the shipped font, and
/// recording stand-ins for the popups and the tutorial.
/// </summary>
public sealed class WordListScene
{
    public static readonly Vector2 ContainerSize = new(1000f, 420f);

    /// <summary>A scene whose entries start at the given text size (the component's own default when not given).</summary>
    public WordListScene(bool useCustomLayout = true, int maxTextSize = 65)
    {
        Headless = new HeadlessWorld(frameSeconds: 1f / 60f);
        var font = World.Fonts.Load(TestFont.Path);
        var container = new SceneObject("word_list_container", World.Root);
        container.Transform.SizeDelta = ContainerSize;
        Container = container.Transform;
        Look = new WordListLook(font, null, null, null) { MaxTextSize = maxTextSize };
        WordList = WordList.Create(container, Look, Popups, Tutorial);
        WordList.useCustomLayout = useCustomLayout;
        WordList.Initialize();
        Headless.Step();
    }

    public HeadlessWorld Headless { get; }

    public World World => Headless.World;

    public RectTransform Container { get; }

    public WordListLook Look { get; }

    public WordList WordList { get; }

    public RecordingPopups Popups { get; } = new();

    public WordListTutorialScript Tutorial { get; } = new();

    public WordListLayoutGroup LayoutGroup => WordList.wordListContainer!.SceneObject.GetComponent<WordListLayoutGroup>()!;

    /// <summary>A translated board: each word's translation, reading and sentences are derived from the word.</summary>
    public static Board BoardOf(IReadOnlyList<string> words, IReadOnlyList<string> translations) => new()
    {
        words = [.. words],
        translatedWords = [.. translations],
        wordFileWords = [.. words.Distinct()],
        japaneseCharacters = [.. words.Distinct().Select(w => "よみ " + w)],
        englishSentences = [.. words.Distinct().Select(w => "I see a " + w + ".")],
        japaneseSentences = [.. words.Distinct().Select(w => w + "が見えます。")],
    };

    /// <summary>n words W0, W1, ... whose translations are the given number of full-width characters each.</summary>
    public static Board BoardOfLength(int count, int charactersPerTranslation) =>
        BoardOf([.. Enumerable.Range(0, count).Select(i => "W" + i)], [.. Enumerable.Range(0, count).Select(_ => new string('あ', charactersPerTranslation))]);

    /// <summary>Sets the board up and steps until every layout and text-shrink step has run.</summary>
    public void Setup(Board board)
    {
        WordList.Setup(board);
        Settle();
    }

    public void Settle() => Headless.Step(120);

    public WordListItem Item(string word) => WordList.Items[word];

    /// <summary>The entry's rectangle in the container: left edge and top edge measured down from the container's top.</summary>
    public (float Left, float Top, float Width, float Height) Placement(WordListItem item)
    {
        var corners = new Vector3[4];
        var container = new Vector3[4];
        item.Transform.GetWorldCorners(corners);
        Container.GetWorldCorners(container);
        var left = corners.Min(c => c.X) - container.Min(c => c.X);
        var top = container.Max(c => c.Y) - corners.Max(c => c.Y);
        var size = item.Transform.Size;
        return (left, top, size.X, size.Y);
    }

    public void Click(WordListItem item)
    {
        var centre = item.Transform.Position;
        Headless.Click(new Vector2(centre.X, centre.Y));
    }
}
