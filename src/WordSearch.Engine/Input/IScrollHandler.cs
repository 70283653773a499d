namespace WordSearch.Engine.Input;

/// <summary>The wheel turned over the object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
