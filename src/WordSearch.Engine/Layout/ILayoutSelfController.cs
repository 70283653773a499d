namespace WordSearch.Engine.Layout;

/// <summary>A layout controller that sizes its own object; it is placed before the groups on the same object.</summary>
public interface ILayoutSelfController : ILayoutGroup
{
}
