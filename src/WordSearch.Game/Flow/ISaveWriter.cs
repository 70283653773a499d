namespace WordSearch.Game.Flow;

/// <summary>Writes the save file now, so that a purchase or a choice is never lost.</summary>
public interface ISaveWriter
{
    void Save();
}
