namespace WordSearch.Engine.Layout;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
