/*
 * Gives tests a met-word list in the order they pass it and a fixed five-word category, so that
 * the words a study break can pick from are known.
 */
using WordSearch.Game.Ads;

namespace WordSearch.Tests.Ads;

public sealed class FixedMetWords(params string[] met) : IMetWords
{
    public static StudyWord Word(string english) => new(english, english.ToLowerInvariant() + "の意味", "", english + " is here.", "", "animals");

    public List<StudyWord> Met { get; } = [.. met.Select(Word)];

    public List<StudyWord> Category { get; } = [.. new[] { "DOG", "COW", "PIG", "HEN", "FOX" }.Select(Word)];

    /// <summary>
    /// Returns the list itself, so a word a test inserts into Met is seen by later calls.
    /// </summary>
    public IReadOnlyList<StudyWord> MetWords() => Met;

    public IReadOnlyList<StudyWord> CategoryWords() => Category;
}
