namespace WordSearch.Game.Art;

/// <summary>Corner radii in canvas units; one family of roundness across every screen.</summary>
public static class CornerRadii
{
    /// <summary>Chips, small badges, progress bars' ends at small sizes.</summary>
    public const float Small = 16f;

    /// <summary>Buttons and list rows.</summary>
    public const float Medium = 32f;

    /// <summary>Cards, popups and the board.</summary>
    public const float Large = 48f;

    /// <summary>A fully round end for an element of the given height.</summary>
    public static float Pill(float height) => height / 2f;
}
