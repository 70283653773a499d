namespace WordSearch.Engine.Input;

/// <summary>The pointer went down and up on this object without dragging something else.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
