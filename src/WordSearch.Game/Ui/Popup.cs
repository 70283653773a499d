using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Ui;

/// <summary>
/// A panel opened above the current screen with data and closed with an outcome. It cycles Hidden, Showing, Shown,
/// Hidding and back to Hidden; concrete popups fill <see cref="OnShowing"/> and <see cref="OnHiding"/>.
/// </summary>
public class Popup : Component
{
    public enum AnimType
    {
        Fade = 0,
        Zoom = 1,
    }

    public enum State
    {
        Shown = 0,
        Hidden = 1,
        Showing = 2,
        Hidding = 3,
    }

    /// <summary>Whether the back key (Escape) may close the popup.</summary>
    public bool canAndroidBackClosePopup = true;

    /// <summary>Seconds of the opening and closing animations.</summary>
    public float animDuration = 0.25f;
    public AnimType animType;

    /// <summary>Time curve of the zoom, 0 to 1; a curve that rises above 1 before settling makes the panel bounce.</summary>
    public AnimationCurve animCurve = AnimationCurve.EaseInOut();

    /// <summary>The panel that zooms; the popup's own object when not set.</summary>
    public SceneObject? animContainer;

    private bool isInitialized;
    private State state = State.Hidden;
    private Action<bool, object?[]?>? callback;

    public State CurrentState => state;

    public bool IsInitialized => isInitialized;

    private SceneObject Container => animContainer ?? SceneObject;

    private FadeGroup Group => GetComponent<FadeGroup>() ?? SceneObject.AddComponent<FadeGroup>();

    /// <summary>Puts the popup away, invisible and hidden; the popup manager calls it once at start.</summary>
    public virtual void Initialize()
    {
        if (isInitialized) return;
        isInitialized = true;
        // The keyboard stays inside an open popup, as the pointer does behind its backdrop.
        if (GetComponent<FocusScope>() is null) SceneObject.AddComponent<FocusScope>();
        SceneObject.SetActive(false);
        Group.Alpha = 0f;
        state = State.Hidden;
    }

    /// <summary>Opens a hidden popup with the data and remembers the closing callback; false when it is not hidden.</summary>
    public bool Show(object?[]? inData, Action<bool, object?[]?>? closingCallback)
    {
        if (state != State.Hidden) return false;
        callback = closingCallback;
        state = State.Showing;
        SceneObject.SetActive(true);
        // While it zooms in its buttons are not where they will be; the keyboard's focus waits for them.
        if (GetComponent<FocusScope>() is { } scope) scope.Settled = false;
        if (animType == AnimType.Zoom) Zoom();
        else Fade();
        OnShowing(inData);
        return true;
    }

    public void Hide(bool cancelled) => Hide(cancelled, null);

    /// <summary>Closes the popup: the callback gets (cancelled, out data), then the popup fades away and deactivates.</summary>
    public void Hide(bool cancelled, object?[]? outData)
    {
        if (state is State.Hidden or State.Hidding) return;
        if (state == State.Showing)
        {
            UIAnimation.StopAllAnimations(SceneObject);
            UIAnimation.StopAllAnimations(Container);
        }
        state = State.Hidding;
        callback?.Invoke(cancelled, outData);
        var fade = UIAnimation.Alpha(SceneObject, 1f, 0f, animDuration);
        fade.style = UIAnimation.Style.EaseOut;
        fade.OnAnimationFinished = _ =>
        {
            state = State.Hidden;
            SceneObject.SetActive(false);
        };
        fade.Play();
        OnHiding();
        PopupManager.Instance?.OnPopupHiding(this);
    }

    /// <summary>Closes the popup as not cancelled, with the action as the only out value.</summary>
    public void HideWithAction(string action) => Hide(false, [action]);

    /// <summary>The popup is opening with the caller's data.</summary>
    protected virtual void OnShowing(object?[]? inData)
    {
    }

    /// <summary>The popup has started to close.</summary>
    protected virtual void OnHiding()
    {
    }

    private void Shown()
    {
        state = State.Shown;
        if (GetComponent<FocusScope>() is { } scope) scope.Settled = true;
    }

    private void Fade()
    {
        var fade = UIAnimation.Alpha(SceneObject, 0f, 1f, animDuration);
        fade.startOnFirstFrame = true;
        fade.OnAnimationFinished = _ => Shown();
        fade.Play();
    }

    private void Zoom()
    {
        var fade = UIAnimation.Alpha(SceneObject, 0f, 1f, animDuration);
        fade.style = UIAnimation.Style.EaseOut;
        fade.OnAnimationFinished = null;
        fade.Play();
        var scaleX = UIAnimation.ScaleX(Container, 0f, 1f, animDuration);
        var scaleY = UIAnimation.ScaleY(Container, 0f, 1f, animDuration);
        foreach (var scale in new[] { scaleX, scaleY })
        {
            scale.style = UIAnimation.Style.Custom;
            scale.animationCurve = animCurve;
            scale.OnAnimationFinished = null;
        }
        scaleX.OnAnimationFinished = _ => Shown();
        scaleX.Play();
        scaleY.Play();
    }
}
