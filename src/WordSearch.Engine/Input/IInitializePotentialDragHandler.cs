namespace WordSearch.Engine.Input;

/// <summary>A pointer went down over the object that would drag it, before any movement (a list stops its glide here).</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEvent pointer);
}
