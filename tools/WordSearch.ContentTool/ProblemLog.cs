using WordSearch.Game.Flow;

namespace WordSearch.ContentTool;

/// <summary>Turns what the content loader reports into problems of the content check.</summary>
public sealed class ProblemLog(List<string> problems) : IGameLog
{
    public void Info(string message)
    {
    }

    public void Warning(string message) => problems.Add(message);

    public void Error(string message) => problems.Add(message);
}
