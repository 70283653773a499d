using System.Numerics;
using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>
/// Content larger than its viewport, moved by dragging (with inertia after release), by the wheel, or by a scrollbar.
/// The viewport clips the content. Positions are canvas units in the viewport's space; put an image (it may be clear)
/// on the viewport or the scroll view so that presses between items are caught.
/// </summary>
public sealed partial class ScrollView : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousPosition;
    private bool dragging;
    private Vector2 velocity;
    private Vector2 lastReported = new(float.NaN);

    /// <summary>The moving rectangle, a child of the viewport.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>Whether the content moves sideways.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Whether the content moves up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>What happens at the content's edges.</summary>
    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds an elastic overshoot takes to spring back (roughly).</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content keeps gliding after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Share of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 100f;

    private Scrollbar? verticalScrollbar;

    /// <summary>Shows and sets the vertical position.</summary>
    public Scrollbar? VerticalScrollbar
    {
        get => verticalScrollbar;
        set
        {
            if (IsLive && verticalScrollbar is { } old) old.OnValueChanged -= OnScrollbarMoved;
            verticalScrollbar = value;
            if (IsLive && value is { } bar) bar.OnValueChanged += OnScrollbarMoved;
        }
    }

    /// <summary>Current glide speed, canvas units per second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    /// <summary>Raised with the normalized position when the content moved.</summary>
    public event Action<Vector2>? OnValueChanged;

    private RectTransform View => Viewport ?? Transform;

    public void OnInitializePotentialDrag(PointerEvent pointer) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        // Measured from the press, so the content stays under the finger despite the drag threshold.
        if (Content is null || !View.ScreenPointToLocalPoint(pointer.PressPosition, out pointerStart)) return;
        contentStart = Content.AnchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging || Content is null || !View.ScreenPointToLocalPoint(pointer.Position, out var local)) return;
        var position = contentStart + Masked(local - pointerStart);
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            var viewSize = View.Size;
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, viewSize.X);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, viewSize.Y);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        if (Content is null) return;
        // A notch away from the user shows what is above: the content moves down.
        var delta = Vertical ? new Vector2(0f, -pointer.ScrollDelta) : new Vector2(pointer.ScrollDelta, 0f);
        var position = Content.AnchoredPosition + Masked(delta) * ScrollSensitivity;
        if (MovementType == MovementType.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    /// <summary>Stops any glide and puts the content at a normalized position (0 = left/bottom, 1 = right/top).</summary>
    public void SetNormalizedPosition(Vector2 normalized)
    {
        velocity = Vector2.Zero;
        if (Content is null) return;
        var (view, content) = Bounds();
        var position = Content.AnchoredPosition;
        for (var axis = 0; axis < 2; axis++)
        {
            if (!Scrolls(axis)) continue;
            var hidden = Get(content.Size, axis) - Get(view.Size, axis);
            var wantedMin = Get(view.Min, axis) - Get(normalized, axis) * hidden;
            Add(ref position, axis, wantedMin - Get(content.Min, axis));
        }
        SetContentPosition(position);
    }

    /// <summary>Where the content is: 0 = left/bottom, 1 = right/top along each axis (0 when it fits the view).</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (view, content) = Bounds();
            var result = Vector2.Zero;
            for (var axis = 0; axis < 2; axis++)
            {
                var hidden = Get(content.Size, axis) - Get(view.Size, axis);
                if (hidden > 0f) Add(ref result, axis, (Get(view.Min, axis) - Get(content.Min, axis)) / hidden);
            }
            return result;
        }
    }

    protected override void Awake()
    {
        if (View.SceneObject.GetComponent<RectClip>() is null) View.SceneObject.AddComponent<RectClip>();
    }

    protected override void OnEnable()
    {
        if (VerticalScrollbar is { } bar) bar.OnValueChanged += OnScrollbarMoved;
    }

    protected override void OnDisable()
    {
        if (VerticalScrollbar is { } bar) bar.OnValueChanged -= OnScrollbarMoved;
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected override void OnCopied(CopyMap map)
    {
        Content = map.Map(Content);
        Viewport = map.Map(Viewport);
        verticalScrollbar = map.Map(verticalScrollbar);
        OnValueChanged = null;
    }

    protected override void LateUpdate()
    {
        if (Content is null) return;
        var deltaTime = World.Time.DeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero) && deltaTime > 0f)
        {
            var position = Content.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var speed = Get(velocity, axis);
                var current = Get(position, axis);
                if (MovementType == MovementType.Elastic && Get(offset, axis) != 0f)
                {
                    current = Smoothing.SmoothDamp(current, current + Get(offset, axis), ref speed, Elasticity, deltaTime);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                }
                else if (Inertia)
                {
                    speed *= MathF.Pow(DecelerationRate, deltaTime);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                    current += speed * deltaTime;
                }
                else
                {
                    speed = 0f;
                }
                Set(ref velocity, axis, speed);
                Set(ref position, axis, current);
            }
            if (MovementType == MovementType.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
            SetContentPosition(position);
        }
        if (dragging && Inertia && deltaTime > 0f)
        {
            var measured = (Content.AnchoredPosition - previousPosition) / deltaTime;
            velocity = Vector2.Lerp(velocity, measured, MathF.Min(1f, deltaTime * 10f));
        }
        previousPosition = Content.AnchoredPosition;
        UpdateScrollbar();
        ReportIfMoved();
    }
}
