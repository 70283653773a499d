/*
 * Builds each view with a font loaded from disk, fills in demanding text, steps one frame so that
 * the layout is worked out, and lets LayoutAssert check that texts fit and parts do not overlap.
 * The views are created directly under the world's root, without the managers that would open them
 * in the game.
 */
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Anim;
using WordSearch.Game.Services;
using WordSearch.Game.Ui;
using WordSearch.Tests.Engine.Text;
using WordSearch.Tests.Play.Menu;

namespace WordSearch.Tests.Services;

/// <summary>With the real font, the rating prompt, the welcome-back note, the toast and the share card lay out cleanly.</summary>
public sealed class ServiceViewLayoutTests
{
    private readonly HeadlessWorld headless = new();
    private readonly PopupLook look;

    /// <summary>
    /// Built here because the font has to come from this test's own world.
    /// </summary>
    public ServiceViewLayoutTests() => look = new PopupLook(headless.World.Fonts.Load(TestFont.Path), null, null);

    /// <summary>
    /// The gift reminder and both daily ones together, the fullest note the reminder tests produce.
    /// </summary>
    private static readonly ReminderContent[] EveryReminder =
    [
        new("notification.category.dailygift", "ログイン・ボーナス", "", "プレゼントを受け取ってください", "", -1, false),
        new("notification.category.24", "毎日の英単学習連絡", "", "毎日英単語をしましょう！！", "", 0, false),
        new("notification.category.72", "単語さがしからの連絡", "", "英単語勉強また再チャレンジしませんか？", "", 0, false),
    ];

    [Fact]
    public void TheRatingPromptsOwlTextsAndFourChoicesLieApart()
    {
        var popup = RatingPopup.Create(headless.World.Root, look, null);
        headless.Step();

        LayoutAssert.TextsFitAndPartsDoNotOverlap(popup.animContainer!);
    }

    [Fact]
    public void TheWelcomeBackNoteHoldsEveryReminderAtOnce()
    {
        var note = WelcomeBackPopup.CreateView(headless.World.Root, look);
        // Uses the same Message method that composes the popup's text, so the measured lines are
        // those a player would read.
        note.bodyText!.Content = WelcomeBackPopup.Message(EveryReminder);
        headless.Step();

        LayoutAssert.TextsFitAndPartsDoNotOverlap(note.animContainer!);
    }

    [Fact]
    public void TheToastFitsWhereAPictureWentAndTheLevelCompleteShareCardFitsItsButtons()
    {
        var toast = Toast.Create(headless.World.Root, look);
        // A long path of wide characters puts the toast under strain, as it has to show where the
        // picture went.
        toast.Show(ShareToast.Message("/home/yuki/とても長いフォルダーの名前/ぼくがとった写真とゲームの画面のフォルダー/WordSearch-20261225-103015.png"));
        var popup = LevelCompletedPopup.Create(headless.World.Root, look, null, new AnimatorSettingsData(), null);
        var card = popup.SceneObject.Find("content/frame/share")!;
        // Switched on before the step, so that the frame being measured lays the card out.
        card.SetActive(true);
        headless.Step();

        LayoutAssert.TextsFitAndPartsDoNotOverlap(toast.SceneObject);
        LayoutAssert.TextsFitAndPartsDoNotOverlap(card.Find("share_row")!);
    }
}
