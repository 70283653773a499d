namespace WordSearch.Game.Play;

/// <summary>Does nothing in place of a hint button, for a game manager built without one.</summary>
public sealed class NoHintButton : IHintButton
{
    public void SetHintsText()
    {
    }
}
