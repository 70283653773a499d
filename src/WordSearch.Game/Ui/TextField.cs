using System.Globalization;
using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Ui;

/// <summary>
/// A one-line text entry: while it has the focus, typed characters are added, Backspace takes the last one off,
/// Ctrl+V pastes the clipboard's first line and Enter submits. A caret blinks after the text; a click gives the focus.
/// </summary>
public sealed class TextField : Component, IPointerClickHandler, IFocusable, IFocusKeys
{
    private const float BlinkSeconds = 0.5f;

    public Text? text;

    /// <summary>Shown instead while the field is empty (what to type), when there is one.</summary>
    public Text? placeholder;

    /// <summary>The most characters (as a reader counts them) the field takes.</summary>
    public int maxLength = 20;

    private float blink;
    private bool caretShown;

    public string Value { get; private set; } = "";

    public bool HasFocus { get; set; }

    /// <summary>Enter was pressed with the focus.</summary>
    public event Action<string>? OnSubmit;

    public void SetValue(string value)
    {
        Value = Cut(value);
        Show(caret: HasFocus);
    }

    public void OnPointerClick(PointerEvent pointer) => HasFocus = true;

    public bool CanFocus => Enabled && SceneObject.ActiveInHierarchy && FadeGroup.AllowsInteraction(SceneObject);

    public RectTransform? FocusFrame => Transform;

    public void Activate() => HasFocus = true;

    // A space is typed, not a press; Enter submits here, since the ring takes it before Update would see it.
    public bool OnFocusKey(Key key, FocusRing ring)
    {
        if (key == Key.Space) return true;
        if (key != Key.Enter) return false;
        HasFocus = true;
        OnSubmit?.Invoke(Value);
        return true;
    }

    protected override void Update()
    {
        if (!HasFocus) return;
        var keys = World.Keys;
        var value = Value;
        if (keys.TypedText.Length > 0) value += keys.TypedText;
        if (keys.IsDown(Key.Control) && keys.WasPressed(Key.V)) value += World.Platform.Clipboard.GetText().Split('\n')[0];
        if (keys.WasPressed(Key.Backspace) && value.Length > 0)
            value = value[..StringInfo.ParseCombiningCharacters(value)[^1]];
        var changed = !ReferenceEquals(value, Value);
        if (changed) Value = Cut(value);
        if (keys.WasPressed(Key.Enter)) OnSubmit?.Invoke(Value);
        blink += World.Time.DeltaTime;
        var caret = blink % (2 * BlinkSeconds) < BlinkSeconds;
        // The text is rebuilt only when it or the caret changes, not every frame.
        if (changed || caret != caretShown) Show(caret);
    }

    private string Cut(string value)
    {
        var clean = new string([.. value.Where(c => !char.IsControl(c))]);
        var info = new StringInfo(clean);
        return info.LengthInTextElements > maxLength ? info.SubstringByTextElements(0, maxLength) : clean;
    }

    private void Show(bool caret)
    {
        caretShown = caret;
        placeholder?.SceneObject.SetActive(Value.Length == 0 && !HasFocus);
        if (text is null) return;
        var shown = caret ? Value + "|" : Value;
        if (text.Content != shown) text.Content = shown;
    }
}
