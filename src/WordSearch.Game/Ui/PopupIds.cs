namespace WordSearch.Game.Ui;

/// <summary>The ids the popup manager opens popups by; each popup is registered once under its id.</summary>
public static class PopupIds
{
    public const string Settings = "settings";
    public const string CloseApp = "closeapp";
    public const string NotEnoughCoins = "not_enough_coins";
    public const string NotEnoughKeys = "not_enough_keys";
    public const string RewardAdGranted = "reward_ad_granted";
    public const string ExtraWords = "extra_words";
    public const string CategorySelected = "category_selected";
    public const string UnlockCategory = "unlock_category";
    public const string TranslateHint = "translate_hint";
    public const string ChooseHighlightLetter = "choose_highlight_letter";
    public const string LevelCompleted = "level_completed";
    public const string UnlockTheme = "unlock_theme";
    public const string SaveUnreadable = "save_unreadable";
    public const string ConfirmNewGame = "confirm_new_game";
    public const string LevelLocked = "level_locked";
    public const string DailyGift = "daily_gift";
    public const string WelcomeBack = "welcome_back";
    public const string RatingPrompt = "rating_prompt";

    /// <summary>Makes a new profile; closes with the profile.</summary>
    public const string NewProfile = "new_profile";

    /// <summary>A word of the word book: its texts, counts, the known switch and the speaker.</summary>
    public const string WordCard = "word_card";

    /// <summary>Says where the word book's CSV was written.</summary>
    public const string WordBookExported = "wordbook_exported";

    /// <summary>Says once that the records file had to be replaced.</summary>
    public const string RecordsProblem = "records_problem";

    /// <summary>The preview of a word list file before it is imported (or why it cannot be).</summary>
    public const string WordListImport = "word_list_import";

    /// <summary>An own word list: its boards, renaming and removing it.</summary>
    public const string OwnList = "own_list";
}
