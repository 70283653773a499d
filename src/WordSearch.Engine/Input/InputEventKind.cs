namespace WordSearch.Engine.Input;

/// <summary>What an input event reports.</summary>
public enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Focus,
    Pause,
    FilesDropped,
    Text,
}
