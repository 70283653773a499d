namespace WordSearch.Game.Flow;

/// <summary>Saves now rather than within a second, so that a purchase or a choice is never lost; the disk work goes on in the background.</summary>
public interface ISaveWriter
{
    void Save();
}
