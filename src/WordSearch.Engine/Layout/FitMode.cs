namespace WordSearch.Engine.Layout;

/// <summary>Which size of its content a fitter takes.</summary>
public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
