using System.Text.Json.Nodes;

namespace WordSearch.Game.Flow;

/// <summary>A component whose data lives in the save file under its own member.</summary>
public interface ISaveable
{
    /// <summary>The member name in the save file; unique among saveables.</summary>
    string SaveId { get; }

    /// <summary>The component's data as it is written now.</summary>
    JsonObject Save();
}
