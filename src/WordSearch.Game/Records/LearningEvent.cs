namespace WordSearch.Game.Records;

/// <summary>
/// One line of the learning log as it waits to be written: who, in which session, when (Unix milliseconds), the
/// event's name with one optional named value, and the learner's details when the event is about a word or a board.
/// </summary>
public readonly record struct LearningEvent(
    long ProfileId,
    long SessionStartedAt,
    long At,
    string Name,
    string? Parameter = null,
    object? Value = null,
    string? Word = null,
    string? Board = null,
    double? Seconds = null,
    bool? Hinted = null);
