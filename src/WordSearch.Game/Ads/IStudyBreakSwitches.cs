namespace WordSearch.Game.Ads;

/// <summary>The player's two switches of the study breaks, as the settings popup shows and changes them.</summary>
public interface IStudyBreakSwitches
{
    /// <summary>Study cards between levels.</summary>
    bool StudyCards { get; set; }

    /// <summary>The word-of-the-day strip.</summary>
    bool WordStrip { get; set; }
}
