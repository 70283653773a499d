namespace WordSearch.Game.Players;

/// <summary>The game points of the profile in play: the score the login panel posts to the leaderboard.</summary>
public interface IPlayerPoints
{
    int GamePoints { get; }
}
