using System.Text.Json.Nodes;

namespace WordSearch.Game.Flow;

/// <summary>The save store as its saveables see it: register once, then ask for your own member.</summary>
public interface ISaveStore
{
    void Register(ISaveable saveable);

    /// <summary>The saveable's member of the save file, or null when there is none.</summary>
    JsonNode? LoadSave(ISaveable saveable);

    /// <summary>
    /// Asks for the whole save to be written within a second: for a change the game's coins and progress do not show
    /// (a tutorial stage, a switch), which would otherwise wait for the next of those or for the game to close.
    /// </summary>
    void SaveSoon();
}
