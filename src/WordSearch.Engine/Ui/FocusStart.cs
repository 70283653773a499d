using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>
/// Marks the focusable on this object as where the focus goes when it lands on a screen or a popup by itself (the
/// letter grid of the game screen, the main button of a popup), instead of the first stop in reading order.
/// </summary>
public sealed class FocusStart : Component
{
}
