using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Engine.Layout;

/// <summary>
/// The min, preferred and flexible size of an object along an axis (0 = width, 1 = height): a <see cref="LayoutElement"/>
/// decides where it sets a value; otherwise the largest value of the object's other sizing components counts.
/// </summary>
public static class LayoutSizes
{
    /// <summary>Smallest size the object accepts, canvas units.</summary>
    public static float Min(SceneObject obj, int axis) => Get(obj, axis, Kind.Min);

    /// <summary>Never less than the minimum.</summary>
    public static float Preferred(SceneObject obj, int axis) => MathF.Max(Get(obj, axis, Kind.Min), Get(obj, axis, Kind.Preferred));

    /// <summary>The object's share weight of spare room.</summary>
    public static float Flexible(SceneObject obj, int axis) => Get(obj, axis, Kind.Flexible);

    /// <summary>True when the object takes part in its parent's layout.</summary>
    public static bool TakesPart(SceneObject obj) => obj.ActiveSelf && obj.GetComponent<LayoutElement>() is not { Enabled: true, IgnoreLayout: true };

    private enum Kind
    {
        Min,
        Preferred,
        Flexible,
    }

    private static float Get(SceneObject obj, int axis, Kind kind)
    {
        var result = 0f;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled) continue;
            if (component is LayoutElement element)
            {
                var fixedValue = Read(element, axis, kind);
                if (fixedValue >= 0f) return fixedValue;
                continue;
            }
            var value = component switch
            {
                ILayoutElement other => Read(other, axis, kind),
                Text.Text text => kind == Kind.Preferred ? (axis == 0 ? text.PreferredWidth : text.PreferredHeight) : 0f,
                Image { Sprite: { } sprite } => kind == Kind.Preferred ? (axis == 0 ? sprite.Size.X : sprite.Size.Y) : 0f,
                _ => 0f,
            };
            result = MathF.Max(result, value);
        }
        return result;
    }

    private static float Read(ILayoutElement element, int axis, Kind kind) => (axis, kind) switch
    {
        (0, Kind.Min) => element.MinWidth,
        (0, Kind.Preferred) => element.PreferredWidth,
        (0, _) => element.FlexibleWidth,
        (_, Kind.Min) => element.MinHeight,
        (_, Kind.Preferred) => element.PreferredHeight,
        _ => element.FlexibleHeight,
    };
}
