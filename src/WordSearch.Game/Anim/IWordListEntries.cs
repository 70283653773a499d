using WordSearch.Engine.Scene;

namespace WordSearch.Game.Anim;

/// <summary>The word list as the found-word animation flies into it.</summary>
public interface IWordListEntries
{
    /// <summary>The entry object of the board word, or null when the list has none.</summary>
    SceneObject? GetWordObject(string word);
}
