/*
 * Plays the tutorial's part for a test: every word asked about is logged before it is answered,
 * and the answer depends on Allowed alone, not on IsPlaying.
 */
using WordSearch.Game.Tutorial;

namespace WordSearch.Tests.Flow;

public sealed class ScriptedTutorial : ITutorial
{
    public bool IsPlaying { get; set; }

    /// <summary>The words the tutorial lets through while playing.</summary>
    public HashSet<string> Allowed { get; } = [];

    public List<string> Asked { get; } = [];

    public bool ContinueWithFoundWord(string word)
    {
        Asked.Add(word);
        return Allowed.Contains(word);
    }

    public event Action? OnTutorialCompleted;

    public void Complete() => OnTutorialCompleted?.Invoke();
}
