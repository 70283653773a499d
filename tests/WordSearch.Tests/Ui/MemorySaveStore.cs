using System.Text.Json.Nodes;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Ui;

/// <summary>A save file in memory: members by save id, and the saveables that registered.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    public Dictionary<string, JsonNode?> Members { get; } = [];

    public List<ISaveable> Registered { get; } = [];

    public void Register(ISaveable saveable) => Registered.Add(saveable);

    public JsonNode? LoadSave(ISaveable saveable) => Members.TryGetValue(saveable.SaveId, out var member) ? member : null;
}
