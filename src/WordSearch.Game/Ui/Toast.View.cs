using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Ui;

public sealed partial class Toast
{
    public const float Width = 960f;
    private const float LineHeight = 54f;
    private const float Padding = 70f;

    /// <summary>Builds the toast above everything under the parent, hidden.</summary>
    public static Toast Create(SceneObject parent, PopupLook look)
    {
        var pill = new SceneObject("toast", parent);
        pill.Transform.AnchoredPosition = new Vector2(0f, -640f);
        pill.Transform.SizeDelta = new Vector2(Width, LineHeight + Padding);
        pill.AddComponent(new Image { Sprite = look.ButtonSprite, Type = ImageType.Sliced, Color = look.Title.WithAlpha(0.94f), RaycastTarget = false });
        pill.AddComponent(new FadeGroup { Alpha = 0f, BlocksPointerEvents = false, Interactable = false });
        var text = PopupView.AddText(pill, "message", look, "", 38, Color.White, Vector2.Zero, new Vector2(Width - Padding, LineHeight));
        // A folder name longer than the pill shrinks the text rather than breaking or running off it.
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.BestFit = true;
        text.MinSize = 20;
        text.MaxSize = 38;
        return pill.AddComponent(new Toast { messageText = text });
    }
}
