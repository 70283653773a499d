namespace WordSearch.Game.Anim;

/// <summary>An object whose float members a tween can reach by name.</summary>
public interface ITweenTarget
{
    /// <summary>Finds the member of that name (names are case-sensitive); false when the object has none.</summary>
    bool TryGetMember(string name, out TweenMember member);
}
