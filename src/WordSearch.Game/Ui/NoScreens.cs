namespace WordSearch.Game.Ui;

/// <summary>Does nothing in place of the screen manager, for a game manager built without one.</summary>
public sealed class NoScreens : IScreenNavigator
{
    public void Show(string screenId)
    {
    }

    public void Back()
    {
    }
}
