using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Words;

/// <summary>Builds the word card: the word big with its speaker, reading and translation, the two sentences, the counts and the known switch.</summary>
public sealed partial class WordCardPopup
{
    public static readonly Vector2 PanelSize = new(940f, 1300f);

    public static WordCardPopup Create(SceneObject parent, MenuLook look)
    {
        var type = TypeScale.Japanese;
        // Positions count from the panel's centre with y upwards, so top is 650 and "top - 110"
        // lies 110 below the upper edge. The close button mirrors this with "-top + 110".
        var top = PanelSize.Y / 2f;
        var width = PanelSize.X - 100f;
        var (popupObject, panel, title) = PopupView.CreateFrame(parent, PopupIds.WordCard, look.Popup, PanelSize, "");
        // The frame's own title is hidden because the word label below serves as the heading, with
        // room for a speaker button.
        title.SceneObject.SetActive(false);
        // With an inner width of 840 the label is 690 wide and centred at -50, so it ends at 295
        // and leaves the right side to the speaker at 380.
        var word = look.Kit.FittedLabel(ViewKit.Centre(panel, "word", new Vector2(-50f, top - 110f), new Vector2(width - 150f, 120f)), "", TypeScale.English.Display.Size, ArtPalette.Ink);
        var speakWord = look.Kit.SpeakerButton(panel, "speak_word", new Vector2(width / 2f - 40f, top - 110f));
        var reading = look.Kit.FittedLabel(ViewKit.Centre(panel, "reading", new Vector2(0f, top - 215f), new Vector2(width, 60f)), "", type.Body.Size, ArtPalette.InkSoft);
        var translation = look.Kit.FittedLabel(ViewKit.Centre(panel, "translation", new Vector2(0f, top - 300f), new Vector2(width, 100f)), "", type.Title.Size, ArtPalette.AccentDeep);
        // The box is 360 high, reaching 180 either way from its centre. The English text fills 165
        // down to -5 and the Japanese -15 down to -165, so they stay 10 apart.
        var sentences = ViewKit.Centre(panel, "sentences", new Vector2(0f, top - 560f), new Vector2(width, 360f));
        look.Kit.Sliced(sentences, SpriteIds.Panel, ArtPalette.PanelShade).RaycastTarget = false;
        var english = look.Kit.FittedLabel(ViewKit.Centre(sentences, "english", new Vector2(-30f, 80f), new Vector2(width - 140f, 170f)), "", TypeScale.English.Body.Size, ArtPalette.Ink);
        // Sentences can be longer than one line, so they wrap within the label's width.
        english.HorizontalOverflow = Engine.Text.HorizontalWrapMode.Wrap;
        var speakSentence = look.Kit.SpeakerButton(sentences, "speak_sentence", new Vector2(width / 2f - 60f, 80f));
        var japanese = look.Kit.FittedLabel(ViewKit.Centre(sentences, "japanese", new Vector2(0f, -90f), new Vector2(width - 60f, 150f)), "", type.Body.Size, ArtPalette.InkSoft);
        japanese.HorizontalOverflow = Engine.Text.HorizontalWrapMode.Wrap;
        var counts = look.Kit.FittedLabel(ViewKit.Centre(panel, "counts", new Vector2(0f, top - 800f), new Vector2(width, 60f)), "", type.Caption.Size, ArtPalette.InkSoft);
        var known = PopupView.AddSwitch(panel, "known", look.Popup, "覚えた！", top - 920f, width);
        var close = PopupView.AddButton(panel, "close", look.Popup, "とじる", new Vector2(0f, -top + 110f), primary: true);
        return popupObject.AddComponent(new WordCardPopup
        {
            animType = AnimType.Zoom,
            animContainer = panel,
            wordText = word,
            readingText = reading,
            translationText = translation,
            englishSentenceText = english,
            japaneseSentenceText = japanese,
            countsText = counts,
            knownToggle = known,
            speakWordButton = speakWord,
            speakSentenceButton = speakSentence,
            closeButton = close,
        });
    }
}
