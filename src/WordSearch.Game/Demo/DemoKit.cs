using WordSearch.Engine;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Demo;

/// <summary>What every part of the demonstration builds with: the font, the generated sprites and placing helpers.</summary>
public sealed record DemoKit(Font? Font, Sprite RoundedPanel, Sprite Circle)
{
    /// <summary>An object whose rectangle is left/top (canvas units from the parent's upper-left corner, downwards) and size.</summary>
    public SceneObject Node(SceneObject parent, string name, float left, float top, float width, float height) =>
        ViewKit.TopLeft(parent, name, left, top, width, height);

    /// <summary>A nine-sliced rounded panel in a colour.</summary>
    public SceneObject Panel(SceneObject parent, string name, float left, float top, float width, float height, Color color)
    {
        var panel = Node(parent, name, left, top, width, height);
        var image = panel.AddComponent<Image>();
        image.Sprite = RoundedPanel;
        image.Type = ImageType.Sliced;
        image.Color = color;
        return panel;
    }

    /// <summary>A text that the pointer passes through.</summary>
    public Text Label(SceneObject parent, string name, float left, float top, float width, float height, string content, int size,
        Color color, TextAnchor alignment = TextAnchor.UpperLeft) =>
        ViewKit.Label(Font, Node(parent, name, left, top, width, height), content, size, color, alignment);
}
