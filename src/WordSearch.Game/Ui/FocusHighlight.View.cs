using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Game.Art.Sprites;

namespace WordSearch.Game.Ui;

public sealed partial class FocusHighlight
{
    /// <summary>The frame over the whole canvas in the colour; build it last, so it lies above the popups.</summary>
    public static FocusHighlight Create(SceneObject parent, ViewKit kit, Color color)
    {
        var layer = ViewKit.Fill(parent, "focus_highlight");
        var node = new SceneObject("frame", layer);
        var frame = kit.Sliced(node, SpriteIds.FocusFrame, color);
        frame.RaycastTarget = false;
        frame.Enabled = false;
        return layer.AddComponent(new FocusHighlight { frame = frame });
    }
}
