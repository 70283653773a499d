using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

/// <summary>Keeps every logged line so a test can check what was reported.</summary>
public sealed class RecordingLog : IGameLog
{
    public List<string> Infos { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Info(string message) => Infos.Add(message);

    public void Warning(string message) => Warnings.Add(message);

    public void Error(string message) => Errors.Add(message);
}
