using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Game.Daily;

/// <summary>The part of the game the daily puzzle starts its board in; the game manager implements it.</summary>
public interface IDailyGame
{
    void StartDaily(CategoryInfo category, int difficultyIndex, BoardConfig config, Action<Board, double> onCompleted);
}
