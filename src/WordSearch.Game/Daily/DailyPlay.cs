using System.Collections;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Daily;

/// <summary>
/// Today's puzzle in play: starts the date's board in the game and, when it is done, keeps the first result of the
/// date (seconds and hints) and goes back to the daily screen, where the streak and the calendar show it.
/// </summary>
public sealed class DailyPlay(IDailyRecords records, GameContent content, TimeProvider clock) : Component, IDailyPuzzle
{
    private const float BackToScreenSeconds = 1.2f;

    public IDailyGame? game;
    public IScreens? screens;

    public DateOnly Today => DateOnly.FromDateTime(clock.GetLocalNow().DateTime);

    public DailyResult? TodayResult => records.Of(Today);

    public int Streak => DailyStreak.Count(records.PlayedDays, Today);

    public IReadOnlySet<DateOnly> PlayedDays => records.PlayedDays;

    public void Play()
    {
        var date = Today;
        if (DailyPuzzle.For(date, content) is not { } daily)
        {
            World.Log.Error("[Daily] The content has no category with enough words for the daily puzzle");
            return;
        }
        game?.StartDaily(daily.Category, DailyPuzzle.DifficultyIndex, daily.Config, (board, seconds) => Completed(date, board, seconds));
    }

    // The date is the one the board was started on: a puzzle finished after midnight still counts for its own day.
    private void Completed(DateOnly date, Board board, double seconds)
    {
        var hints = board.letterHintsUsed.Count + board.wordHintsUsed.Count + (board.removeHintUsed ? 1 : 0);
        records.Record(new DailyResult(date, (int)Math.Round(seconds), hints));
        StartTask(BackToScreen());
    }

    private IEnumerator BackToScreen()
    {
        yield return Wait.Seconds(BackToScreenSeconds);
        screens?.Show(ScreenIds.Daily);
    }
}
