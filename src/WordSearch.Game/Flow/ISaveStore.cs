using System.Text.Json.Nodes;

namespace WordSearch.Game.Flow;

/// <summary>The save store as its saveables see it: register once, then ask for your own member.</summary>
public interface ISaveStore
{
    void Register(ISaveable saveable);

    /// <summary>The saveable's member of the save file, or null when there is none.</summary>
    JsonNode? LoadSave(ISaveable saveable);
}
