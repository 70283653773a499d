namespace WordSearch.Engine.Ui;

/// <summary>A component on a list view's item template that shows one item's data.</summary>
public interface IListItemView
{
    /// <summary>The view now shows the item at the index; called when it scrolls into view or the items change.</summary>
    void Bind(int index, object? data);
}
