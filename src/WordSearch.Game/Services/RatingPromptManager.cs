using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;
using WordSearch.Engine.Platform;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Game.Services;

/// <summary>
/// Asks for a rating at most once every <see cref="showEveryLevels"/> completed levels and not before
/// <see cref="triggerPopupAfterDays"/> whole days after the first run. Rating opens the game's page and ends the asking
/// for good; feedback opens the feedback page; refusing stops it for this run and switches the dialog off.
/// </summary>
public sealed class RatingPromptManager(
    ISaveStore saveStore, Func<int> completedLevels, IRatingDialog dialog, IApplication application, GameLinks links, TimeProvider clock)
    : Component, ISaveable
{
    public int showEveryLevels = 50;
    public int triggerPopupAfterDays = 7;
    public float ratingFrequency = 2f;

    public string SaveId => "rating_manager";

    /// <summary>The first-run date, a local time at midnight.</summary>
    public DateTime InstalledTime { get; private set; }

    /// <summary>The player chose to rate: no prompt ever again.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The completed-level count when the prompt was last requested.</summary>
    public int LastShownLevels { get; private set; }

    public bool IsAbleToRate => !IsShown && completedLevels() - LastShownLevels >= showEveryLevels && CheckTime();

    public bool CheckTime() => (int)(LocalNow() - InstalledTime).TotalDays >= triggerPopupAfterDays;

    public JsonObject Save() => new()
    {
        ["shown"] = IsShown,
        ["installed_time"] = PackedDateTime.Pack(InstalledTime, clock.LocalTimeZone).ToString(CultureInfo.InvariantCulture),
        ["last_shown_level"] = LastShownLevels,
    };

    /// <summary>Reads the record back; a missing one, or a value that cannot be read (logged), takes the first run's values.</summary>
    public void LoadSave()
    {
        InstalledTime = LocalNow().Date;
        if (saveStore.LoadSave(this) is not JsonObject saved) return;
        try
        {
            IsShown = JsonFields.Bool(saved, "shown");
            LastShownLevels = JsonFields.Int(saved, "last_shown_level");
            var packed = JsonFields.String(saved, "installed_time");
            if (long.TryParse(packed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
                InstalledTime = PackedDateTime.Unpack(value, clock.LocalTimeZone);
            else
                World.Log.Warning($"[RatingPromptManager] \"installed_time\" '{packed}' is not a packed date; counting from today");
        }
        catch (ContentFormatException e)
        {
            World.Log.Warning("[RatingPromptManager] " + e.Message);
        }
    }

    public void RequestRatingLocalized()
    {
        LastShownLevels = completedLevels();
        dialog.Request(RatingCallback);
    }

    public void RatingCallback(RatingChoice choice)
    {
        switch (choice)
        {
            case RatingChoice.Rate:
                application.OpenUrl(links.GamePage);
                IsShown = true;
                StopAsking();
                break;
            case RatingChoice.Feedback:
                application.OpenUrl(links.FeedbackPage);
                break;
            case RatingChoice.Refuse:
                StopAsking();
                break;
        }
    }

    protected override void Awake()
    {
        saveStore.Register(this);
        LoadSave();
    }

    protected override void Start() => StartTask(CheckLoop());

    private IEnumerator CheckLoop()
    {
        while (!IsShown)
        {
            if (IsAbleToRate) RequestRatingLocalized();
            yield return Wait.Seconds(ratingFrequency);
        }
    }

    private void StopAsking()
    {
        dialog.DisableFurtherRequests();
        SceneObject.SetActive(false);
    }

    private DateTime LocalNow() => DateTime.SpecifyKind(clock.GetLocalNow().DateTime, DateTimeKind.Local);
}
