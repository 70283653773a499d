namespace WordSearch.Game.Content.Generator;

/// <summary>The indices of a word list by first letter, so a grid search looks only at the words a cell can start.</summary>
internal sealed class WordsByFirstLetter
{
    private readonly Dictionary<char, int[]> indices = [];

    public WordsByFirstLetter(IReadOnlyList<string> words)
    {
        for (var i = 0; i < words.Count; i++)
        {
            var first = words[i][0];
            indices[first] = indices.TryGetValue(first, out var found) ? [.. found, i] : [i];
        }
    }

    public ReadOnlySpan<int> StartingWith(char letter) => indices.TryGetValue(letter, out var found) ? found : [];
}
