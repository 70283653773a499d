/*
 * Records begin, move and end of a drag as text entries prefixed with Tag, so that several
 * handlers given the same Events list leave one ordered, attributable log.
 */
using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;

namespace WordSearch.Tests.Engine.Ui;

/// <summary>Handles dragging and nothing else, like a scrolling list.</summary>
public sealed class DragOnly : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Events { get; set; } = [];

    public string Tag { get; set; } = "";

    public void OnBeginDrag(PointerEvent pointer) => Events.Add($"{Tag}.begindrag");

    public void OnDrag(PointerEvent pointer) => Events.Add($"{Tag}.drag");

    public void OnEndDrag(PointerEvent pointer) => Events.Add($"{Tag}.enddrag");
}
