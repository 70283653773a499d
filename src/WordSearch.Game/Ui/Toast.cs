using System.Collections;
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Text;

namespace WordSearch.Game.Ui;

/// <summary>
/// A short message on a dark pill near the bottom of the canvas that fades in, stays a moment and fades out; it never
/// takes the pointer. A new message replaces the one showing.
/// </summary>
public sealed partial class Toast : Component
{
    public const float FadeSeconds = 0.25f;

    public Text? messageText;
    public float secondsPerLine = 1.4f;

    private TaskHandle? showing;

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
}
