using WordSearch.Engine.Scene;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Flow;

/// <summary>
/// Builds the popups the game flow and the economy open: "not_enough_coins", "not_enough_keys",
/// "reward_ad_granted", "extra_words", "closeapp" (quit or stay) and "save_unreadable" (the save was moved aside),
/// ready for the popup manager's list.
/// </summary>
public static class EconomyPopups
{
    /// <summary>
    /// What "not_enough_coins" says: only the ways the game really gives coins, so a video only while one can be watched.
    /// </summary>
    public static string NotEnoughCoinsText(bool videoAvailable) => videoAvailable
        ? "レベルをクリアしたり、\nボーナス単語を見つけたり、\n動画を見たりして\nコインを集めましょう。"
        : "レベルをクリアしたり、\nボーナス単語を見つけたりして\nコインを集めましょう。";

    /// <summary>The popups under the parent (normally the canvas), each with its id.</summary>
    // The texts break at phrase boundaries themselves: wrapping by width alone splits words such as コイン.
    public static List<PopupInfo> Create(SceneObject parent, PopupLook look)
    {
        var closeApp = MessagePopup.Create(parent, PopupIds.CloseApp, look, "ゲームを終わりますか？",
            "ここまでの進み具合は\n保存されます。", "終わる", "続ける");
        // Quitting saves through the quit hooks; "続ける" (or the back key) only closes the popup.
        closeApp.okButton!.OnClick += () => GameManager.Instance?.ExitApp();
        return
        [
            new(PopupIds.NotEnoughCoins, MessagePopup.Create(parent, PopupIds.NotEnoughCoins, look, "コインが足りません",
                NotEnoughCoinsText(videoAvailable: false), "OK")),
            new(PopupIds.NotEnoughKeys, MessagePopup.Create(parent, PopupIds.NotEnoughKeys, look, "カギが足りません",
                "カテゴリーの最後のレベルを\nクリアすると、カギがもらえます。", "OK")),
            new(PopupIds.RewardAdGranted, MessagePopup.Create(parent, PopupIds.RewardAdGranted, look, "ありがとう！",
                "動画を見てくれたので、\nコインをプレゼントしました。", "OK")),
            new(PopupIds.ExtraWords, ExtraWordsPopup.Create(parent, PopupIds.ExtraWords, look, "ボーナス単語",
                "まだボーナス単語を\n見つけていません。\n問題にない英単語を\n探してみましょう。", "閉じる")),
            new(PopupIds.CloseApp, closeApp),
            new(PopupIds.SaveUnreadable, MessagePopup.Create(parent, PopupIds.SaveUnreadable, look, SaveNotice.Title, "", "OK")),
        ];
    }
}
