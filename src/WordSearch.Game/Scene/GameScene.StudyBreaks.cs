/*
 * Builds the study card, the review quiz and the word strip, and runs them through the ad
 * framework: the card network is an ad provider and the strip is the banner. AddStudyBreaks builds
 * the views first, then the framework and network that drive them, and finally ties the player's
 * switches to both. It needs the screens, the level-completed and settings popups, the game
 * manager and the word book to exist already.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ads;
using WordSearch.Game.Ads.Framework;
using WordSearch.Game.Anim;
using WordSearch.Game.Flow;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Art;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    /// <summary>
    /// Height of the strip in canvas units, used for both its rectangle and its label.
    /// </summary>
    private const float StripHeight = 50f;

    /// <summary>
    /// The study breaks: their view, the framework ad manager with the strip as its banner, the house network, the
    /// player's switches (saved, shown in the settings popup), and every screen keeping room for the strip.
    /// </summary>
    private static (StudyCardNetwork network, StudyBreakView view) AddStudyBreaks(ViewKit kit, SceneObject root, SceneObject managers, PopupLook look, PopupManager popups,
        SaveManager save, GameManager game, AdsHelper ads, ScreenManager screens, SoundManager sounds, TimeProvider clock, WordBookParts wordBook)
    {
        // The view comes first because the strip handler and the network below both take it.
        var view = BuildStudyBreaks(kit, root, managers, look, sounds, wordBook.Voice);
        // The word book answers which words were met and which are due; the progress still lists a category's words.
        var metWords = new Words.WordBookMetWords(wordBook.Source, new ProgressMetWords(game));
        var wordOfTheDay = new WordOfTheDay(clock);
        // Loaded before the strip handler receives it, so the handler starts from the saved state.
        wordOfTheDay.Load(save, new WorldGameLog(root.World.Log));
        var framework = managers.AddComponent(new MobileAdsManager(new MobileAdsSettings(), save, new NoWebRequests(), popups,
            new StripBannerHandler(view, metWords, wordOfTheDay)));
        // Network and strip share one metWords, so both draw on the same source of words.
        var network = managers.AddComponent(new StudyCardNetwork(view, metWords, framework));
        // Provider and banner layout are set before ads joins the scene, so whatever it does on
        // joining finds them.
        ads.availableProviders[StudyCardNetwork.ProviderName] = network;
        ads.bannerLayout = framework;
        managers.AddComponent(ads);
        // The level-completed popup lines up with the game screen, so it keeps the same room.
        var panels = new List<AdjustPanelForSafeArea>(screens.screens);
        // The list is a copy, so adding this layout leaves the screen manager's own list alone. It
        // also means a screen registered after this point is not in it. A missing popup or a null
        // layout is simply passed over.
        if (popups.popupInfos.Find(info => info.popupId == PopupIds.LevelCompleted)?.popup is LevelCompletedPopup { layout: { } popupLayout })
            panels.Add(popupLayout);
        var switches = new StudyBreakSwitches();
        switches.Load(save, new WorldGameLog(root.World.Log));
        void Apply()
        {
            // The two switches go to different owners: study cards to the ads helper, the strip to
            // the framework. The panels adjust last, because the room they keep depends on the
            // strip's new state.
            ads.AreInterstitialsEnabled = switches.StudyCards;
            framework.SetStripSwitchedOn(switches.WordStrip);
            foreach (var panel in panels) panel.AdjustScreen();
        }
        switches.OnChanged += Apply;
        // OnChanged only reports later changes, so the loaded values are applied once by hand.
        Apply();
        foreach (var panel in panels)
        {
            panel.adjustForBannerAd = true;
            panel.bannerLayout = framework;
        }
        // The settings popup has to be registered by now; otherwise the switches still work but
        // are not handed to it.
        if (popups.popupInfos.Find(info => info.popupId == PopupIds.Settings)?.popup is SettingsPopup settings) settings.studyBreaks = switches;
        return (network, view);
    }

    /// <summary>The study card, the review and the strip, above everything else; and the view that runs them.</summary>
    private static StudyBreakView BuildStudyBreaks(ViewKit kit, SceneObject root, SceneObject managers, PopupLook look, ISoundPlayer sounds,
        Words.IWordVoice voice)
    {
        var layer = new SceneObject("study_breaks", root);
        layer.Transform.FillParent();
        var (card, cardPanel, _) = PopupView.CreateFrame(layer, "study_card", look, new Vector2(960f, 1320f), "今日のふりかえり");
        var badge = new SceneObject("badge", cardPanel);
        badge.Transform.AnchoredPosition = new Vector2(0f, 400f);
        badge.Transform.SizeDelta = new Vector2(170f, 170f);
        var badgeImage = badge.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        var badgeText = PopupView.AddText(badge, "kanji", look, "", 80, Color.White, new Vector2(0f, 6f), new Vector2(170f, 170f));
        // Narrower than the panel: the view puts the speaker just after the word, and a long word shrinks to leave it room.
        var english = PopupView.AddText(cardPanel, "english", look, "", 130, look.Title, new Vector2(0f, 200f), new Vector2(600f, 170f));
        // Best fit lets a long word shrink from 130 down to 64 within the 600 units of width.
        english.BestFit = true;
        english.MinSize = 64;
        english.MaxSize = 130;
        var speaker = kit.SpeakerButton(cardPanel, "speak_word", new Vector2(374f, 200f));
        var japanese = PopupView.AddText(cardPanel, "japanese", look, "", 72, look.Title, new Vector2(0f, 60f), new Vector2(880f, 100f));
        var reading = PopupView.AddText(cardPanel, "reading", look, "", PopupView.BodySize, look.Body, new Vector2(0f, -30f), new Vector2(880f, 70f));
        var sentences = PopupView.AddText(cardPanel, "sentences", look, "", 42, look.Body, new Vector2(0f, -200f), new Vector2(860f, 260f));
        // The English sentence and its Japanese one read as two lines, not one block.
        PopupView.FitJapaneseLines(sentences, 28, 42);
        var close = PopupView.AddButton(cardPanel, "close", look, "とじる", new Vector2(0f, -540f), primary: true);
        // Relies on AddButton naming its text child "label"; a renamed child would fail here with
        // a null reference while the scene is built.
        var closeLabel = close.SceneObject.Find("label")!.GetComponent<Text>()!;
        // Like a popup, the card and the review keep the keyboard's focus on themselves rather than the screen below.
        card.AddComponent<FocusScope>();

        var (review, reviewPanel, _) = PopupView.CreateFrame(layer, "review", look, new Vector2(960f, 1240f), "ふくしゅうタイム");
        review.AddComponent<FocusScope>();
        var progress = PopupView.AddProgressBar(reviewPanel, look, new Vector2(0f, 440f), new Vector2(800f, 36f));
        var question = PopupView.AddText(reviewPanel, "question", look, "", 64, look.Title, new Vector2(0f, 290f), new Vector2(880f, 140f));
        var feedback = PopupView.AddText(reviewPanel, "feedback", look, "", PopupView.LabelSize, look.Body, new Vector2(0f, -470f), new Vector2(880f, 90f));
        var choices = new List<Button>();
        var labels = new List<Text>();
        // Both lists grow together, so index i means the same choice in the buttons and in the
        // labels.
        for (var i = 0; i < ReviewQuiz.ChoiceCount; i++)
        {
            // Two columns, two rows: 0 is at (-215, 90), 1 at (215, 90), 2 at (-215, -120) and 3
            // at (215, -120). A fifth choice would land exactly on 2, so raising ChoiceCount above
            // four needs a new layout.
            var position = new Vector2(i % 2 == 0 ? -215f : 215f, i < 2 ? 90f : -120f);
            var button = PopupView.AddButton(reviewPanel, "choice_" + i, look, "", position, primary: false);
            // Columns are 430 apart and rows 210, so this size leaves gaps of 30 and 40 units
            // between the buttons.
            button.Transform.SizeDelta = new Vector2(400f, 170f);
            var label = button.SceneObject.Find("label")!.GetComponent<Text>()!;
            // Slightly smaller than the button, 20 units in width and 10 in height, to keep the
            // text off its edges.
            label.Transform.SizeDelta = new Vector2(380f, 160f);
            label.FontSize = 60;
            label.Color = ArtPalette.Ink.ToEngine();
            choices.Add(button);
            labels.Add(label);
        }
        var reviewClose = PopupView.AddButton(reviewPanel, "close", look, "やめる", new Vector2(0f, -340f), primary: false);
        reviewClose.Transform.SizeDelta = new Vector2(260f, 100f);

        // Over the screens, under the popups: a popup's backdrop dims the strip too.
        var stripLayer = new SceneObject("word_strip", root);
        stripLayer.Transform.FillParent();
        // Taking the index of "Popups" puts the strip just before it. Without such a child the
        // strip goes to index 0, the first among its siblings.
        stripLayer.SiblingIndex = root.Find("Popups")?.SiblingIndex ?? 0;
        var strip = new SceneObject("word_of_the_day", stripLayer);
        // The anchors span the bottom edge from 0 to 1, so the zero width below means exactly as
        // wide as the parent, and the bottom pivot makes the strip grow upwards.
        strip.Transform.AnchorMin = Vector2.Zero;
        strip.Transform.AnchorMax = new Vector2(1f, 0f);
        strip.Transform.Pivot = new Vector2(0.5f, 0f);
        strip.Transform.SizeDelta = new Vector2(0f, StripHeight);
        var stripImage = strip.AddComponent(new Image { Color = ArtPalette.Board.ToEngine() });
        var stripButton = strip.AddComponent(new Button { TargetGraphic = stripImage });
        var stripText = kit.Label(strip, "text", 0f, 0f, World.ReferenceWidth, StripHeight, "", 46, OnColor);
        // Replaces the reference width given above, so the text follows the strip's real width.
        stripText.Transform.FillParent();

        var view = managers.AddComponent(new StudyBreakView(new StudyBreakParts
        {
            Card = card,
            CardBadge = badgeImage,
            CardBadgeText = badgeText,
            CardEnglish = english,
            CardSpeaker = speaker,
            CardJapanese = japanese,
            CardReading = reading,
            CardSentences = sentences,
            CardClose = close,
            CardCloseLabel = closeLabel,
            Review = review,
            ReviewQuestion = question,
            ReviewFeedback = feedback,
            ReviewProgress = progress,
            ReviewChoices = choices,
            ReviewChoiceLabels = labels,
            ReviewClose = reviewClose,
            Strip = strip,
            StripText = stripText,
            StripButton = stripButton,
        }, sounds, voice, kit.Sprites.Find)
        {
            // Lightened versions of the palette colours, as the ink-coloured choice labels have to
            // stay readable on them.
            right = ArtPalette.Success.Lighten(0.55f).ToEngine(),
            wrong = ArtPalette.Accent.Lighten(0.55f).ToEngine(),
            choice = ArtPalette.PanelShade.ToEngine(),
        });
        return view;
    }
}
