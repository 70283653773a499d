namespace WordSearch.Game.Ui;

/// <summary>The ids the popup manager opens popups by; each popup is registered once under its id.</summary>
public static class PopupIds
{
    public const string WelcomeBack = "welcome_back";
    public const string RatingPrompt = "rating_prompt";
}
