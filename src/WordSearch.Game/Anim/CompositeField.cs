namespace WordSearch.Game.Anim;

/// <summary>Reads and writes one float field of a composite value in place.</summary>
internal readonly record struct CompositeField<T>(CompositeField<T>.Reader Read, CompositeField<T>.Writer Write) where T : struct
{
    public delegate float Reader(in T value);

    public delegate void Writer(ref T value, float component);
}
