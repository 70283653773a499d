namespace WordSearch.Game.Ui;

/// <summary>Screen navigation by id with a back stack.</summary>
public interface IScreenNavigator
{
    /// <summary>Shows the screen going forward; nothing when it is already current.</summary>
    void Show(string screenId);

    /// <summary>Returns to the most recent screen of the back stack.</summary>
    void Back();
}
