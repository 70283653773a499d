namespace WordSearch.Game.Ads;

/// <summary>"Which word means (translation)?" with four English choices, one of them right.</summary>
public sealed record ReviewQuestion(StudyWord Word, IReadOnlyList<string> Choices)
{
    public bool IsRight(string choice) => choice == Word.English;
}
