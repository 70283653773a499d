using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>
/// Put on every item view by its list view: reports a tap (or Enter on the focused item) with the item's current index.
/// Up and Down move the focus to the next item, scrolling it into view, so the keyboard reaches items not shown yet.
/// </summary>
public sealed class ListItemTap : Component, IPointerClickHandler, IFocusable, IFocusKeys
{
    internal ListView? List { get; set; }

    internal int Index { get; set; } = -1;

    public bool CanFocus => List is not null && Index >= 0 && SceneObject.ActiveInHierarchy && FadeGroup.AllowsInteraction(SceneObject);

    public RectTransform? FocusFrame => Transform;

    public void OnPointerClick(PointerEvent pointer) => Activate();

    public void Activate() => List?.ReportTap(Index);

    public bool OnFocusKey(Key key, FocusRing ring)
    {
        var step = key switch { Key.Up => -1, Key.Down => 1, _ => 0 };
        if (step == 0 || List?.RevealItem(Index + step) is not { } next) return false;
        ring.Focus(next);
        return true;
    }
}
