using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Tests.Flow;

/// <summary>A generator that hands back whatever the test decides, at the next poll.</summary>
public sealed class ScriptedGenerator : IBoardGenerator
{
    private Action<Board?>? onFinished;
    private (Board? Board, bool Ready) result;

    public List<BoardConfig> Requests { get; } = [];

    public void CreateBoard(BoardConfig config, Action<Board?> finished)
    {
        Requests.Add(config);
        onFinished = finished;
        result = default;
    }

    /// <summary>The board (or none) the next poll delivers.</summary>
    public void Finish(Board? board) => result = (board, true);

    public void Update()
    {
        if (!result.Ready || onFinished is not { } callback) return;
        var board = result.Board;
        onFinished = null;
        result = default;
        callback(board);
    }
}
