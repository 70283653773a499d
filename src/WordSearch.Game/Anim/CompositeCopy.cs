/*
 * Keeps a private copy of a struct so that its float fields can be tweened one at a time. Members
 * from TryGetMember read and change that copy, and the owner sees nothing until WriteBack passes
 * the whole struct on.
 */
namespace WordSearch.Game.Anim;

/// <summary>The working copy of a composite member of type T, with the field table of its kind.</summary>
internal sealed class CompositeCopy<T> : MemberCopy where T : struct
{
    private readonly IReadOnlyDictionary<string, CompositeField<T>> fields;
    private readonly Action<T> writeBack;
    private readonly Func<bool> ownerIsGone;
    private T value;

    public CompositeCopy(T value, IReadOnlyDictionary<string, CompositeField<T>> fields, Action<T> writeBack, Func<bool> ownerIsGone)
    {
        this.value = value;
        this.fields = fields;
        this.writeBack = writeBack;
        this.ownerIsGone = ownerIsGone;
    }

    public override bool OwnerIsGone => ownerIsGone();

    public override bool TryGetMember(string name, out TweenMember member)
    {
        if (!fields.TryGetValue(name, out var field))
        {
            member = default;
            return false;
        }
        // Both lambdas capture this object, not a snapshot, so members taken for "x" and "y" edit
        // the same value and one WriteBack carries both.
        member = new TweenMember(() => field.Read(in value), component => field.Write(ref value, component));
        return true;
    }

    public override void WriteBack() => writeBack(value);

    public override string ToString() => value.ToString() ?? typeof(T).Name;
}
