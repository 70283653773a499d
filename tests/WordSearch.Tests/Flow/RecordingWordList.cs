using WordSearch.Engine;
using WordSearch.Game.Content;
using WordSearch.Game.Play;

namespace WordSearch.Tests.Flow;

/// <summary>A word list that records what it was asked.</summary>
public sealed class RecordingWordList : IWordList
{
    public List<string> Calls { get; } = [];

    public void Initialize() => Calls.Add("Initialize");

    public void Clear() => Calls.Add("Clear");

    public void Setup(Board board) => Calls.Add("Setup");

    public void SetWordFound(string word) => Calls.Add("SetWordFound " + word);

    /// <summary>The colour each hinted word's entry was last asked to take.</summary>
    public Dictionary<string, Color> HintColors { get; } = [];

    public void HighlightWordListItem(string word, Color highlightColor)
    {
        Calls.Add("Highlight " + word);
        HintColors[word] = highlightColor;
    }
}
