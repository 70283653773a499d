/*
 * Combines two shapes into one by arithmetic on their signed distances, which are negative inside
 * a shape.
 */
namespace WordSearch.Game.Art.Raster;

internal sealed class CombinedShape(Shape first, Shape second, CombinedShape.Operation operation) : Shape
{
    public enum Operation
    {
        Union,
        Intersect,
        Subtract,
    }

    /// <summary>
    /// Subtract negates the second distance, turning that shape inside out: at -3 and -1 the result
    /// is 1, outside.
    /// </summary>
    public override float Distance(float x, float y) => operation switch
    {
        Operation.Union => MathF.Min(first.Distance(x, y), second.Distance(x, y)),
        Operation.Intersect => MathF.Max(first.Distance(x, y), second.Distance(x, y)),
        _ => MathF.Max(first.Distance(x, y), -second.Distance(x, y)),
    };

    /// <summary>
    /// Cutting away never enlarges the first shape, so its bounds still hold.
    /// </summary>
    public override Bounds Bounds => operation switch
    {
        Operation.Union => first.Bounds.Union(second.Bounds),
        Operation.Intersect => first.Bounds.Intersect(second.Bounds),
        _ => first.Bounds,
    };
}
