using System.Text.Json.Nodes;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

/// <summary>Another owner of a save member, with fixed data.</summary>
public sealed class FixedSaveable(string saveId, JsonObject data) : ISaveable
{
    public string SaveId => saveId;

    public JsonObject Save() => (JsonObject)data.DeepClone();
}
