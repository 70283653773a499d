using System.Globalization;

namespace WordSearch.Game.Flow;

/// <summary>Fills the extra-words popup from the values it is opened with: the reward, the progress and the found extra words.</summary>
public static class ExtraWordsPopupContent
{
    /// <summary>The opening values in the order <see cref="Show"/> reads them.</summary>
    public static object?[] InData(int reward, float progress, IReadOnlyCollection<string> found) => [reward, progress, found];

    /// <summary>
    /// Shows "x" and the reward, the progress, and the words in ascending alphabetical order; a value that is
    /// missing shows as 0 or no words, so an opening without values still shows a sound popup.
    /// </summary>
    public static void Show(object?[]? inData, IExtraWordsPopupView view)
    {
        var reward = inData is [int given, ..] ? given : 0;
        var progress = inData is [_, float value, ..] ? value : 0f;
        IEnumerable<string> words = inData is [_, _, IEnumerable<string> found, ..] ? found : [];
        view.SetRewardText("x" + reward.ToString(CultureInfo.InvariantCulture));
        view.SetProgress(progress);
        view.ShowWords([.. words.Order(StringComparer.Ordinal)]);
    }
}
