namespace WordSearch.Game.Flow;

/// <summary>The parts of the extra-words popup: the reward text, the progress slider and the list of words.</summary>
public interface IExtraWordsPopupView
{
    void SetRewardText(string text);

    /// <summary>Sets the slider, 0 to 1.</summary>
    void SetProgress(float value);

    /// <summary>Lists the words, one text each, in the order given; an empty list shows the empty-list placeholder instead.</summary>
    void ShowWords(IReadOnlyList<string> words);
}
