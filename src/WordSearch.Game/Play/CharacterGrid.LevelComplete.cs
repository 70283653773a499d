using WordSearch.Game.Anim;

namespace WordSearch.Game.Play;

// What the level-complete sequence takes from the grid: the found-word capsules become its balls.
public sealed partial class CharacterGrid : ILevelCompleteGrid
{
    public void ClearHintHighlights()
    {
        findHighlights.Clear();
        highlightLetterPool.ReturnAllObjectsToPool();
    }
}
