using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Tests.Play.Menu;

/// <summary>Layout checks for a built view: every shown text fits its box and the shown parts of an area lie side by side.</summary>
public static class LayoutAssert
{
    public static void TextsFitAndPartsDoNotOverlap(SceneObject area)
    {
        AssertNoOverlap(area);
        foreach (var text in TextsUnder(area).Where(Shown)) AssertFits(text);
    }

    // The parts shown side by side are the visible children of the area; a fade group's full-size containers are looked into.
    public static void AssertNoOverlap(SceneObject area)
    {
        var parts = area.Children.Where(Shown).ToList();
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                var (a, b) = (Bounds(parts[i]), Bounds(parts[j]));
                var overlaps = a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
                Assert.False(overlaps, $"{area.Name}: {parts[i].Name} {a} covers {parts[j].Name} {b}");
            }
        }
    }

    public static void AssertFits(Text text)
    {
        var size = text.Transform.Rect;
        var shownSize = text.FontSize;
        // A text that shrinks to fit must fit at its smallest.
        if (text.BestFit) text.FontSize = text.MinSize;
        var (width, height) = (text.PreferredWidth, text.PreferredHeight);
        text.FontSize = shownSize;
        Assert.True(width <= size.Width + 0.5f && height <= size.Height + 0.5f,
            $"\"{text.Content}\" needs {width:0} x {height:0} in {text.SceneObject.Name}, which has {size.Width:0} x {size.Height:0}");
    }

    private static Rect Bounds(SceneObject part)
    {
        var corners = new System.Numerics.Vector3[4];
        part.Transform.GetWorldCorners(corners);
        var (minX, minY) = (corners.Min(c => c.X), corners.Min(c => c.Y));
        return new Rect(minX, minY, corners.Max(c => c.X) - minX, corners.Max(c => c.Y) - minY);
    }

    private static IEnumerable<Text> TextsUnder(SceneObject obj)
    {
        if (obj.GetComponent<Text>() is { } text) yield return text;
        foreach (var child in obj.Children)
        {
            foreach (var below in TextsUnder(child)) yield return below;
        }
    }

    private static bool Shown(SceneObject obj) => obj.ActiveInHierarchy && (obj.GetComponent<FadeGroup>()?.Alpha ?? 1f) > 0f;

    private static bool Shown(Text text) => Shown(text.SceneObject) && text.Content.Length > 0;
}
