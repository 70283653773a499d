namespace WordSearch.Engine.Input;

/// <summary>The pointer went down over the object (or a child that does not take it).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
