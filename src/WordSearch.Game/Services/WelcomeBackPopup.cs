using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Services;

/// <summary>
/// The welcome-back note as a message popup: a greeting and the texts of the reminders that came due. While the
/// first-play tutorial is still to be finished the player is being guided already, and the note would open over it.
/// </summary>
public sealed class WelcomeBackPopup(IPopupOpener popups, ITutorialState tutorial) : IWelcomeBackNote
{
    public const string Title = "おかえりなさい！";
    public const string Greeting = "また会えてうれしいな。";

    /// <summary>The note's view: a message popup whose text shrinks to fit when every reminder came due at once.</summary>
    public static MessagePopup CreateView(SceneObject parent, PopupLook look)
    {
        var popup = MessagePopup.Create(parent, PopupIds.WelcomeBack, look, Title, Greeting, "OK");
        // One reminder a line, never broken inside: a long one shrinks the text instead.
        popup.bodyText!.HorizontalOverflow = HorizontalWrapMode.Overflow;
        popup.bodyText.BestFit = true;
        popup.bodyText.MinSize = 30;
        popup.bodyText.MaxSize = PopupView.BodySize;
        return popup;
    }

    public void Show(IReadOnlyList<ReminderContent> reminders)
    {
        if (tutorial.IsShown) popups.Show(PopupIds.WelcomeBack, [Message(reminders)], null);
    }

    public static string Message(IReadOnlyList<ReminderContent> reminders) =>
        string.Join("\n", [Greeting, .. reminders.Select(reminder => reminder.Body).Distinct()]);
}
