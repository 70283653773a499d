using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Demo;

/// <summary>One row of the demonstration's word list: shows the word it is handed.</summary>
public sealed class DemoWordRow : Component, IListItemView
{
    /// <summary>The text that shows the row's word.</summary>
    public Text? Label { get; set; }

    public void Bind(int index, object? data)
    {
        if (Label is not null) Label.Content = $"{index + 1}. {data}";
    }

    protected override void OnCopied(CopyMap map) => Label = map.Map(Label);
}
