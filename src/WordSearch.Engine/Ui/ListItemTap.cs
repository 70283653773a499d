using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>Put on every item view by its list view: reports a tap on the item with the item's current index.</summary>
public sealed class ListItemTap : Component, IPointerClickHandler
{
    internal ListView? List { get; set; }

    internal int Index { get; set; } = -1;

    public void OnPointerClick(PointerEvent pointer) => List?.ReportTap(Index);
}
