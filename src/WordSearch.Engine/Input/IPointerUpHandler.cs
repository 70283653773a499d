namespace WordSearch.Engine.Input;

/// <summary>The pointer that went down on this object came up, wherever it is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
