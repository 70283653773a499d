using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;

namespace WordSearch.Game.Debug;

/// <summary>Hands the wheel over the console's panel to the console.</summary>
public sealed class ConsoleScroll(DebugConsole console) : Component, IScrollHandler
{
    public void OnScroll(PointerEvent pointer) => console.Scroll(pointer.ScrollDelta);
}
