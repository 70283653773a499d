using System.Numerics;
using WordSearch.Engine.Scene;

namespace WordSearch.Game.Anim;

public sealed partial class RezTween
{
    private const string LocalPositionMember = "localPosition";
    private const string PositionMember = "position";
    private static readonly string[] Axes = ["x", "y", "z"];

    /// <summary>Moves obj to the "x", "y", "z" entries in its parent's space (canvas units), or in the world with <see cref="RezTweenOptions.UseGlobalPosition"/>.</summary>
    public static RezTween MoveTo(SceneObject? obj, float duration, params string[] properties)
    {
        string[] list = Contains(properties, ParentPropertyKey) ? properties : [.. properties, ParentPropertyKey + ":" + LocalPositionMember];
        return To(obj?.Transform, duration, list);
    }

    /// <summary>Moves obj to the destination (canvas units).</summary>
    public static RezTween MoveTo(SceneObject? obj, float duration, Vector3 destination, params string[] properties) =>
        MoveTo(obj, duration, [.. properties, .. AxisEntries(destination)]);

    /// <summary>Moves obj by the "x", "y", "z" entries from its present local position.</summary>
    public static RezTween MoveBy(SceneObject? obj, float duration, params string[] properties)
    {
        if (obj is null) return To(null, duration, properties);
        var list = (string[])properties.Clone();
        var current = obj.Transform.LocalPosition;
        for (var i = 0; i < list.Length; i++)
        {
            var (key, value) = SplitEntry(list[i], properties);
            var axis = Array.IndexOf(Axes, key);
            if (axis >= 0) list[i] = Entry(key, Component(current, axis) + ParseNumber(value, list[i], properties));
        }
        return MoveTo(obj, duration, list);
    }

    /// <summary>Moves obj by the amount (canvas units).</summary>
    public static RezTween MoveBy(SceneObject? obj, float duration, Vector3 amount) => MoveBy(obj, duration, AxisEntries(amount));

    /// <summary>Puts obj at the "x", "y", "z" entries at once and moves it back to where it is now.</summary>
    public static RezTween MoveFrom(SceneObject? obj, float duration, params string[] properties)
    {
        if (obj is null) return To(null, duration, properties);
        var inWorld = GetPropertyValue(properties, ParentPropertyKey) == PositionMember;
        var transform = obj.Transform;
        var current = inWorld ? transform.Position : transform.LocalPosition;
        var start = current;
        var list = new List<string>();
        for (var axis = 0; axis < Axes.Length; axis++)
        {
            // Matched by key, so an option such as "yoyo:True" is not taken for the y axis.
            var entry = Array.Find(properties, p => SplitEntry(p, properties).Key == Axes[axis]);
            if (entry is null) continue;
            list.Add(Entry(Axes[axis], Component(current, axis)));
            start = WithComponent(start, axis, ParseNumber(SplitEntry(entry, properties).Value, entry, properties));
        }
        list.AddRange(properties.Where(p => ExistInArray(SpecialProperties, SplitEntry(p, properties).Key)));
        if (inWorld) transform.Position = start;
        else transform.LocalPosition = start;
        return MoveTo(obj, duration, [.. list]);
    }

    /// <summary>Puts obj at the start position at once and moves it back to where it is now.</summary>
    public static RezTween MoveFrom(SceneObject? obj, float duration, Vector3 startPosition, params string[] properties) =>
        MoveFrom(obj, duration, [.. AxisEntries(startPosition), .. properties]);

    /// <summary>Scales obj to the "x", "y", "z" entries; axes not named keep their present scale.</summary>
    public static RezTween ScaleTo(SceneObject? obj, float duration, params string[] properties)
    {
        if (obj is null) return To(null, duration, properties);
        var scale = obj.Transform.LocalScale;
        var options = new List<string>();
        foreach (var entry in properties)
        {
            var (key, value) = SplitEntry(entry, properties);
            var axis = Array.IndexOf(Axes, key);
            if (axis >= 0) scale = WithComponent(scale, axis, ParseNumber(value, entry, properties));
            else if (ExistInArray(SpecialProperties, key)) options.Add(entry);
        }
        return ScaleTo(obj, duration, scale, [.. options]);
    }

    public static RezTween ScaleTo(SceneObject? obj, float duration, Vector3 targetScale, params string[] properties) =>
        To(obj?.Transform, duration, [.. AxisEntries(targetScale), ParentPropertyKey + ":localScale", .. properties]);

    public static RezTween ScaleTo(SceneObject? obj, float duration, float scale, params string[] properties) =>
        ScaleTo(obj, duration, new Vector3(scale), properties);

    /// <summary>Sets obj's scale to scale at once and scales it back to what it is now.</summary>
    public static RezTween ScaleFrom(SceneObject? obj, float duration, float scale, params string[] properties)
    {
        if (obj is null) return To(null, duration, properties);
        var remembered = obj.Transform.LocalScale;
        obj.Transform.LocalScale = new Vector3(scale);
        return ScaleTo(obj, duration, remembered, properties);
    }

    /// <summary>Sets a uniform scale of startScale at once and scales to endScale; a missing one is the present x scale.</summary>
    public static RezTween ScaleFromTo(SceneObject? obj, float duration, float? startScale = null, float? endScale = null, params string[] properties)
    {
        if (obj is null) return To(null, duration, properties);
        var present = obj.Transform.LocalScale.X;
        obj.Transform.LocalScale = new Vector3(startScale ?? present);
        return ScaleTo(obj, duration, endScale ?? present, properties);
    }

    /// <summary>Turns obj to the "x", "y", "z" Euler angles in degrees; the default ease takes the shorter way round.</summary>
    public static RezTween RotateTo(SceneObject? obj, float duration, params string[] properties) =>
        To(obj?.Transform, duration, [ParentPropertyKey + ":localEulerAngles", .. properties]);

    /// <summary>Sets the named Euler angles at once and turns obj back to its present angles.</summary>
    public static RezTween RotateFrom(SceneObject? obj, float duration, params string[] properties)
    {
        if (obj is null) return To(null, duration, properties);
        var unchanged = obj.Transform.LocalEulerAngles;
        var working = unchanged;
        var list = (string[])properties.Clone();
        for (var i = 0; i < list.Length; i++)
        {
            var (key, value) = SplitEntry(list[i], properties);
            var axis = Array.IndexOf(Axes, key);
            if (axis < 0) continue;
            working = WithComponent(working, axis, ParseNumber(value, list[i], properties));
            list[i] = Entry(key, Component(unchanged, axis));
        }
        obj.Transform.LocalEulerAngles = working;
        return RotateTo(obj, duration, list);
    }

    /// <summary>Resizes obj's UI rectangle to the "x", "y" entries of its size delta (canvas units).</summary>
    public static RezTween ResizeUI(SceneObject? obj, float duration, params string[] properties) =>
        To(obj?.Transform, duration, [.. properties, ParentPropertyKey + ":sizeDelta"]);

    private static string[] AxisEntries(Vector3 vector) => [Entry("x", vector.X), Entry("y", vector.Y), Entry("z", vector.Z)];

    private static float Component(Vector3 vector, int axis) => axis switch { 0 => vector.X, 1 => vector.Y, _ => vector.Z };

    private static Vector3 WithComponent(Vector3 vector, int axis, float value)
    {
        vector[axis] = value;
        return vector;
    }
}
