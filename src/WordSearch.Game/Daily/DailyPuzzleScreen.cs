using System.Globalization;
using WordSearch.Engine;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Daily;

/// <summary>
/// 今日のパズル: the date, the streak, this month's calendar with the days played, today's result and the play button.
/// Brought up to date whenever the screen is shown.
/// </summary>
public sealed partial class DailyPuzzleScreen : Screen
{
    private static readonly string[] weekdays = ["日", "月", "火", "水", "木", "金", "土"];

    public IDailyPuzzle? daily;
    public IScreenEvents? screenEvents;

    public Text dateText = null!;
    public Text streakText = null!;
    public Text monthText = null!;
    public Text resultText = null!;
    public Button playButton = null!;
    public Text playLabel = null!;

    /// <summary>The page's cells in order, row by row (seven per row); a cell shows a day of the month or nothing.</summary>
    public List<DayCell> cells = [];

    /// <summary>One cell of the calendar: the day's number, the mark of a played day and the ring of today.</summary>
    public sealed record DayCell(Text Number, Image PlayedMark, Image TodayRing);

    private IScreenEvents? subscribed;

    /// <summary>Fills the screen from the daily puzzle's records.</summary>
    public void Refresh()
    {
        if (daily is null) return;
        var today = daily.Today;
        dateText.Content = string.Format(CultureInfo.InvariantCulture, "{0}月{1}日（{2}）", today.Month, today.Day, weekdays[(int)today.DayOfWeek]);
        var streak = daily.Streak;
        streakText.Content = streak > 0 ? string.Format(CultureInfo.InvariantCulture, "れんぞく {0}日", streak) : "今日から はじめよう！";
        monthText.Content = string.Format(CultureInfo.InvariantCulture, "{0}年{1}月", today.Year, today.Month);
        foreach (var cell in cells)
        {
            cell.Number.Content = "";
            cell.PlayedMark.Enabled = false;
            cell.TodayRing.Enabled = false;
        }
        foreach (var day in MonthCalendar.Page(today.Year, today.Month))
        {
            var cell = cells[day.Row * 7 + day.Column];
            var played = daily.PlayedDays.Contains(day.Date);
            cell.Number.Content = day.Date.Day.ToString(CultureInfo.InvariantCulture);
            cell.Number.Color = played ? ArtPalette.OnColor.ToEngine() : day.Date > today ? ArtPalette.Disabled.ToEngine() : ArtPalette.Ink.ToEngine();
            cell.PlayedMark.Enabled = played;
            cell.TodayRing.Enabled = day.Date == today;
        }
        if (daily.TodayResult is { } result)
        {
            resultText.Content = string.Format(CultureInfo.InvariantCulture, "今日はクリア！ タイム {0}分{1:00}秒・ヒント {2}回",
                result.Seconds / 60, result.Seconds % 60, result.Hints);
            playLabel.Content = "もう一度あそぶ";
        }
        else
        {
            resultText.Content = "毎日ちがうパズルが1つ。みんな同じ問題だよ。";
            playLabel.Content = "あそぶ";
        }
    }

    protected override void Start()
    {
        playButton.OnClick += () => daily?.Play();
        subscribed = screenEvents;
        if (subscribed is not null) subscribed.OnSwitchingScreens += OnSwitchingScreens;
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (subscribed is not null) subscribed.OnSwitchingScreens -= OnSwitchingScreens;
    }

    private void OnSwitchingScreens(string from, string to)
    {
        if (to == id) Refresh();
    }
}
