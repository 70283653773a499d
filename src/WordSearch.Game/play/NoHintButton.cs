namespace WordSearch.Game.Play;

/// <summary>Stands in for a hint button until the hint buttons exist.</summary>
public sealed class NoHintButton : IHintButton
{
    public void SetHintsText()
    {
    }
}
