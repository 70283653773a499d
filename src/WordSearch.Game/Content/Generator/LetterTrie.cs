using System.Runtime.CompilerServices;

namespace WordSearch.Game.Content.Generator;

/// <summary>
/// Words of the letters A to Z as a prefix tree, so a grid search walks each line only as far as some word goes on
/// however long the list is. One tree is made per list and shared by every generation (it is never changed).
/// </summary>
internal sealed class LetterTrie
{
    private const int Letters = 26;

    private static readonly ConditionalWeakTable<IReadOnlyList<string>, LetterTrie> shared = [];

    // Node n's child for letter k is children[n * 26 + k] (0: none; node 0 is the root); wordEnds[n]: a word ends at n.
    private readonly int[] children;
    private readonly bool[] wordEnds;

    private LetterTrie(IReadOnlyList<string> words)
    {
        var nodes = new List<int[]> { new int[Letters] };
        var ends = new List<bool> { false };
        var others = new List<string>();
        foreach (var word in words)
        {
            if (word.Length == 0) continue;
            if (!word.All(IsLetter))
            {
                others.Add(word);
                continue;
            }
            var node = 0;
            foreach (var letter in word)
            {
                var slot = letter - 'A';
                if (nodes[node][slot] == 0)
                {
                    nodes[node][slot] = nodes.Count;
                    nodes.Add(new int[Letters]);
                    ends.Add(false);
                }
                node = nodes[node][slot];
            }
            ends[node] = true;
        }
        children = [.. nodes.SelectMany(node => node)];
        wordEnds = [.. ends];
        Others = others;
    }

    /// <summary>The words with a character other than A to Z, which the tree leaves to a plain search.</summary>
    public IReadOnlyList<string> Others { get; }

    /// <summary>The tree of this list, made the first time it is asked for.</summary>
    public static LetterTrie For(IReadOnlyList<string> words) => shared.GetValue(words, list => new LetterTrie(list));

    /// <summary>The node reached from <paramref name="node"/> by the letter, or 0 when no word goes on that way.</summary>
    public int Next(int node, char letter) => IsLetter(letter) ? children[node * Letters + letter - 'A'] : 0;

    /// <summary>Whether a word ends at the node (node 0, the root, is the empty prefix).</summary>
    public bool EndsWord(int node) => wordEnds[node];

    private static bool IsLetter(char letter) => letter is >= 'A' and <= 'Z';
}
