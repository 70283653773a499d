namespace WordSearch.Game.Content;

/// <summary>A group heading of the category list; lower priorities are listed first.</summary>
public sealed class MainCategoryInfo
{
    public string mainCategoryId = "";
    public string Title = "";
    public int Priority;
}
