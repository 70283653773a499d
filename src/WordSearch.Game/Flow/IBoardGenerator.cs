using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Game.Flow;

/// <summary>Makes casual boards away from the main thread and hands each back on it from the per-frame poll.</summary>
public interface IBoardGenerator
{
    /// <summary>Starts a board (cancelling one in the making); <paramref name="onFinished"/> gets it, or null when none could be made.</summary>
    void CreateBoard(BoardConfig config, Action<Board?> onFinished);

    /// <summary>The per-frame poll on the main thread.</summary>
    void Update();
}
