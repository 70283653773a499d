namespace WordSearch.Engine.Layout;

/// <summary>Sizes a layout group asks of a child, in canvas units; flexible sizes are weights for sharing spare room.</summary>
public interface ILayoutElement
{
    float MinWidth { get; }
    float PreferredWidth { get; }
    float FlexibleWidth { get; }
    float MinHeight { get; }
    float PreferredHeight { get; }
    float FlexibleHeight { get; }
}
