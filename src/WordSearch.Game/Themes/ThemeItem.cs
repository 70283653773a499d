using WordSearch.Engine;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;

namespace WordSearch.Game.Themes;

/// <summary>What one theme puts in one slot; only the member of the slot's type is read.</summary>
public sealed class ThemeItem
{
    public Color color = Color.White;
    public Sprite? image;

    /// <summary>The layer copied under a template component; null leaves no layer.</summary>
    public SceneObject? template;
}
