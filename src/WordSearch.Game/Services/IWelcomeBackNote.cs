namespace WordSearch.Game.Services;

/// <summary>The in-game note that greets a returning player with the reminders that came due while they were away.</summary>
public interface IWelcomeBackNote
{
    void Show(IReadOnlyList<ReminderContent> reminders);
}
