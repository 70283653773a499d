using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Game.Flow;

/// <summary>The board generator on its worker thread, polled by the game manager once per frame.</summary>
public sealed class ThreadedBoardGenerator(IGameLog log) : IBoardGenerator
{
    private readonly BoardCreator creator = new(log.Error);

    public void CreateBoard(BoardConfig config, Action<Board?> onFinished) => creator.CreateBoard(config, onFinished);

    public void Update() => creator.Update();
}
