using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>
/// Something the keyboard can reach: the world's <see cref="FocusRing"/> moves to it with Tab and the arrows and presses
/// it with Enter or Space. Every <see cref="Selectable"/> is one; a component with keys of its own (the letter grid)
/// also implements <see cref="IFocusKeys"/>.
/// </summary>
public interface IFocusable
{
    SceneObject SceneObject { get; }

    /// <summary>Whether the ring may stop here now (active, interactable, shown).</summary>
    bool CanFocus { get; }

    /// <summary>What Enter or Space does on it: a button's click.</summary>
    void Activate();

    /// <summary>The rectangle the focus frame is drawn around; null when the focusable shows its focus itself.</summary>
    RectTransform? FocusFrame { get; }
}
