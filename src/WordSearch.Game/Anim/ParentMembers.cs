using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Anim;

/// <summary>
/// The composite members a tween reaches through "parentProperty", per kind of owner: the transform's
/// "localPosition", "position", "localScale", "localEulerAngles" and "sizeDelta", a graphic's "color".
/// </summary>
internal static class ParentMembers
{
    /// <summary>A working copy of the owner's member of that name, or null when the owner has no such member.</summary>
    public static MemberCopy? Copy(object owner, string name) => owner switch
    {
        RectTransform transform => Copy(transform, name),
        Graphic graphic when name == "color" => new CompositeCopy<Engine.Color>(
            graphic.Color, CompositeFields.ColorFields, c => graphic.Color = c, () => graphic.SceneObject.IsDestroyed),
        _ => null,
    };

    private static MemberCopy? Copy(RectTransform transform, string name)
    {
        Func<bool> gone = () => transform.SceneObject.IsDestroyed;
        return name switch
        {
            "localPosition" => Vector3(transform.LocalPosition, v => transform.LocalPosition = v, gone),
            "position" => Vector3(transform.Position, v => transform.Position = v, gone),
            "localScale" => Vector3(transform.LocalScale, v => transform.LocalScale = v, gone),
            "localEulerAngles" => Vector3(transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, gone),
            "sizeDelta" => new CompositeCopy<Vector2>(transform.SizeDelta, CompositeFields.Vector2Fields, v => transform.SizeDelta = v, gone),
            _ => null,
        };
    }

    private static CompositeCopy<Vector3> Vector3(Vector3 value, Action<Vector3> writeBack, Func<bool> gone) =>
        new(value, CompositeFields.Vector3Fields, writeBack, gone);
}
