using WordSearch.Engine.Input;

namespace WordSearch.Engine.Ui;

/// <summary>A control that reports a click (press and release on it) while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised for every click while the button is interactable.</summary>
    public event Action? OnClick;

    /// <summary>Raises <see cref="OnClick"/> as a click would (when interactable).</summary>
    public void Click()
    {
        if (IsInteractable) OnClick?.Invoke();
    }

    public void OnPointerClick(PointerEvent pointer) => Click();

    public override void Activate() => Click();

    protected override void OnCopied(Scene.CopyMap map)
    {
        base.OnCopied(map);
        OnClick = null;
    }
}
