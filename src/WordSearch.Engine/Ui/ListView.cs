using System.Numerics;
using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>
/// A vertical list on a scroll view that makes only the item views it shows: views are copies of a template and are
/// reused as the list scrolls, each given its item's data when it comes into view. A tap reports the item.
/// </summary>
public sealed class ListView : Component
{
    private readonly List<SceneObject> views = [];
    private IReadOnlyList<object?> items = [];
    private bool contentDirty = true;

    /// <summary>The scroll view whose content holds the item views; the one on this object when not set.</summary>
    public ScrollView? ScrollView { get; set; }

    /// <summary>An (inactive) object copied for each item view; one of its components should be an <see cref="IListItemView"/>.</summary>
    public SceneObject? ItemTemplate { get; set; }

    /// <summary>Height of every item, canvas units.</summary>
    public float ItemHeight { get; set; } = 100f;

    /// <summary>Gap between items, canvas units.</summary>
    public float Spacing { get; set; }

    /// <summary>Space above the first and below the last item, canvas units.</summary>
    public float PaddingTop { get; set; }

    /// <summary>Space below the last item, canvas units.</summary>
    public float PaddingBottom { get; set; }

    /// <summary>Raised with the item's index and data when its view is tapped.</summary>
    public event Action<int, object?>? OnItemClicked;

    /// <summary>Number of items.</summary>
    public int Count => items.Count;

    /// <summary>The item views made so far (shown or waiting for reuse).</summary>
    public IReadOnlyList<SceneObject> Views => views;

    private ScrollView? Scroll => ScrollView ?? SceneObject.GetComponent<ScrollView>();

    /// <summary>Shows these items; every visible view is given its data again.</summary>
    public void SetItems(IReadOnlyList<object?> newItems)
    {
        items = newItems;
        foreach (var view in views) Tap(view).Index = -1;
        contentDirty = true;
        Refresh();
    }

    /// <summary>Gives every visible view its data again (after the items changed in place).</summary>
    public void RefreshAll()
    {
        foreach (var view in views) Tap(view).Index = -1;
        Refresh();
    }

    /// <summary>Scrolls so that the item is at the top of the view (as far as the content allows).</summary>
    public void ScrollToItem(int index) => ScrollTo(PaddingTop + index * Stride);

    /// <summary>Scrolls to the content's very top, the padding above the first item in view.</summary>
    public void ScrollToTop() => ScrollTo(0f);

    private void ScrollTo(float offset)
    {
        if (Scroll is not { Content: { } content } scroll) return;
        scroll.Velocity = Vector2.Zero;
        var viewHeight = (scroll.Viewport ?? scroll.Transform).Size.Y;
        var maxScroll = MathF.Max(0f, ContentHeight - viewHeight);
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, Math.Clamp(offset, 0f, maxScroll));
        Refresh();
    }

    // Scrolls as little as shows the whole item and returns its view; null past either end.
    internal ListItemTap? RevealItem(int index)
    {
        if (index < 0 || index >= items.Count || Scroll is not { Content: { } content } scroll) return null;
        var viewHeight = (scroll.Viewport ?? scroll.Transform).Size.Y;
        var top = PaddingTop + index * Stride;
        var position = content.AnchoredPosition.Y;
        if (top < position) position = top;
        else if (top + ItemHeight > position + viewHeight) position = top + ItemHeight - viewHeight;
        ScrollTo(position);
        foreach (var view in views)
        {
            if (Tap(view).Index == index) return Tap(view);
        }
        return null;
    }

    internal void ReportTap(int index)
    {
        if (index >= 0 && index < items.Count) OnItemClicked?.Invoke(index, items[index]);
    }

    protected override void LateUpdate() => Refresh();

    protected override void OnCopied(CopyMap map)
    {
        ScrollView = map.Map(ScrollView);
        ItemTemplate = map.Map(ItemTemplate);
        OnItemClicked = null;
        items = [];
        contentDirty = true;
        // Views of the original belong to the original's content; the copy makes its own.
        views.Clear();
    }

    private float Stride => ItemHeight + Spacing;

    private float ContentHeight => items.Count == 0 ? PaddingTop + PaddingBottom : PaddingTop + items.Count * Stride - Spacing + PaddingBottom;

    private void Refresh()
    {
        if (Scroll is not { Content: { } content } scroll || ItemTemplate is null) return;
        if (contentDirty)
        {
            contentDirty = false;
            content.AnchorMin = new Vector2(0f, 1f);
            content.AnchorMax = Vector2.One;
            content.Pivot = new Vector2(0.5f, 1f);
            content.SizeDelta = new Vector2(0f, ContentHeight);
        }
        var viewHeight = (scroll.Viewport ?? scroll.Transform).Size.Y;
        var top = content.AnchoredPosition.Y - PaddingTop;
        var first = Math.Max(0, (int)MathF.Floor(top / Stride));
        var last = Math.Min(items.Count - 1, (int)MathF.Floor((top + viewHeight) / Stride));
        ReleaseViewsOutside(first, last);
        for (var index = first; index <= last; index++)
        {
            if (!HasView(index)) Show(index, FreeView(content));
        }
    }

    private void ReleaseViewsOutside(int first, int last)
    {
        foreach (var view in views)
        {
            var tap = Tap(view);
            if (tap.Index >= first && tap.Index <= last && view.ActiveSelf) continue;
            tap.Index = -1;
            if (view.ActiveSelf) view.SetActive(false);
        }
    }

    private bool HasView(int index)
    {
        foreach (var view in views)
        {
            if (Tap(view).Index == index) return true;
        }
        return false;
    }

    private SceneObject FreeView(RectTransform content)
    {
        foreach (var view in views)
        {
            if (Tap(view).Index < 0) return view;
        }
        var made = World.Instantiate(ItemTemplate!, content.SceneObject);
        made.SetActive(false);
        made.AddComponent(new ListItemTap { List = this });
        views.Add(made);
        return made;
    }

    private void Show(int index, SceneObject view)
    {
        var rect = view.Transform;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(0f, ItemHeight);
        rect.AnchoredPosition = new Vector2(0f, -(PaddingTop + index * Stride));
        Tap(view).Index = index;
        if (!view.ActiveSelf) view.SetActive(true);
        view.GetComponent<IListItemView>()?.Bind(index, items[index]);
    }

    private static ListItemTap Tap(SceneObject view) => view.GetComponent<ListItemTap>()!;
}
