using System.Globalization;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play;

/// <summary>
/// The popup "translate_hint" for a tapped word-list entry: its Japanese translation, and once unlocked (for coins or
/// a watched rewarded video) the English word, its reading and both example sentences. The unlock lasts for the
/// entry until the word list is set up again.
/// </summary>
public sealed partial class TranslateHintPopup : Popup
{
    public const string EnglishPrefix = "英語: ";
    public const string JapanesePrefix = "日本語: ";

    /// <summary>Seconds between two looks at whether a rewarded video is available.</summary>
    public const float VideoCheckInterval = 0.3f;

    /// <summary>Price of unlocking an entry, in coins.</summary>
    public int coinCostHint = 25;

    /// <summary>Takes the coins of an unlock; the scene hands in the game manager, which also updates the coin counter.</summary>
    public ICoinPayment? payment;

    /// <summary>Told when an entry's English side is opened; the scene hands in the game manager.</summary>
    public ITranslationLog? translations;

    /// <summary>Says the English word once it is unlocked; none hides the speaker.</summary>
    public IWordSpeaker? speaker;

    public Button? speakButton;

    /// <summary>The cover over the details while the entry is locked.</summary>
    public SceneObject? lockedHint;

    /// <summary>Unlocks by a rewarded video; shown only while one is available.</summary>
    public SceneObject? unlockRewardButton;
    public Text? hintText;
    public Text? engText;
    public Text? jpnText;
    public Text? engExampleText;
    public Text? jpnExampleText;
    public Text? coinCostHintText;
    public Button? closeButton;
    public Button? unlockButton;
    public Button? rewardButton;
    public TranslateHintPopupParts parts = new();

    private WordListItem? currentWordListItem;
    private float time;


    /// <summary>Closes the popup (cancelled), except while the tutorial plays.</summary>
    public void Close()
    {
        if (parts.Tutorial.IsPlaying) return;
        Hide(cancelled: true);
    }

    /// <summary>Pays <see cref="coinCostHint"/> coins and unlocks the entry; too few coins open "not_enough_coins" instead.</summary>
    public void Unlock()
    {
        if (parts.Tutorial.IsPlaying) parts.Tutorial.ContinueWithWordListItem();
        if (payment is null)
        {
            World.Log.Error("[TranslateHintPopup] There is no game manager to pay the translation");
            return;
        }
        if (payment.SpendCoins(coinCostHint)) ShowHint();
    }

    /// <summary>Asks for a rewarded video; the entry unlocks only when it was watched. Does nothing while the tutorial plays.</summary>
    public void UnlockReward()
    {
        if (parts.Tutorial.IsPlaying) return;
        parts.Ads.ShowRewardVideo(OnRewardVideoWatched, OnRewardVideoFailed);
    }

    /// <summary>Unlocks the entry shown and takes the cover away; the popup stays open.</summary>
    public void ShowHint()
    {
        if (currentWordListItem is not null)
        {
            currentWordListItem.IsHintLocked = false;
            translations?.TranslationOpened(currentWordListItem.Word);
        }
        ShowLock(locked: false);
    }

    protected override void Start()
    {
        if (coinCostHintText is not null) coinCostHintText.Content = string.Format(CultureInfo.InvariantCulture, "x{0}", coinCostHint);
        if (closeButton is not null) closeButton.OnClick += Close;
        if (speakButton is not null) speakButton.OnClick += () =>
        {
            if (currentWordListItem is not null) speaker?.Speak(currentWordListItem.Word);
        };
        if (unlockButton is not null) unlockButton.OnClick += Unlock;
        if (rewardButton is not null) rewardButton.OnClick += UnlockReward;
    }

    protected override void Update()
    {
        time += World.Time.DeltaTime;
        if (time <= VideoCheckInterval) return;
        unlockRewardButton?.SetActive(parts.Ads.RewardVideoAvailable);
        time = 0f;
    }

    protected override void OnShowing(object?[]? inData)
    {
        if (inData is not [WordListItem item, ..])
        {
            World.Log.Error("[TranslateHintPopup] Opened without a word-list entry");
            return;
        }
        currentWordListItem = item;
        // A word without a translation shows its English word, as its entry does.
        SetText(hintText, item.IsTranslated ? item.TranslatedWord : item.Word);
        SetText(engText, EnglishPrefix + item.Word);
        SetText(jpnText, JapanesePrefix + item.JapaneseCharacter);
        SetText(engExampleText, SlashLines.Break(item.EnglishSentence));
        SetText(jpnExampleText, SlashLines.Break(item.JapaneseSentence));
        ShowLock(item.IsHintLocked);
        // The video button starts right and is looked at again every check interval.
        time = 0f;
        unlockRewardButton?.SetActive(parts.Ads.RewardVideoAvailable);
    }

    // The answer is left out, not only covered, while the cover is on: the popup fades in and out as a whole, and for
    // those frames the cover is see-through. The speaker stays off too: its corner reaches past the cover's rounded
    // one, and the word is heard only once it may be seen.
    private void ShowLock(bool locked)
    {
        lockedHint?.SetActive(locked);
        foreach (var answer in (ReadOnlySpan<Text?>)[engText, jpnText, engExampleText, jpnExampleText]) answer?.SceneObject.SetActive(!locked);
        speakButton?.SceneObject.SetActive(!locked && currentWordListItem is { } item && speaker?.CanSpeak(item.Word) == true);
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null) text.Content = content;
    }

    private void OnRewardVideoWatched()
    {
        unlockRewardButton?.SetActive(false);
        World.Log.Info("IronAds->Finished to show Ads in game, return reward for player");
        ShowHint();
    }

    private void OnRewardVideoFailed() => World.Log.Info("IronAds->failed to show Ads in game");
}
