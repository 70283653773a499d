/*
 * Builds a fixed interface tree under a world's root for the frame measurements. Build hangs two
 * branches on the root: a chain of nested fade groups ending in a panel grid, and the scroll view
 * made by BuildScrollView. Both methods count the objects they create by hand, and Build returns
 * the sum, so an object added here needs its count raised too.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Layout;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Benchmarks.Engine;

/// <summary>
/// The measured scene: 500 elements (objects with a component). Four nested fade groups holding a grid of 31 panels
/// (image, text and radial-filled icon each), and a scroll view whose content holds 200 items (image + label) in a vertical layout.
/// </summary>
public static class EngineBenchmarkScene
{
    /// <summary>
    /// Each item adds two elements, the item and its label, so 200 items account for 400 of the
    /// total.
    /// </summary>
    public const int ScrollItems = 200;

    /// <summary>
    /// Returns 4 groups + 1 grid + 31 × 3 panel objects + 403 from the scroll view = 501. A null
    /// font is passed on to the text components as it is.
    /// </summary>
    public static int Build(World world, Font? font)
    {
        var count = 0;
        var root = world.Root;
        var group = root;
        for (var depth = 0; depth < 4; depth++)
        {
            // The new group takes the previous one as parent and then replaces it, which nests the
            // four instead of making them siblings.
            group = new SceneObject($"group {depth}", group);
            group.Transform.FillParent();
            group.AddComponent(new FadeGroup { Alpha = 0.95f });
            count++;
        }
        var panelGrid = new SceneObject("panels", group);
        panelGrid.Transform.SizeDelta = new Vector2(1000f, 800f);
        panelGrid.Transform.AnchoredPosition = new Vector2(0f, 450f);
        // Five columns of 190 with four gaps of 8 take 982 of the 1000 width; 31 panels fill six
        // rows and leave one panel in a seventh.
        panelGrid.AddComponent(new GridLayoutGroup { CellSize = new Vector2(190f, 110f), Spacing = new Vector2(8f, 8f), Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 5 });
        count++;
        for (var i = 0; i < 31; i++)
        {
            var panel = new SceneObject($"panel {i}", panelGrid);
            panel.AddComponent(new Image { Color = new Color(0.9f, 0.9f, 1f) });
            var label = new SceneObject("label", panel);
            label.Transform.FillParent();
            label.AddComponent(new WordSearch.Engine.Text.Text { Font = font, Content = $"猫 CAT {i}", FontSize = 32, Alignment = TextAnchor.MiddleCenter, Color = Color.Black });
            var icon = new SceneObject("icon", panel);
            icon.Transform.SizeDelta = new Vector2(24f, 24f);
            icon.AddComponent(new Image { Type = ImageType.Filled, FillAmount = 0.6f });
            count += 3;
        }
        count += BuildScrollView(root, font);
        return count;
    }

    /// <summary>
    /// Returns 403: the view, its content and the layout of 200 items with a label each, counted as
    /// 1 + 1 + 400 plus one.
    /// </summary>
    private static int BuildScrollView(SceneObject root, Font? font)
    {
        // EngineFrameBenchmark finds this object by the name "scroll", so renaming it breaks that
        // setup.
        var view = new SceneObject("scroll", root);
        view.Transform.SizeDelta = new Vector2(1000f, 700f);
        view.Transform.AnchoredPosition = new Vector2(0f, -550f);
        view.AddComponent(new Image { Color = new Color(1f, 1f, 1f, 0.2f) });
        var content = new SceneObject("content", view);
        // Anchors span the parent's width at its top edge and the pivot sits at the top, so the
        // content grows downwards when the fitter changes its height.
        content.Transform.AnchorMin = new Vector2(0f, 1f);
        content.Transform.AnchorMax = Vector2.One;
        content.Transform.Pivot = new Vector2(0.5f, 1f);
        content.AddComponent(new VerticalLayoutGroup { Spacing = 4f, ChildControlWidth = true, ChildControlHeight = true });
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        view.AddComponent(new ScrollView { Content = content.Transform });
        var count = 3;
        for (var i = 0; i < ScrollItems; i++)
        {
            var item = new SceneObject($"item {i}", content);
            item.AddComponent(new Image { Color = new Color(0.8f, 1f, 0.8f) });
            // Gives the layout group a height to assign to the row: 200 rows of 60 and 199 gaps of
            // 4 come to 12796, far more than the 700 the view shows.
            item.AddComponent(new LayoutElement { PreferredHeight = 60f });
            var label = new SceneObject("label", item);
            label.Transform.FillParent();
            label.AddComponent(new WordSearch.Engine.Text.Text { Font = font, Content = $"Item {i} 項目", FontSize = 30, Color = Color.Black });
            count += 2;
        }
        return count;
    }
}
