using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>
/// Keeps the focus inside this object while it can be interacted with (a popup): of several, the one drawn last wins,
/// and what lies outside it cannot be reached.
/// </summary>
public sealed class FocusScope : Component
{
    /// <summary>
    /// False while the inside is still arriving (a popup zooming in): the focus does not land on anything in it yet,
    /// since the reading order of things still moving is not the one the player will see.
    /// </summary>
    public bool Settled { get; set; } = true;

    protected override void OnEnable() => World.Focus.AddScope(this);

    protected override void OnDisable() => World.Focus.RemoveScope(this);
}
