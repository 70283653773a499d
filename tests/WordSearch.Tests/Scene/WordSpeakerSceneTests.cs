using System.Numerics;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Art;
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
        Assert.True(popup.lockedHint!.ActiveSelf);
        // Under the cover the speaker cannot be reached: the word is heard only once it may be seen.
        headless.Click(Centre(speaker));
        Assert.Empty(headless.Platform.PlayedFiles);
        popup.ShowHint();
        headless.StepSeconds(0.1f);
        headless.Click(Centre(speaker));

        Assert.Equal([VoiceFiles.WordPath(ContentDirectory, category.saveId, word)], headless.Platform.PlayedFiles);
    }

    private static Vector2 Centre(SceneObject node)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Transform.GetWorldCorners(corners);
        return new Vector2(corners[0].X + corners[2].X, corners[0].Y + corners[2].Y) / 2f;
    }
}
