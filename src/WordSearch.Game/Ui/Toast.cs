using System.Collections;
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Ui;

/// <summary>
/// A short message on a dark pill near the bottom of the canvas that fades in, stays a moment and fades out; it never
/// takes the pointer. A new message replaces the one showing.
/// </summary>
public sealed class Toast : Component
{
    public const float FadeSeconds = 0.25f;
    public const float Width = 960f;
    private const float LineHeight = 54f;
    private const float Padding = 70f;

    public Text? messageText;
    public float secondsPerLine = 1.4f;

    private TaskHandle? showing;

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

    /// <summary>The message shown now, or null while the toast is hidden.</summary>
    public string? Shown { get; private set; }

    public void Show(string message)
    {
        if (messageText is null) return;
        messageText.Content = message;
        // A short message gets a short pill; a long one (a deep folder) wraps inside the widest.
        var width = MathF.Min(Width, messageText.PreferredWidth + 2f * Padding);
        messageText.Transform.SizeDelta = new Vector2(width - Padding, LineHeight);
        var height = MathF.Max(LineHeight, messageText.PreferredHeight);
        messageText.Transform.SizeDelta = new Vector2(width - Padding, height);
        Transform.SizeDelta = new Vector2(width, height + Padding);
        var lines = message.Split('\n').Length;
        SceneObject.SetAsLastSibling();
        if (showing is not null) StopTask(showing);
        showing = StartTask(ShowFor(message, lines * secondsPerLine + 1f));
    }

    private IEnumerator ShowFor(string message, float seconds)
    {
        Shown = message;
        UIAnimation.Alpha(SceneObject, 1f, FadeSeconds).Play();
        yield return Wait.Seconds(FadeSeconds + seconds);
        UIAnimation.Alpha(SceneObject, 0f, FadeSeconds).Play();
        yield return Wait.Seconds(FadeSeconds);
        Shown = null;
    }

    protected override void OnCopied(CopyMap map)
    {
        base.OnCopied(map);
        messageText = map.Map(messageText);
    }
}
