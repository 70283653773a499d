namespace WordSearch.Game.Ui;

/// <summary>How a pooled object is switched on and off.</summary>
public enum PoolBehaviour
{
    /// <summary>The object is activated and deactivated.</summary>
    Activate = 0,

    /// <summary>The object stays active; its fade group goes to alpha 1 or 0 with interaction and pointer blocking on or off.</summary>
    FadeGroup = 1,
}
