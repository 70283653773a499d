/*
 * Records pointer events as short strings such as "button.down", so tests can compare the order of
 * events across objects. Since it handles all seven kinds, an object that carries it stops each of
 * them from climbing to its parents.
 */
using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;

namespace WordSearch.Tests.Engine.Input;

/// <summary>Writes every pointer event it handles, with its tag, into a shared list.</summary>
public sealed class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Recorders given the same list produce one common sequence; otherwise each keeps its own.
    /// </summary>
    public List<string> Events { get; set; } = [];

    public string Tag { get; set; } = "";

    public void OnPointerDown(PointerEvent pointer) => Events.Add($"{Tag}.down");

    public void OnPointerUp(PointerEvent pointer) => Events.Add($"{Tag}.up");

    public void OnPointerClick(PointerEvent pointer) => Events.Add($"{Tag}.click");

    public void OnBeginDrag(PointerEvent pointer) => Events.Add($"{Tag}.begindrag");

    public void OnDrag(PointerEvent pointer) => Events.Add($"{Tag}.drag");

    public void OnEndDrag(PointerEvent pointer) => Events.Add($"{Tag}.enddrag");

    /// <summary>
    /// Only scrolling records a value: a delta of -2 with the tag "list" gives "list.scroll(-2)".
    /// </summary>
    public void OnScroll(PointerEvent pointer) => Events.Add($"{Tag}.scroll({pointer.ScrollDelta})");
}
