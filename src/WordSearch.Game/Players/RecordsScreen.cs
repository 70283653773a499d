using System.Globalization;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Records;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>
/// The records screen "records" (きろく): words found and minutes played per day over the last 30 days as bar
/// charts, the words the player most needed help with, and how far each category is done. Read when it opens.
/// </summary>
public sealed partial class RecordsScreen : Screen
{
    /// <summary>The screen switches; the screen refreshes whenever it becomes current.</summary>
    public IScreenEvents? screens;

    public const int Days = 30;
    public const int MissedCount = 5;

    public BarChart? wordsChart;
    public BarChart? minutesChart;
    public readonly List<Text> missedTexts = [];
    public readonly List<(Text Name, Slider Bar)> categoryRows = [];
    public Text? noMissedText;
    public RecordsQueries? queries;
    public Func<long> profileId = () => 0;
    /// <summary>The categories and their completed levels; the scene hands in the game manager.</summary>
    public IMenuGame? game;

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
        var done = CategoryCompletion();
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
        // The screen's banner-safe layout starts here too.
        base.Start();
        if (screens is not null) screens.OnSwitchingScreens += OnSwitchingScreens;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (screens is not null) screens.OnSwitchingScreens -= OnSwitchingScreens;
    }

    private List<(string Name, float Done)> CategoryCompletion()
    {
        var done = new List<(string, float)>();
        if (game is null) return done;
        foreach (var category in game.Content.categoryInfos)
        {
            var levels = category.levelFiles.Count;
            var completed = game.LastCompletedLevels.TryGetValue(category.saveId, out var last) ? last + 1 : 0;
            done.Add((category.displayName, levels == 0 ? 0f : Math.Min(1f, (float)completed / levels)));
        }
        return done;
    }

    private void OnSwitchingScreens(string from, string to)
    {
        if (to == id) Refresh();
    }
}
