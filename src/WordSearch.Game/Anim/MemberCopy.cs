namespace WordSearch.Game.Anim;

/// <summary>
/// A working copy of a composite member (a vector, a colour) of its owner. The tween writes the copy's fields
/// and then hands the whole copy back to the owner.
/// </summary>
internal abstract class MemberCopy : ITweenTarget
{
    /// <summary>True once the scene object behind the owner is destroyed; writing on would be pointless.</summary>
    public abstract bool OwnerIsGone { get; }

    public abstract bool TryGetMember(string name, out TweenMember member);

    /// <summary>Writes the copy into the owner's member.</summary>
    public abstract void WriteBack();
}
