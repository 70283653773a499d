namespace WordSearch.Game.Ui;

/// <summary>The screen manager as the views that both switch screens and follow the switches see it.</summary>
public interface IScreens : IScreenNavigator, IScreenEvents
{
}
