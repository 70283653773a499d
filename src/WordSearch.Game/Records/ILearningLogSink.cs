namespace WordSearch.Game.Records;

/// <summary>Where the learning log's events go; the writer queues them for its worker.</summary>
public interface ILearningLogSink
{
    void Enqueue(in LearningEvent entry);
}
