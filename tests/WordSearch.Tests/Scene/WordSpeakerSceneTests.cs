/*
 * Drives the whole game scene headlessly to check which voice files the speaker buttons play. A
 * test builds the scene, steps time so that it settles, clicks at points worked out from a node's
 * world corners, and reads the files the headless platform recorded. GameManager, PopupManager and
 * SoundManager are reached through their static Instance, so the scene has to be built before a
 * test touches them.
 */
using System.Numerics;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Ads;
using WordSearch.Game.Art;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Play;
using WordSearch.Game.Scene;
using WordSearch.Game.Ui;
using WordSearch.Game.Words;

namespace WordSearch.Tests.Scene;

public sealed class WordSpeakerSceneTests
{
    private static readonly string ContentDirectory = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void TheTranslationPopupSpeaksAWordOnlyOnceItIsUnlocked()
    {
        var headless = new HeadlessWorld();
        GameScene.Build(headless.World, ArtKit.Build(headless.World.Atlas), ContentDirectory, autoplay: false, tutorial: false);
        headless.StepSeconds(1f);
        var game = GameManager.Instance!;
        var category = game.Content.categoryInfos[0];
        game.StartLevel(category, 0);
        headless.StepSeconds(1f);
        var list = headless.World.Root.Find("Game/Screens/game")!.GetComponentInChildren<WordList>()!;
        var (word, item) = list.Items.First();
        var popup = (TranslateHintPopup)PopupManager.Instance!.GetPopupById(PopupIds.TranslateHint)!;

        PopupManager.Instance.Show(PopupIds.TranslateHint, [item], null);
        headless.StepSeconds(0.5f);
        var speaker = popup.speakButton!.SceneObject;
        // Guards the two clicks below: if the cover were not up, their silence would prove nothing
        // about it.
        Assert.True(popup.lockedHint!.ActiveSelf);
        // Under the cover the speaker cannot be reached: the word is heard only once it may be seen.
        headless.Click(Centre(speaker));
        // Its corner reaches past the cover's rounded corner, where a click would give the answer away.
        headless.Click(InsideCorner(speaker));
        // Covers both clicks above at once, since a single recorded file from either would fail
        // it.
        Assert.Empty(headless.Platform.PlayedFiles);
        popup.ShowHint();
        headless.StepSeconds(0.1f);
        headless.Click(Centre(speaker));

        // The list must hold exactly one file, so this also shows that the two clicks under the
        // cover were not played late.
        Assert.Equal([VoiceFiles.WordPath(ContentDirectory, category.saveId, word)], headless.Platform.PlayedFiles);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStudyCardSpeaksItsOwnWordWhileSoundEffectsAreOn(bool soundEffects)
    {
        var (headless, view, category) = StudyCardScene();
        var words = ContentText.Entries(category.wordFile.Text);
        // Set in both cases, so the result does not depend on the setting the scene starts with.
        SoundManager.Instance!.SetSoundTypeOnOff(SoundType.SoundEffect, soundEffects);

        // A card seen before keeps nothing of its word: the speaker says the card on screen now.
        view.ShowCard(Card(words[0], category.saveId), () => { });
        // Waits half a second beyond CloseDelay, so that the click on the close button comes after
        // the delay has run out.
        headless.StepSeconds(StudyBreakView.CloseDelay + 0.5f);
        headless.Click(Centre(headless.World.Root.Find(StudyCardPath + "close")!));
        view.ShowCard(Card(words[1], category.saveId), () => { });
        headless.StepSeconds(0.1f);
        headless.Click(Centre(headless.World.Root.Find(StudyCardPath + "speak_word")!));

        // The path is built from words[1]; a view still holding the first card would give the path
        // of words[0] and fail here.
        Assert.Equal(soundEffects ? [VoiceFiles.WordPath(ContentDirectory, category.saveId, words[1])] : [], headless.Platform.PlayedFiles);
    }

    [Fact]
    public void AStudyCardOfAWordWithoutRecordingHasNoSpeaker()
    {
        var (headless, view, category) = StudyCardScene();
        var word = ContentText.Entries(category.wordFile.Text)[0];
        // Looked up once and checked after each card, so the test follows the same node being
        // switched on and then off.
        var speaker = headless.World.Root.Find(StudyCardPath + "speak_word")!;

        view.ShowCard(Card(word, category.saveId), () => { });
        Assert.True(speaker.ActiveInHierarchy);
        // The same spelling in a list of the player's own: nothing was recorded for it.
        view.ShowCard(Card(word, "own_1"), () => { });
        Assert.False(speaker.ActiveInHierarchy);
    }

    private const string StudyCardPath = "Game/study_breaks/study_card/panel/";

    private static (HeadlessWorld Headless, StudyBreakView View, CategoryInfo Category) StudyCardScene()
    {
        var headless = new HeadlessWorld();
        GameScene.Build(headless.World, ArtKit.Build(headless.World.Atlas), ContentDirectory, autoplay: false, tutorial: false);
        headless.StepSeconds(1f);
        return (headless, headless.World.Root.GetComponentInChildren<StudyBreakView>()!, GameManager.Instance!.Content.categoryInfos[0]);
    }

    /// <summary>
    /// Only the word and its category matter to the speaker tests, so the texts between them stay
    /// empty.
    /// </summary>
    private static StudyWord Card(string word, string category) => new(word, "", "", "", "", category);

    /// <summary>
    /// Starts at corner 2 and moves 3 units towards the centre. For an 80 x 60 node centred on the
    /// origin the corner is (40, 30), the direction (-0.8, -0.6) and the result (37.6, 28.2). The
    /// node needs a size, because normalizing a zero vector gives NaN.
    /// </summary>
    private static Vector2 InsideCorner(SceneObject node)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Transform.GetWorldCorners(corners);
        var corner = new Vector2(corners[2].X, corners[2].Y);
        return corner + Vector2.Normalize(Centre(node) - corner) * 3f;
    }

    /// <summary>
    /// Corners 0 and 2 lie on a diagonal, so their average is the middle wherever the pivot is:
    /// (10, 20) and (50, 40) give (30, 30).
    /// </summary>
    private static Vector2 Centre(SceneObject node)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Transform.GetWorldCorners(corners);
        return new Vector2(corners[0].X + corners[2].X, corners[0].Y + corners[2].Y) / 2f;
    }
}
