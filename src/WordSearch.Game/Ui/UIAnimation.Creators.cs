using WordSearch.Engine;
using WordSearch.Engine.Scene;
using Rgba = WordSearch.Engine.Color;

namespace WordSearch.Game.Ui;

public sealed partial class UIAnimation
{
    /// <summary>
    /// The element's live animation of the type, or a new one; either way set to run for duration seconds and to remove
    /// itself when done. Retargeting a running animation this way keeps one animation per kind on the element.
    /// </summary>
    public static UIAnimation CreateUIAnimation(SceneObject element, Type type, float duration, bool useCurrentFrom)
    {
        UIAnimation? animation = null;
        foreach (var component in element.Components)
        {
            if (component is UIAnimation candidate && candidate.type == type && !candidate.isDestroyed)
            {
                animation = candidate;
                break;
            }
        }
        animation ??= element.AddComponent(new UIAnimation { type = type });
        animation.duration = duration;
        animation.useCurrentFrom = useCurrentFrom;
        animation.destroyOnFinish = true;
        return animation;
    }

    /// <summary>Anchored x (canvas units) from the current value to <paramref name="to"/>.</summary>
    public static UIAnimation PositionX(SceneObject element, float to, float duration) => Numeric(element, Type.PositionX, null, to, duration);

    public static UIAnimation PositionX(SceneObject element, float from, float to, float duration) => Numeric(element, Type.PositionX, from, to, duration);

    /// <summary>Anchored y (canvas units, up) from the current value to <paramref name="to"/>.</summary>
    public static UIAnimation PositionY(SceneObject element, float to, float duration) => Numeric(element, Type.PositionY, null, to, duration);

    public static UIAnimation PositionY(SceneObject element, float from, float to, float duration) => Numeric(element, Type.PositionY, from, to, duration);

    public static UIAnimation ScaleX(SceneObject element, float to, float duration) => Numeric(element, Type.ScaleX, null, to, duration);

    public static UIAnimation ScaleX(SceneObject element, float from, float to, float duration) => Numeric(element, Type.ScaleX, from, to, duration);

    public static UIAnimation ScaleY(SceneObject element, float to, float duration) => Numeric(element, Type.ScaleY, null, to, duration);

    public static UIAnimation ScaleY(SceneObject element, float from, float to, float duration) => Numeric(element, Type.ScaleY, from, to, duration);

    /// <summary>Rotation about z in degrees (counter-clockwise) from the current value to <paramref name="to"/>.</summary>
    public static UIAnimation RotationZ(SceneObject element, float to, float duration) => Numeric(element, Type.RotationZ, null, to, duration);

    public static UIAnimation RotationZ(SceneObject element, float from, float to, float duration) => Numeric(element, Type.RotationZ, from, to, duration);

    /// <summary>The size delta's x (canvas units) from the current value to <paramref name="to"/>.</summary>
    public static UIAnimation Width(SceneObject element, float to, float duration) => Numeric(element, Type.Width, null, to, duration);

    public static UIAnimation Width(SceneObject element, float from, float to, float duration) => Numeric(element, Type.Width, from, to, duration);

    public static UIAnimation Height(SceneObject element, float to, float duration) => Numeric(element, Type.Height, null, to, duration);

    public static UIAnimation Height(SceneObject element, float from, float to, float duration) => Numeric(element, Type.Height, from, to, duration);

    /// <summary>The fade group's alpha (0..1) from the current value; a fade group is added for the run when the element has none.</summary>
    public static UIAnimation Alpha(SceneObject element, float to, float duration) => Numeric(element, Type.Alpha, null, to, duration);

    public static UIAnimation Alpha(SceneObject element, float from, float to, float duration) => Numeric(element, Type.Alpha, from, to, duration);

    /// <summary>The drawable's colour from the current one to <paramref name="to"/>.</summary>
    public static UIAnimation Color(SceneObject element, Rgba to, float duration)
    {
        var animation = CreateUIAnimation(element, Type.Color, duration, useCurrentFrom: true);
        animation.toColor = to;
        return animation;
    }

    public static UIAnimation Color(SceneObject element, Rgba from, Rgba to, float duration)
    {
        var animation = CreateUIAnimation(element, Type.Color, duration, useCurrentFrom: false);
        animation.fromColor = from;
        animation.toColor = to;
        return animation;
    }

    /// <summary>Removes every animation of the element (and the fade group one of them added).</summary>
    public static void DestroyAllAnimations(SceneObject element)
    {
        foreach (var animation in AnimationsOf(element)) animation.Remove();
    }

    /// <summary>Plays every animation with the id in the current world's scene.</summary>
    public static void PlayAllById(string id)
    {
        foreach (var animation in GetAnimationsById(id)) animation.Play();
    }

    public static void StopAllById(string id)
    {
        foreach (var animation in GetAnimationsById(id)) animation.Stop();
    }

    /// <summary>The element's animation with the id, or null.</summary>
    public static UIAnimation? GetAnimation(SceneObject element, string id) => AnimationsOf(element).Find(a => a.id == id);

    /// <summary>Every animation with the id on any object of the current world's scene, active or not, in scene order.</summary>
    public static List<UIAnimation> GetAnimationsById(string id)
    {
        var found = new List<UIAnimation>();
        if (World.Current is { } world) Collect(world.Root, id, found);
        return found;
    }

    /// <summary>Halts every animation of the element where it is.</summary>
    internal static void StopAllAnimations(SceneObject element)
    {
        foreach (var animation in AnimationsOf(element)) animation.Stop();
    }

    private static UIAnimation Numeric(SceneObject element, Type type, float? from, float to, float duration)
    {
        var animation = CreateUIAnimation(element, type, duration, useCurrentFrom: from is null);
        if (from is { } start) animation.fromValue = start;
        animation.toValue = to;
        return animation;
    }

    private static List<UIAnimation> AnimationsOf(SceneObject element)
    {
        var animations = new List<UIAnimation>();
        element.GetComponents(animations);
        animations.RemoveAll(a => a.isDestroyed);
        return animations;
    }

    private static void Collect(SceneObject node, string id, List<UIAnimation> found)
    {
        foreach (var component in node.Components)
        {
            if (component is UIAnimation { isDestroyed: false } animation && animation.id == id) found.Add(animation);
        }
        foreach (var child in node.Children) Collect(child, id, found);
    }
}
