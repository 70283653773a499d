using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Words;

/// <summary>A row of the word book: a category heading, or a card with the English word, its translation and reading, and three dots for how well it is known.</summary>
public sealed class WordBookRow : Component, IListItemView
{
    public Text? headingText;
    public SceneObject? card;
    public Text? wordText;
    public Text? translationText;
    public List<Image> dots = [];
    public Engine.Color dotOn;
    public Engine.Color dotOff;

    public void Bind(int index, object? data)
    {
        if (data is not WordBookRowData row) return;
        headingText?.SceneObject.SetActive(row.Heading is not null);
        card?.SetActive(row.Met is not null);
        if (row.Heading is not null && headingText is not null) headingText.Content = row.Heading;
        if (row.Met is not { } met) return;
        if (wordText is not null) wordText.Content = met.Word;
        if (translationText is not null) translationText.Content = row.Subtitle;
        for (var i = 0; i < dots.Count; i++) dots[i].Color = i < met.Strength ? dotOn : dotOff;
    }

    protected override void OnCopied(CopyMap map)
    {
        headingText = map.Map(headingText);
        card = map.Map(card);
        wordText = map.Map(wordText);
        translationText = map.Map(translationText);
        dots = [.. dots.Select(dot => map.Map(dot)!)];
    }
}
