using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>
/// The common part of controls: interactable or not (also through fade groups above), pressed or not, and the tint
/// of the target graphic for the normal, hovered, pressed and disabled states.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IFocusable
{
    private Graphic? targetGraphic;
    private bool targetChosen;

    /// <summary>Whether the control reacts; fade groups above that are not interactable also switch it off.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted for the state; the object's own graphic unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => targetChosen ? targetGraphic : SceneObjectGraphic();
        set
        {
            targetGraphic = value;
            targetChosen = true;
        }
    }

    /// <summary>Tint while interactable and not pressed.</summary>
    public Color NormalColor { get; set; } = Color.White;

    /// <summary>Tint while the mouse is over the control (a desktop has no finger to show where it is).</summary>
    public Color HighlightedColor { get; set; } = new(0.93f, 0.94f, 0.97f);

    /// <summary>True while the mouse is over the control and it would react.</summary>
    public bool IsHovered => IsAttached && World.HoveredClickable == SceneObject;

    /// <summary>Tint while pressed.</summary>
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    /// <summary>Tint while not interactable.</summary>
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>True while a pointer that went down on the control is held.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>True when the control would react now.</summary>
    public bool IsInteractable => Interactable && FadeGroup.AllowsInteraction(SceneObject);

    public virtual bool CanFocus => Enabled && IsInteractable && SceneObject.ActiveInHierarchy;

    public RectTransform? FocusFrame => Transform;

    /// <summary>What Enter or Space does while the control has the focus; nothing unless the control says.</summary>
    public virtual void Activate()
    {
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable) IsPressed = true;
        ApplyTint();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        IsPressed = false;
        ApplyTint();
    }

    protected override void OnCopied(CopyMap map) => targetGraphic = map.Map(targetGraphic);

    protected override void OnEnable() => ApplyTint();

    protected override void OnDisable()
    {
        IsPressed = false;
        if (TargetGraphic is { } graphic) graphic.StateTint = NormalColor;
    }

    // Interactable can change from outside at any time (a fade group above, a setting), so the tint follows each frame.
    protected override void LateUpdate() => ApplyTint();

    private void ApplyTint()
    {
        if (TargetGraphic is not { } graphic) return;
        graphic.StateTint = !IsInteractable ? DisabledColor : IsPressed ? PressedColor : IsHovered ? HighlightedColor : NormalColor;
    }

    private Graphic? SceneObjectGraphic() => IsAttached ? SceneObject.GetComponent<Graphic>() : null;
}
