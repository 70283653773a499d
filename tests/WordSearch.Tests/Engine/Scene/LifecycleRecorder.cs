/*
 * Turns the overridden component hooks into lines of text such as "a.Awake" or "a.Pause(True)",
 * appended to a list that the test hands in. Recorders given the same list leave one combined
 * trace in call order, which a test can compare as a whole.
 */
using WordSearch.Engine.Scene;

namespace WordSearch.Tests.Engine.Scene;

/// <summary>A component that writes each hook it receives, tagged with its name, into a shared list.</summary>
public sealed class LifecycleRecorder : Component
{
    public List<string> Calls { get; set; } = [];

    public string Tag { get; set; } = "";

    public Action? OnUpdate { get; set; }

    protected override void Awake() => Calls.Add($"{Tag}.Awake");

    protected override void OnEnable() => Calls.Add($"{Tag}.OnEnable");

    protected override void Start() => Calls.Add($"{Tag}.Start");

    protected override void Update()
    {
        // Written before the callback runs, so whatever the callback records comes after this
        // line, and the line stays even if the callback throws.
        Calls.Add($"{Tag}.Update");
        OnUpdate?.Invoke();
    }

    protected override void LateUpdate() => Calls.Add($"{Tag}.LateUpdate");

    protected override void OnDisable() => Calls.Add($"{Tag}.OnDisable");

    protected override void OnDestroy() => Calls.Add($"{Tag}.OnDestroy");

    protected override void OnApplicationPause(bool paused) => Calls.Add($"{Tag}.Pause({paused})");

    protected override void OnApplicationFocus(bool hasFocus) => Calls.Add($"{Tag}.Focus({hasFocus})");

    protected override void OnApplicationQuit() => Calls.Add($"{Tag}.Quit");
}
