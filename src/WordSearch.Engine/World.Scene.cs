using System.Numerics;
using WordSearch.Engine.Input;
using WordSearch.Engine.Layout;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Text;

namespace WordSearch.Engine;

public sealed partial class World
{
    private readonly DrawContext drawContext;
    private readonly PointerDispatcher pointer;

    /// <summary>The canvas: the root of the scene, a 1080 x 1920 rectangle whose lower-left corner is the world origin.</summary>
    public SceneObject Root { get; }

    /// <summary>Layout of the scene: rebuilt every frame where something changed, or at once on demand.</summary>
    public LayoutSystem Layout { get; }

    /// <summary>The fonts loaded into this world.</summary>
    public FontLibrary Fonts { get; }

    internal Lifecycle Lifecycle { get; }

    internal TaskRunner Tasks { get; }

    /// <summary>The topmost object under a window pixel that takes pointer events, or null.</summary>
    public SceneObject? HitTest(Vector2 screenPixel) => pointer.HitTest(screenPixel);

    /// <summary>The clickable object under the mouse this frame, or null; the host shows the hand cursor while there is one.</summary>
    public SceneObject? HoveredClickable => pointer.Hovered;

    /// <summary>A copy of the template's hierarchy, with copies of its components, at the end of the parent's children.</summary>
    public SceneObject Instantiate(SceneObject template, SceneObject parent) => SceneObject.Instantiate(template, parent);

    private void Dispatch(InputEvent inputEvent) => pointer.Handle(inputEvent);

    private void BroadcastPause(bool paused) => Lifecycle.Broadcast(Lifecycle.Hook.OnApplicationPause, paused);

    private void BroadcastFocus(bool hasFocus) => Lifecycle.Broadcast(Lifecycle.Hook.OnApplicationFocus, hasFocus);

    private void BroadcastQuit() => Lifecycle.Broadcast(Lifecycle.Hook.OnApplicationQuit);

    // Parents before children, siblings in order; a fade group at zero alpha hides its whole subtree.
    private void BuildDrawList()
    {
        drawList.Clear(ScreenSize);
        drawList.ClearColor = LetterboxColor;
        DrawNode(Root, 1f);
        drawList.Finish(Atlas.Revision);
    }

    private void DrawNode(SceneObject node, float alpha)
    {
        if (!node.ActiveSelf) return;
        if (node.FadeGroup is { Enabled: true } group)
        {
            var own = Math.Clamp(group.Alpha, 0f, 1f);
            alpha = group.IgnoreParentGroups ? own : alpha * own;
        }
        if (alpha <= 0f) return;
        if (node.Graphic is { Enabled: true } graphic && !OutsideClip(node.Transform))
        {
            drawContext.Alpha = alpha;
            try
            {
                graphic.DrawInto(drawContext);
            }
            catch (Exception exception)
            {
                Log.Error($"[Draw] {graphic} failed: {exception}");
            }
        }
        var clips = node.Clip is { Enabled: true };
        if (clips) drawList.PushClip(ScreenBounds(node.Transform));
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) DrawNode(children[i], alpha);
        if (clips) drawList.PopClip();
    }

    // Under a clip (a scrolled list), graphics wholly outside it are not drawn at all; their children still are checked.
    private bool OutsideClip(RectTransform transform)
    {
        if (!drawList.IsClipping) return false;
        var bounds = ScreenBounds(transform);
        var clip = drawList.CurrentClip;
        return bounds.XMax < clip.XMin || bounds.XMin > clip.XMax || bounds.YMax < clip.YMin || bounds.YMin > clip.YMax;
    }

    private Rect ScreenBounds(RectTransform transform)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        transform.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var screen = CanvasToScreen(new Vector2(corner.X, corner.Y));
            min = Vector2.Min(min, screen);
            max = Vector2.Max(max, screen);
        }
        return Rect.FromMinMax(min, max);
    }
}
