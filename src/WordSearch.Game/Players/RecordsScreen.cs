using System.Globalization;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Records;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>
/// The records screen "records" (きろく): words found and minutes played per day over the last 30 days as bar
/// charts, the words the player most needed help with, and how far each category is done. Read when it opens.
/// </summary>
public sealed class RecordsScreen : Screen
{
    public const int Days = 30;
    public const int MissedCount = 5;

    public BarChart? wordsChart;
    public BarChart? minutesChart;
    public readonly List<Text> missedTexts = [];
    public readonly List<(Text Name, Slider Bar)> categoryRows = [];
    public Text? noMissedText;
    public RecordsQueries? queries;
    public Func<long> profileId = () => 0;
    public Func<IReadOnlyList<(string Name, float Done)>> categories = () => [];

    /// <summary>Reads the log and fills every chart and list.</summary>
    public void Refresh()
    {
        if (queries is null) return;
        var player = profileId();
        wordsChart?.Show(queries.WordsPerDay(player, Days));
        minutesChart?.Show(queries.MinutesPerDay(player, Days));
        var missed = queries.MostMissed(player, MissedCount);
        for (var i = 0; i < missedTexts.Count; i++)
        {
            missedTexts[i].SceneObject.SetActive(i < missed.Count);
            if (i < missed.Count) missedTexts[i].Content = string.Format(CultureInfo.InvariantCulture, "{0}  ({1}回)", missed[i].Word, missed[i].Times);
        }
        noMissedText?.SceneObject.SetActive(missed.Count == 0);
        var done = categories();
        for (var i = 0; i < categoryRows.Count; i++)
        {
            var (name, bar) = categoryRows[i];
            name.SceneObject.Parent!.SetActive(i < done.Count);
            if (i >= done.Count) continue;
            name.Content = done[i].Name;
            bar.Value = done[i].Done;
        }
    }

    protected override void Start()
    {
        if (ScreenManager.Instance is { } screens) screens.OnSwitchingScreens += OnSwitchingScreens;
    }

    protected override void OnDestroy()
    {
        if (ScreenManager.Instance is { } screens) screens.OnSwitchingScreens -= OnSwitchingScreens;
    }

    protected override void OnCopied(CopyMap map)
    {
        wordsChart = map.Map(wordsChart);
        minutesChart = map.Map(minutesChart);
        noMissedText = map.Map(noMissedText);
    }

    private void OnSwitchingScreens(string from, string to)
    {
        if (to == id) Refresh();
    }
}
