using System.Text.Json.Nodes;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Game.Ads;

/// <summary>
/// The player's switches of the study breaks, kept in the save member "study_breaks"; a change takes effect at once
/// (through <see cref="OnChanged"/>). The rewarded review has no switch: it is how a free unlock is earned.
/// </summary>
public sealed class StudyBreakSwitches : ISaveable, IStudyBreakSwitches
{
    private bool studyCards = true;
    private bool wordStrip = true;
    private ISaveStore? store;

    public string SaveId => "study_breaks";

    public event Action? OnChanged;

    public bool StudyCards
    {
        get => studyCards;
        set => Change(ref studyCards, value);
    }

    public bool WordStrip
    {
        get => wordStrip;
        set => Change(ref wordStrip, value);
    }

    /// <summary>Registers with the save store and reads the saved switches; a missing one stays on.</summary>
    public void Load(ISaveStore store, IGameLog log)
    {
        this.store = store;
        store.Register(this);
        if (store.LoadSave(this) is not JsonObject saved) return;
        try
        {
            studyCards = saved["study_cards"] is null || JsonFields.Bool(saved, "study_cards");
            wordStrip = saved["word_strip"] is null || JsonFields.Bool(saved, "word_strip");
        }
        catch (ContentFormatException error)
        {
            log.Warning("[StudyBreakSwitches] " + error.Message + "; the study breaks stay on");
        }
    }

    public JsonObject Save() => new() { ["study_cards"] = studyCards, ["word_strip"] = wordStrip };

    private void Change(ref bool field, bool value)
    {
        if (field == value) return;
        field = value;
        store?.SaveSoon();
        OnChanged?.Invoke();
    }
}
