using System.Text.Json.Nodes;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Ui;

/// <summary>A save file in memory: members by save id, the saveables that registered and their requests to be written.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    public Dictionary<string, JsonNode?> Members { get; } = [];

    public List<ISaveable> Registered { get; } = [];

    /// <summary>How many times a saveable asked for the save to be written.</summary>
    public int SaveRequests { get; private set; }

    public void SaveSoon() => SaveRequests++;

    public void Register(ISaveable saveable) => Registered.Add(saveable);

    public JsonNode? LoadSave(ISaveable saveable) => Members.TryGetValue(saveable.SaveId, out var member) ? member : null;
}
