/*
 * Maps field names to reader and writer pairs, one table per struct type, in the form
 * CompositeCopy takes to turn a name into a TweenMember. Writers receive the struct by ref, so
 * they change the caller's variable itself and leave its other fields as they were.
 */
using System.Collections.Frozen;
using System.Numerics;
using WordSearch.Engine;

namespace WordSearch.Game.Anim;

/// <summary>The field tables of the composite values a tween can take apart: "x", "y", "z" of vectors, "r", "g", "b", "a" of colours.</summary>
internal static class CompositeFields
{
    /// <summary>
    /// Lookup is ordinal, so "X" is not found, nor is "z" here; CompositeCopy.TryGetMember then
    /// returns false.
    /// </summary>
    public static readonly FrozenDictionary<string, CompositeField<Vector2>> Vector2Fields = new Dictionary<string, CompositeField<Vector2>>
    {
        ["x"] = new((in Vector2 v) => v.X, (ref Vector2 v, float c) => v.X = c),
        ["y"] = new((in Vector2 v) => v.Y, (ref Vector2 v, float c) => v.Y = c),
    }.ToFrozenDictionary(StringComparer.Ordinal);

    public static readonly FrozenDictionary<string, CompositeField<Vector3>> Vector3Fields = new Dictionary<string, CompositeField<Vector3>>
    {
        ["x"] = new((in Vector3 v) => v.X, (ref Vector3 v, float c) => v.X = c),
        ["y"] = new((in Vector3 v) => v.Y, (ref Vector3 v, float c) => v.Y = c),
        ["z"] = new((in Vector3 v) => v.Z, (ref Vector3 v, float c) => v.Z = c),
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>
    /// Each channel stands alone: writing "a" fades a colour without touching r, g or b.
    /// </summary>
    public static readonly FrozenDictionary<string, CompositeField<Color>> ColorFields = new Dictionary<string, CompositeField<Color>>
    {
        ["r"] = new((in Color v) => v.r, (ref Color v, float c) => v.r = c),
        ["g"] = new((in Color v) => v.g, (ref Color v, float c) => v.g = c),
        ["b"] = new((in Color v) => v.b, (ref Color v, float c) => v.b = c),
        ["a"] = new((in Color v) => v.a, (ref Color v, float c) => v.a = c),
    }.ToFrozenDictionary(StringComparer.Ordinal);
}
