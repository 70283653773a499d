using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>
/// Keeps the focus inside this object while it can be interacted with (a popup): of several, the one drawn last wins,
/// and what lies outside it cannot be reached.
/// </summary>
public sealed class FocusScope : Component
{
    protected override void OnEnable() => World.Focus.AddScope(this);

    protected override void OnDisable() => World.Focus.RemoveScope(this);
}
