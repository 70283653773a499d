using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>
/// A bar chart drawn with plain rounded images: one bar per value along the object's width, scaled to the largest
/// value (shown at the top left), today's bar in the accent colour.
/// </summary>
public sealed class BarChart : Component
{
    public readonly List<Image> bars = [];
    public Text? maximumText;
    public Text? totalText;
    public string totalFormat = "{0}";
    public Color barColor;
    public Color todayColor;
    public float plotHeight = 200f;

    public void Show(IReadOnlyList<int> values)
    {
        var max = 0;
        var total = 0;
        foreach (var value in values)
        {
            max = Math.Max(max, value);
            total += value;
        }
        for (var i = 0; i < bars.Count; i++)
        {
            var value = i < values.Count ? values[i] : 0;
            var height = max == 0 ? 0f : plotHeight * value / max;
            var rect = bars[i].SceneObject.Transform;
            // A day without play keeps a thin stub, so the days still read as a row.
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, Math.Max(6f, height));
            bars[i].Color = i == bars.Count - 1 ? todayColor : value == 0 ? barColor.WithAlpha(0.35f) : barColor;
        }
        if (maximumText is not null) maximumText.Content = max.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (totalText is not null) totalText.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, totalFormat, total);
    }
}
