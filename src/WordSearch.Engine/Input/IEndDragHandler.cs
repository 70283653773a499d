namespace WordSearch.Engine.Input;

/// <summary>The dragging pointer came up.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
