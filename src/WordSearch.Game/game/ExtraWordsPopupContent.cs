using System.Globalization;

namespace WordSearch.Game.Game;

/// <summary>Fills the extra-words popup from the values it is opened with: the reward, the progress and the found extra words.</summary>
public static class ExtraWordsPopupContent
{
    /// <summary>Shows "x" and the reward, the progress, and the words in ascending alphabetical order.</summary>
    public static void Show(object?[]? inData, IExtraWordsPopupView view)
    {
        if (inData is not [int reward, float progress, IEnumerable<string> words, ..])
            throw new ArgumentException("The extra-words popup needs the reward, the progress and the words", nameof(inData));
        view.SetRewardText("x" + reward.ToString(CultureInfo.InvariantCulture));
        view.SetProgress(progress);
        view.ShowWords([.. words.Order(StringComparer.Ordinal)]);
    }
}
