/*
 * Shows one found word and passes the player's actions on to the voice and the word book.
 * OnShowing stores the word in shown and fills the labels; the handlers connected in Start act on
 * that stored word. The same popup object can therefore show another word without its events being
 * connected again.
 */
using System.Globalization;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Words;

/// <summary>
/// The popup "word_card": a word of the word book with its reading, translation and both sentences, how often it
/// was found and helped, the "覚えた" (known) switch and the speaker buttons. Opened with [MetWord, WordEntry?].
/// </summary>
public sealed partial class WordCardPopup : Popup
{
    public Text? wordText;
    public Text? readingText;
    public Text? translationText;
    public Text? englishSentenceText;
    public Text? japaneseSentenceText;
    public Text? countsText;
    public Toggle? knownToggle;
    public Button? speakWordButton;
    public Button? speakSentenceButton;
    public Button? closeButton;
    public IWordVoice voice = new NoWordVoice();
    public WordBookSource? source;

    /// <summary>
    /// Null until a word has been shown; the handlers do nothing in that case.
    /// </summary>
    private MetWord? shown;

    protected override void Start()
    {
        // The buttons and the switch are required here: a missing one throws, although OnShowing
        // tolerates it.
        closeButton!.OnClick += () => Hide(false);
        knownToggle!.OnValueChanged += on =>
        {
            if (shown is not null) source?.SetKnown(shown.Word, on);
        };
        speakWordButton!.OnClick += () =>
        {
            if (shown is not null) voice.SpeakWord(shown.Category, shown.Word);
        };
        speakSentenceButton!.OnClick += () =>
        {
            if (shown is not null) voice.SpeakSentence(shown.Category, shown.Word);
        };
    }

    protected override void OnShowing(object?[]? inData)
    {
        // Needs at least two items, the first a MetWord. A null second item passes and means the
        // content has no entry for the word, but a list with the word alone is refused.
        if (inData is not [MetWord met, var entryData, ..])
        {
            World.Log.Error("[WordCardPopup] Opened without a word");
            return;
        }
        shown = met;
        var entry = entryData as WordEntry;
        Set(wordText, met.Word);
        Set(readingText, entry?.Reading ?? "");
        Set(translationText, entry?.Translation ?? "");
        // A slash in the content marks a line break: "a/b" is shown on two lines.
        Set(englishSentenceText, (entry?.EnglishSentence ?? "").Replace('/', '\n'));
        Set(japaneseSentenceText, (entry?.JapaneseSentence ?? "").Replace('/', '\n'));
        Set(countsText, string.Format(CultureInfo.InvariantCulture, "見つけた {0} 回 ・ ヒント {1} 回 ・ 訳を見た {2} 回", met.TimesFound, met.Hints, met.Translations));
        // Set without notifying, or showing the card would write the value just read back to the
        // book.
        knownToggle?.SetIsOnWithoutNotify(met.Known);
        var hasVoice = voice.Has(met.Category, met.Word);
        speakWordButton?.SceneObject.SetActive(hasVoice);
        // Without an entry the comparison with null is false, so the sentence button is hidden.
        speakSentenceButton?.SceneObject.SetActive(hasVoice && entry?.EnglishSentence.Length > 0);
    }

    private static void Set(Text? text, string content)
    {
        if (text is not null) text.Content = content;
    }
}
