/*
 * Builds a fixed demonstration page section by section and hands its moving parts to a DemoMotion
 * component, which animates them afterwards. Build loads the font and makes the two sprites, wraps
 * them in a Kit and passes that to each section builder. The builders lay everything out through
 * Kit's Node, Panel and Label, which turn upper-left positions into anchored ones. Those for the
 * radial fill, the list and the popup return what DemoMotion needs, and Build stores it in the
 * component before returning the page.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Scene;

/// <summary>
/// A page that shows the UI toolkit at work before the game's own screens exist: Japanese and English text at several
/// sizes, nine-sliced rounded panels, a radial fill, a clipped scrolling list and a popup fading in.
/// Positions are canvas units measured from the parent's upper-left corner, downwards.
/// </summary>
public static class DemoScene
{
    /// <summary>The font file the demonstration writes with, in the content's fonts folder.</summary>
    public const string FontFileName = "MTLmr3m.ttf";

    private const float Margin = 60f;
    /// <summary>
    /// What is left between the two side margins: the reference width less 120.
    /// </summary>
    private const float Width = World.ReferenceWidth - 2f * Margin;

    private static readonly Color Paper = Color.FromBytes(250, 246, 238);
    private static readonly Color Teal = Color.FromBytes(38, 150, 145);
    private static readonly Color Ink = Color.FromBytes(52, 48, 60);
    private static readonly Color Coral = Color.FromBytes(240, 120, 90);
    private static readonly Color Sun = Color.FromBytes(250, 190, 60);
    private static readonly Color Shade = Color.FromBytes(225, 218, 205);

    /// <summary>Builds the page into the world's canvas, writing with the font at fontPath (text is skipped, with a log line, when it is missing).</summary>
    public static SceneObject Build(World world, string fontPath)
    {
        // The font may come back null; the kit carries it on as it is, and the panels are built
        // all the same.
        var kit = new Kit(world.Fonts.Load(fontPath), RoundedRectangleSprite.Create(world.Atlas, "demo_panel", 32),
            RoundedRectangleSprite.Create(world.Atlas, "demo_circle", 64, 0));
        world.LetterboxColor = Color.FromBytes(30, 34, 40);
        var page = new SceneObject("Demo", world.Root);
        page.Transform.FillParent();
        page.AddComponent<Image>().Color = Paper;
        // Added early but still empty: its parts are filled in below, and Popup has to be set
        // before its Start runs, since the fade is started only there.
        var motion = page.AddComponent<DemoMotion>();

        BuildHeader(kit, page);
        BuildTextSizes(kit, page);
        (motion.RadialFill, motion.FillLabel) = BuildRadialFill(kit, page);
        (motion.ScrollContent, motion.ScrollRange) = BuildScrollingList(kit, page);
        BuildProgressBar(kit, page);
        motion.Popup = BuildPopup(kit, page);
        return page;
    }

    private static void BuildHeader(Kit kit, SceneObject page)
    {
        // The sections stack with gaps of 40 units: the header ends at 60 + 220 = 280 and the text
        // sizes begin at 320. Changing a height means moving what lies below it.
        var header = kit.Panel(page, "Header", Margin, Margin, Width, 220f, Teal);
        kit.Label(header, "Title", 40f, 24f, Width - 80f, 110f, "単語さがし", 88, Color.White);
        kit.Label(header, "Subtitle", 44f, 140f, Width - 80f, 60f, "Word Search: toolkit demo ツールキット", 40, Color.White.WithAlpha(0.9f));
    }

    private static void BuildTextSizes(Kit kit, SceneObject page)
    {
        var panel = kit.Panel(page, "TextSizes", Margin, 320f, Width, 440f, Color.White);
        kit.Label(panel, "Large", 40f, 24f, Width - 80f, 110f, "猫  CAT", 96, Ink);
        kit.Label(panel, "Medium", 40f, 140f, Width - 80f, 76f, "犬 いぬ  dog", 64, Teal);
        kit.Label(panel, "Body", 40f, 226f, Width - 80f, 120f,
            "The cat sleeps on the warm window sill. 猫は暖かい窓辺で眠ります。", 40, Ink);
        kit.Label(panel, "Small", 40f, 366f, Width - 80f, 40f, "小さな文字 small print, 28 units", 28, Ink.WithAlpha(0.7f));
    }

    private static (Image Fill, Text Label) BuildRadialFill(Kit kit, SceneObject page)
    {
        // BuildScrollingList repeats this 450 to place itself to the right, so the two have to
        // change together.
        const float side = 450f;
        var panel = kit.Panel(page, "RadialPanel", Margin, 800f, side, 400f, Color.White);
        // Centred across the panel: (450 - 300) / 2 = 75 units on either side.
        var track = kit.Node(panel, "Track", (side - 300f) / 2f, 30f, 300f, 300f);
        var trackImage = track.AddComponent<Image>();
        trackImage.Sprite = kit.Circle;
        trackImage.Color = Shade;
        // Covers the track exactly, so the grey shows wherever the fill has not reached.
        // DemoMotion sets the amount on each update.
        var fill = kit.Node(track, "Fill", 0f, 0f, 300f, 300f).AddComponent<Image>();
        fill.Sprite = kit.Circle;
        fill.Color = Coral;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        // A white disc in the panel's colour, inset by 50 on each side, turns the full circle into
        // a ring 50 units thick. It is created after the fill so that it covers the fill's middle.
        var hole = kit.Node(track, "Hole", 50f, 50f, 200f, 200f).AddComponent<Image>();
        hole.Sprite = kit.Circle;
        hole.Color = Color.White;
        // Centred on the ring: 110 + 80 / 2 = 150, half the track's height. The text is only a
        // start value that DemoMotion replaces.
        var label = kit.Label(track, "Percent", 50f, 110f, 200f, 80f, "0%", 56, Ink, TextAnchor.MiddleCenter);
        kit.Label(panel, "Caption", 20f, 340f, side - 40f, 50f, "タイマー timer", 36, Ink, TextAnchor.MiddleCenter);
        return (fill, label);
    }

    private static (RectTransform Content, float Range) BuildScrollingList(Kit kit, SceneObject page)
    {
        // Starts at 60 + 450 + 30 = 540, beside the radial panel, and the width below makes it end
        // at the page's right margin.
        const float left = Margin + 450f + 30f;
        const float width = Width - 450f - 30f;
        const float rowHeight = 70f;
        (string English, string Japanese)[] words =
        [
            ("apple", "りんご"), ("river", "川"), ("school", "学校"), ("friend", "友だち"), ("summer", "夏"),
            ("morning", "朝"), ("flower", "花"), ("train", "電車"), ("library", "図書館"), ("mountain", "山"),
        ];
        var panel = kit.Panel(page, "ListPanel", left, 800f, width, 400f, Color.White);
        var viewport = kit.Node(panel, "Viewport", 20f, 20f, width - 40f, 360f);
        viewport.AddComponent<RectClip>();
        // Has to start at 0, 0 in the viewport, because DemoMotion overwrites the whole position
        // while scrolling. Ten words in two copies make it 1400 units high.
        var content = kit.Node(viewport, "Content", 0f, 0f, width - 40f, rowHeight * words.Length * 2);
        // Two copies of the list, so scrolling by one list's height wraps around without a jump.
        for (var i = 0; i < words.Length * 2; i++)
        {
            var (english, japanese) = words[i % words.Length];
            // The colours alternate by row index, and the wrap hides this only while the number of
            // words is even; with an odd number the second copy would have its colours swapped.
            // Rows are 60 high in steps of 70, leaving a gap of 10.
            var row = kit.Panel(content, $"Row{i}", 0f, i * rowHeight, width - 40f, rowHeight - 10f, i % 2 == 0 ? Sun.WithAlpha(0.35f) : Shade);
            kit.Label(row, "Word", 20f, 8f, width - 80f, 50f, $"{japanese}  {english}", 36, Ink, TextAnchor.MiddleLeft);
        }
        // The range is one copy's height, 700. Even at that offset the 360-unit viewport ends at
        // 1060, well within the 1400 of content.
        return (content.Transform, rowHeight * words.Length);
    }

    private static void BuildProgressBar(Kit kit, SceneObject page)
    {
        var panel = kit.Panel(page, "ProgressPanel", Margin, 1240f, Width, 150f, Color.White);
        kit.Label(panel, "Caption", 30f, 16f, Width - 60f, 50f, "進み具合 progress 65%", 36, Ink);
        kit.Panel(panel, "Track", 30f, 80f, Width - 60f, 44f, Shade);
        // Drawn over the track from the same corner. The bar is fixed, so the 0.65 here and the
        // 65% in the caption have to be changed together.
        kit.Panel(panel, "Done", 30f, 80f, (Width - 60f) * 0.65f, 44f, Teal);
    }

    private static FadeGroup BuildPopup(Kit kit, SceneObject page)
    {
        const float width = 800f;
        var popup = kit.Node(page, "Popup", (World.ReferenceWidth - width) / 2f, 1440f, width, 400f);
        // Sits on the node that holds both shadow and body, so that one alpha fades the whole
        // popup together.
        var fade = popup.AddComponent<FadeGroup>();
        // Created before the body so that it lies behind, showing only where it sticks out 8 units
        // to the right and 12 below.
        var shadow = kit.Panel(popup, "Shadow", 8f, 12f, width, 400f, Ink.WithAlpha(0.25f));
        // The shadow is decoration and should not catch pointer hits. Panel has just added the
        // Image, so the lookup finds one.
        shadow.GetComponent<Image>()!.RaycastTarget = false;
        var body = kit.Panel(popup, "Body", 0f, 0f, width, 400f, Color.White);
        kit.Label(body, "Title", 40f, 30f, width - 80f, 90f, "ようこそ！", 72, Coral, TextAnchor.MiddleCenter);
        kit.Label(body, "Message", 40f, 130f, width - 80f, 110f, "Welcome! 言葉を見つけよう。 Find the hidden words.", 36, Ink, TextAnchor.MiddleCenter);
        var button = kit.Panel(body, "Button", (width - 320f) / 2f, 270f, 320f, 96f, Teal);
        kit.Label(button, "Label", 0f, 0f, 320f, 96f, "OK はじめる", 40, Color.White, TextAnchor.MiddleCenter);
        return fade;
    }

    // What every section builds with: the font and the two generated sprites.
    private sealed record Kit(Font? Font, Sprite RoundedPanel, Sprite Circle)
    {
        public SceneObject Node(SceneObject parent, string name, float left, float top, float width, float height)
        {
            var node = new SceneObject(name, parent);
            var transform = node.Transform;
            // Both anchors and the pivot sit at the upper-left corner, so the position is that of
            // the node's own corner and the size does not depend on the parent's.
            transform.AnchorMin = new Vector2(0f, 1f);
            transform.AnchorMax = new Vector2(0f, 1f);
            transform.Pivot = new Vector2(0f, 1f);
            // Canvas y grows upwards while the callers measure downwards, hence the minus: a top
            // of 320 becomes a y of -320.
            transform.AnchoredPosition = new Vector2(left, -top);
            transform.SizeDelta = new Vector2(width, height);
            return node;
        }

        public SceneObject Panel(SceneObject parent, string name, float left, float top, float width, float height, Color color)
        {
            var panel = Node(parent, name, left, top, width, height);
            var image = panel.AddComponent<Image>();
            image.Sprite = RoundedPanel;
            // Slicing keeps the rounded corners from stretching, so one sprite serves panels of
            // very different sizes.
            image.Type = ImageType.Sliced;
            image.Color = color;
            return panel;
        }

        public Text Label(SceneObject parent, string name, float left, float top, float width, float height, string content, int size,
            Color color, TextAnchor alignment = TextAnchor.UpperLeft)
        {
            var text = Node(parent, name, left, top, width, height).AddComponent<Text>();
            text.Font = Font;
            text.FontSize = size;
            text.Color = color;
            text.Alignment = alignment;
            text.Content = content;
            // Labels let pointer hits through to whatever lies behind them.
            text.RaycastTarget = false;
            return text;
        }
    }
}
