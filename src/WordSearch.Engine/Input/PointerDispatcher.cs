using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Engine.Input;

/// <summary>
/// Turns a world's pointer events into handler calls: the topmost hit object is found, and each event goes to the
/// first object from there up through its parents that handles it. Fade groups that do not block let the pointer through.
/// </summary>
internal sealed class PointerDispatcher(World world)
{
    /// <summary>How far (canvas units) a pressed pointer must move before it drags.</summary>
    public const float DragThreshold = 12f;

    // The mouse is pointer 0; only it hovers.
    private const int MousePointer = 0;

    private readonly Dictionary<int, PointerState> pointers = [];

    /// <summary>The clickable object under the mouse (an interactable control, or anything that takes clicks), or null.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>Finds what the mouse is over now; screens and popups move under a still mouse too, so it runs every frame.</summary>
    public void UpdateHover()
    {
        Hovered = null;
        if (!pointers.TryGetValue(MousePointer, out var mouse)) return;
        if (Find<IPointerClickHandler>(HitTest(mouse.Data.Position)) is not { } target) return;
        if (HandlerOn<Selectable>(target) is { IsInteractable: false }) return;
        Hovered = target;
    }

    public void Handle(InputEvent input)
    {
        var state = StateOf(input.PointerId);
        var data = state.Data;
        data.Delta = input.Position - data.Position;
        data.Position = input.Position;
        switch (input.Kind)
        {
            case InputEventKind.PointerDown:
                Press(state);
                break;
            case InputEventKind.PointerMove:
                Move(state);
                break;
            case InputEventKind.PointerUp:
                Release(state);
                break;
            case InputEventKind.Wheel:
                data.ScrollDelta = input.WheelDelta;
                data.HitObject = HitTest(data.Position);
                Deliver<IScrollHandler>(Find<IScrollHandler>(data.HitObject), data, static (h, e) => h.OnScroll(e));
                break;
        }
    }

    /// <summary>The topmost object under the window pixel whose graphic takes the pointer, or null.</summary>
    public SceneObject? HitTest(Vector2 screen) => HitTest(world.Root, screen);

    private PointerState StateOf(int id)
    {
        if (!pointers.TryGetValue(id, out var state))
        {
            state = new PointerState(new PointerEvent(world, id));
            pointers[id] = state;
        }
        return state;
    }

    private void Press(PointerState state)
    {
        var data = state.Data;
        data.Delta = Vector2.Zero;
        data.PressPosition = data.Position;
        data.IsDragging = false;
        data.HitObject = HitTest(data.Position);
        state.Pressed = true;
        var down = Find<IPointerDownHandler>(data.HitObject);
        // An object that only handles clicks still counts as pressed, so its release is paired with the press.
        data.PressTarget = down ?? Find<IPointerClickHandler>(data.HitObject);
        state.DragTarget = Find<IDragHandler>(data.HitObject);
        Deliver<IInitializePotentialDragHandler>(state.DragTarget, data, static (h, e) => h.OnInitializePotentialDrag(e));
        Deliver<IPointerDownHandler>(down, data, static (h, e) => h.OnPointerDown(e));
    }

    private void Move(PointerState state)
    {
        var data = state.Data;
        if (!state.Pressed || state.DragTarget is not { } dragTarget) return;
        if (!data.IsDragging)
        {
            var moved = (data.Position - data.PressPosition).Length() / Math.Max(world.CanvasScale, 1e-6f);
            if (moved < DragThreshold) return;
            data.IsDragging = true;
            Deliver<IBeginDragHandler>(dragTarget, data, static (h, e) => h.OnBeginDrag(e));
            if (data.PressTarget is { } pressed && pressed != dragTarget)
            {
                // Dragging something else (a list under a button) cancels the button's press and click.
                Deliver<IPointerUpHandler>(pressed, data, static (h, e) => h.OnPointerUp(e));
                data.PressTarget = null;
            }
        }
        Deliver<IDragHandler>(dragTarget, data, static (h, e) => h.OnDrag(e));
    }

    private void Release(PointerState state)
    {
        var data = state.Data;
        if (!state.Pressed) return;
        state.Pressed = false;
        data.HitObject = HitTest(data.Position);
        if (data.PressTarget is { } pressed) Deliver<IPointerUpHandler>(pressed, data, static (h, e) => h.OnPointerUp(e));
        // A click needs the release over the object that took the press, and that object must handle clicks.
        if (data.PressTarget is { } target && target == Find<IPointerClickHandler>(data.HitObject))
        {
            Deliver<IPointerClickHandler>(target, data, static (h, e) => h.OnPointerClick(e));
        }
        if (data.IsDragging && state.DragTarget is { } dragTarget)
        {
            Deliver<IEndDragHandler>(dragTarget, data, static (h, e) => h.OnEndDrag(e));
        }
        data.IsDragging = false;
        data.PressTarget = null;
        state.DragTarget = null;
    }

    private SceneObject? HitTest(SceneObject node, Vector2 screen)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return null;
        if (node.FadeGroup is { Enabled: true, BlocksPointerEvents: false }) return null;
        if (node.Clip is { Enabled: true } && !node.Transform.ContainsScreenPoint(screen)) return null;
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (HitTest(children[i], screen) is { } hit) return hit;
        }
        if (node.Graphic is { Enabled: true, RaycastTarget: true } graphic
            && node.Transform.ScreenPointToLocalPoint(screen, out var local)
            && graphic.IsHit(local))
        {
            return node;
        }
        return null;
    }

    // The first object from start up through its parents with a live component handling T.
    private static SceneObject? Find<T>(SceneObject? start) where T : class
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            if (HandlerOn<T>(node) is not null) return node;
        }
        return null;
    }

    private static T? HandlerOn<T>(SceneObject node) where T : class
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && components[i].IsLive) return handler;
        }
        return null;
    }

    // Every live handler of T on the object gets the event.
    private void Deliver<T>(SceneObject? target, PointerEvent data, Action<T, PointerEvent> call) where T : class
    {
        if (target is null || target.IsDestroyed) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsLive) continue;
            try
            {
                call(handler, data);
            }
            catch (Exception exception)
            {
                world.Log.Error($"[Input] {typeof(T).Name} of {components[i]} failed: {exception}");
            }
        }
    }

    private sealed class PointerState(PointerEvent data)
    {
        public PointerEvent Data { get; } = data;
        public bool Pressed { get; set; }
        public SceneObject? DragTarget { get; set; }
    }
}
