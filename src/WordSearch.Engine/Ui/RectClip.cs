using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>Clips what its object's children draw to the object's rectangle (its on-screen bounds), and hides them from the pointer outside it.</summary>
public sealed class RectClip : Component
{
}
