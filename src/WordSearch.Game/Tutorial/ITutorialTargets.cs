using System.Numerics;
using WordSearch.Engine;

namespace WordSearch.Game.Tutorial;

/// <summary>Where the parts of the play screen the tutorial points at are now, in world canvas units (y up).</summary>
public interface ITutorialTargets
{
    /// <summary>The rectangle a frame lies over; false while there is nothing to frame (no board, no such word).</summary>
    bool TryGetFrame(TutorialFrame frame, out Rect rect);

    /// <summary>The centres of the word's first and last cells on the board.</summary>
    bool TryGetWordEnds(string word, out Vector2 first, out Vector2 last);

    /// <summary>The centre of what the pointing hand shows.</summary>
    bool TryGetPoint(TutorialPointTarget target, out Vector2 point);
}
