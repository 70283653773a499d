/*
 * Builds a static page by code and hands its moving pieces to one component. Build makes a DemoKit
 * from the font and two generated sprites, creates the page under the world's root and then calls
 * one builder per section, each of which hangs its own objects on the page. Builders whose result
 * must change later return it, and Build stores those references in DemoMotion. Positions are
 * worked out by hand from shared width constants, so resizing one panel means moving its
 * neighbours too.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Scene;

namespace WordSearch.Game.Demo;

/// <summary>
/// A page that shows the UI toolkit at work before the game's own screens exist: Japanese and English text at several
/// sizes, nine-sliced rounded panels, a radial fill, lines, a recycling word list in a scroll view, a button, a toggle,
/// a slider and a popup fading in with confetti. Positions are canvas units measured from the parent's upper-left corner, downwards.
/// </summary>
public static partial class DemoScene
{
    /// <summary>The font file the demonstration writes with, in the content's fonts folder.</summary>
    public const string FontFileName = "MTLmr3m.ttf";

    private const float Margin = 60f;
    private const float Width = World.ReferenceWidth - 2f * Margin;
    /// <summary>
    /// Width of one of two side-by-side panels with a gap of 30 between them. The right panel
    /// starts at Margin + HalfWidth + 30 and so ends at Margin + Width, flush with the full-width
    /// panels above.
    /// </summary>
    private const float HalfWidth = (Width - 30f) / 2f;

    private static readonly Color Paper = Color.FromBytes(250, 246, 238);
    private static readonly Color Teal = Color.FromBytes(38, 150, 145);
    private static readonly Color Ink = Color.FromBytes(52, 48, 60);
    private static readonly Color Coral = Color.FromBytes(240, 120, 90);
    private static readonly Color Sun = Color.FromBytes(250, 190, 60);
    private static readonly Color Shade = Color.FromBytes(225, 218, 205);

    /// <summary>
    /// The 20 entries are passed to the list as row data; at 60 units a row and 10 between rows
    /// they need 1390 units, far more than the 360 visible, so the list has something to scroll.
    /// </summary>
    private static readonly string[] Words =
    [
        "りんご apple", "川 river", "学校 school", "友だち friend", "夏 summer", "朝 morning", "花 flower", "電車 train",
        "図書館 library", "山 mountain", "海 sea", "雨 rain", "星 star", "本 book", "鳥 bird", "窓 window",
        "空 sky", "道 road", "家 house", "森 forest",
    ];

    /// <summary>Builds the page into the world's canvas, writing with the font at fontPath (text is skipped, with a log line, when it is missing).</summary>
    public static SceneObject Build(World world, string fontPath)
    {
        // The kit comes first because every section builder draws its font and sprites from it.
        var kit = new DemoKit(world.Fonts.Load(fontPath), RoundedRectangleSprite.Create(world.Atlas, "demo_panel", 32),
            RoundedRectangleSprite.Create(world.Atlas, "demo_circle", 64, 0));
        world.LetterboxColor = Color.FromBytes(30, 34, 40);
        var page = new SceneObject("Demo", world.Root);
        page.Transform.FillParent();
        page.AddComponent<Image>().Color = Paper;
        // Added before the sections exist; its references are filled in below, all before Build
        // returns the page.
        var motion = page.AddComponent<DemoMotion>();

        BuildHeader(kit, page);
        BuildTextSizes(kit, page);
        (motion.RadialFill, motion.FillLabel) = BuildRadialFill(kit, page);
        motion.WordList = BuildWordList(kit, page);
        BuildControls(kit, page);
        motion.Popup = BuildPopup(kit, page);
        return page;
    }

    private static void BuildHeader(DemoKit kit, SceneObject page)
    {
        // Spans 60 to 260 vertically; the next panel starts at 290, which keeps the same gap of 30
        // that separates the columns.
        var header = kit.Panel(page, "Header", Margin, Margin, Width, 200f, Teal);
        kit.Label(header, "Title", 40f, 20f, Width - 80f, 100f, "単語さがし", 84, Color.White);
        kit.Label(header, "Subtitle", 44f, 126f, Width - 80f, 56f, "Word Search: toolkit demo ツールキット", 40, Color.White.WithAlpha(0.9f));
        BuildZigzag(kit, header);
    }

    private static void BuildTextSizes(DemoKit kit, SceneObject page)
    {
        // Ends at 290 + 420 = 710, so the row of two panels below starts at 740.
        var panel = kit.Panel(page, "TextSizes", Margin, 290f, Width, 420f, Color.White);
        kit.Label(panel, "Large", 40f, 20f, Width - 80f, 110f, "猫  CAT", 96, Ink);
        kit.Label(panel, "Medium", 40f, 134f, Width - 80f, 76f, "犬 いぬ  dog", 64, Teal);
        kit.Label(panel, "Body", 40f, 220f, Width - 80f, 120f,
            "The cat sleeps on the warm window sill. 猫は暖かい窓辺で眠ります。", 40, Ink);
        kit.Label(panel, "Small", 40f, 352f, Width - 80f, 40f, "小さな文字 small print, 28 units", 28, Ink.WithAlpha(0.7f));
        BuildSelectionLine(kit, panel);
    }

    private static (Image Fill, Text Label) BuildRadialFill(DemoKit kit, SceneObject page)
    {
        var panel = kit.Panel(page, "RadialPanel", Margin, 740f, HalfWidth, 400f, Color.White);
        // Half of the width left over on each side centres the 290-unit ring in the panel.
        var track = kit.Node(panel, "Track", (HalfWidth - 290f) / 2f, 30f, 290f, 290f);
        var trackImage = track.AddComponent<Image>();
        trackImage.Sprite = kit.Circle;
        trackImage.Color = Shade;
        var fill = kit.Node(track, "Fill", 0f, 0f, 290f, 290f).AddComponent<Image>();
        fill.Sprite = kit.Circle;
        fill.Color = Coral;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        // A white disc over the fill turns the pie into a ring: 50 + 190 + 50 = 290, so the band
        // is 50 wide all round. It must match the panel's colour and be created after the fill to
        // cover its middle.
        var hole = kit.Node(track, "Hole", 50f, 50f, 190f, 190f).AddComponent<Image>();
        hole.Sprite = kit.Circle;
        hole.Color = Color.White;
        // The top at 105 plus half of the height 80 gives 145, the middle of the 290-unit track.
        var label = kit.Label(track, "Percent", 50f, 105f, 190f, 80f, "0%", 56, Ink, TextAnchor.MiddleCenter);
        kit.Label(panel, "Caption", 20f, 335f, HalfWidth - 40f, 50f, "タイマー timer", 36, Ink, TextAnchor.MiddleCenter);
        return (fill, label);
    }

    private static ScrollView BuildWordList(DemoKit kit, SceneObject page)
    {
        // Leaves 20 units on either side of the panel, as the 360 height does above and below
        // within 400.
        const float inner = HalfWidth - 40f;
        const float barWidth = 16f;
        var panel = kit.Panel(page, "ListPanel", Margin + HalfWidth + 30f, 740f, HalfWidth, 400f, Color.White);
        var scrollObject = kit.Node(panel, "Scroll", 20f, 20f, inner, 360f);
        // A clear image makes the whole list area something the pointer can drag.
        scrollObject.AddComponent<Image>().Color = Color.Clear;
        // Narrower than the scroll area by the bar and a gap of 10, so rows never run under the
        // scrollbar.
        var viewport = kit.Node(scrollObject, "Viewport", 0f, 0f, inner - barWidth - 10f, 360f);
        viewport.AddComponent<RectClip>();
        // Starts with no height, since no rows exist yet.
        var content = kit.Node(viewport, "Content", 0f, 0f, inner - barWidth - 10f, 0f);

        var scroll = scrollObject.AddComponent<ScrollView>();
        scroll.Content = content.Transform;
        scroll.Viewport = viewport.Transform;
        scroll.VerticalScrollbar = BuildScrollbar(kit, scrollObject, inner - barWidth, barWidth);

        var list = scrollObject.AddComponent<ListView>();
        // The template hangs on the scroll object rather than on the content, so it isn't among
        // the rows; its width equals the viewport's.
        list.ItemTemplate = BuildWordRowTemplate(kit, scrollObject, inner - barWidth - 10f);
        // Must equal the height of 60 that BuildWordRowTemplate gives the row, or rows would
        // overlap or drift apart.
        list.ItemHeight = 60f;
        list.Spacing = 10f;
        list.SetItems(Words);
        // The index counts from zero; adding 1 makes the logged number agree with the one
        // DemoWordRow.Bind writes on the row.
        list.OnItemClicked += (index, data) => page.World.Log.Info($"[Demo] tapped row {index + 1}: {data}");
        return scroll;
    }

    private static Scrollbar BuildScrollbar(DemoKit kit, SceneObject parent, float left, float width)
    {
        // As tall as the scroll area, so the two heights of 360 have to change together.
        var track = kit.Panel(parent, "Scrollbar", left, 0f, width, 360f, Shade);
        var handle = kit.Panel(track, "Handle", 0f, 0f, width, 80f, Teal);
        var bar = track.AddComponent<Scrollbar>();
        bar.Handle = handle.Transform;
        return bar;
    }

    private static SceneObject BuildWordRowTemplate(DemoKit kit, SceneObject parent, float width)
    {
        var row = kit.Panel(parent, "WordRow", 0f, 0f, width, 60f, Sun.WithAlpha(0.35f));
        var view = row.AddComponent<DemoWordRow>();
        // The text stays empty here because Bind writes it for each row. Label has to be set on
        // the template, since DemoWordRow.OnCopied maps this reference to the copy's own label.
        view.Label = kit.Label(row, "Word", 20f, 5f, width - 40f, 50f, "", 34, Ink, TextAnchor.MiddleLeft);
        // Switched off so that the template itself doesn't show as an extra row.
        row.SetActive(false);
        return row;
    }
}
