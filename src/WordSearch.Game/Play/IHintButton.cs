namespace WordSearch.Game.Play;

/// <summary>A hint button: shows its stock when above 0, its coin cost otherwise.</summary>
public interface IHintButton
{
    /// <summary>Reads the stock and cost again and shows them.</summary>
    void SetHintsText();
}
