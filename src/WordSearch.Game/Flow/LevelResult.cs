using WordSearch.Engine;

namespace WordSearch.Game.Flow;

/// <summary>
/// What the popup "level_completed" opens with; the game manager writes it and the popup reads it. A missing or
/// mistyped value is logged and read as 0 or false, so the popup still opens.
/// </summary>
public readonly record struct LevelResult(bool ProgressLevelCompleted, int CurrentGamePoints, int GamePointsAwarded,
    int CoinsAwarded, int KeyAwarded, bool LastLevel)
{
    /// <summary>The values in the order <see cref="Read"/> takes them.</summary>
    public object?[] ToInData() => [ProgressLevelCompleted, CurrentGamePoints, GamePointsAwarded, CoinsAwarded, KeyAwarded, LastLevel];

    public static LevelResult Read(object?[]? inData, WorldLog log)
    {
        var values = inData ?? [];
        return new LevelResult(Flag(values, 0, log), Number(values, 1, log), Number(values, 2, log),
            Number(values, 3, log), Number(values, 4, log), Flag(values, 5, log));
    }

    private static bool Flag(object?[] values, int index, WorldLog log)
    {
        if (index < values.Length && values[index] is bool flag) return flag;
        Report(values, index, "true or false", log);
        return false;
    }

    private static int Number(object?[] values, int index, WorldLog log)
    {
        if (index < values.Length && values[index] is int number) return number;
        Report(values, index, "a whole number", log);
        return 0;
    }

    private static void Report(object?[] values, int index, string wanted, WorldLog log)
    {
        var found = index < values.Length ? values[index]?.ToString() ?? "null" : "nothing";
        log.Error($"[LevelCompletedPopup] Opening value {index} should be {wanted}, not {found}; it reads as 0 or false");
    }
}
