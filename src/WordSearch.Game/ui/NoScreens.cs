namespace WordSearch.Game.Ui;

/// <summary>Stands in for the screen manager until it exists.</summary>
public sealed class NoScreens : IScreenNavigator
{
    public void Show(string screenId)
    {
    }

    public void Back()
    {
    }
}
