using System.Numerics;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Engine.Text;

/// <summary>
/// A string drawn in a font inside the object's rectangle: size (em height in canvas units), colour, alignment,
/// wrapping, line spacing, and optionally the largest size between two bounds that fits (best fit).
/// </summary>
public sealed class Text : Graphic
{
    private TextLayout layout = new();
    private TextLayout measure = new();
    private bool layoutDirty = true;
    private Vector2 laidOutSize;
    private Font? laidOutFont;
    private int laidOutFloor;
    private int minimumPixelSize;
    private string content = "";
    private Font? font;
    private int fontSize = 40;
    private float lineSpacing = 1f;
    private HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    private bool bestFit;
    private int minSize = 10;
    private int maxSize = 40;
    private bool reportedNoFont;
    private int lastExactPixelSize;
    private int framesAtExactSize;

    /// <summary>The text shown; "\n" starts a new line.</summary>
    public string Content
    {
        get => content;
        set => Change(ref content, value ?? "");
    }

    /// <summary>The font of this text; when null the world's <see cref="FontLibrary.Default"/> is used.</summary>
    public Font? Font
    {
        get => font;
        set => Change(ref font, value);
    }

    /// <summary>The font the text is drawn and measured in: its own, else the world's default.</summary>
    public Font? ShownFont => font ?? (IsAttached ? World.Fonts.Default : null);

    /// <summary>Em height in canvas units.</summary>
    public int FontSize
    {
        get => fontSize;
        set => Change(ref fontSize, Math.Max(1, value));
    }

    /// <summary>Multiplier of the distance between baselines.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set => Change(ref lineSpacing, value);
    }

    /// <summary>Where the lines sit in the rectangle.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Whether lines wrap at the rectangle's width.</summary>
    public HorizontalWrapMode HorizontalOverflow
    {
        get => horizontalOverflow;
        set => Change(ref horizontalOverflow, value);
    }

    /// <summary>Whether lines below the rectangle still show.</summary>
    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Overflow;

    /// <summary>When set, the text takes the largest whole size from <see cref="MinSize"/> to <see cref="MaxSize"/> that fits the rectangle.</summary>
    public bool BestFit
    {
        get => bestFit;
        set => Change(ref bestFit, value);
    }

    /// <summary>Smallest size best fit may choose, canvas units.</summary>
    public int MinSize
    {
        get => minSize;
        set => Change(ref minSize, Math.Max(1, value));
    }

    /// <summary>Largest size best fit may choose, canvas units.</summary>
    public int MaxSize
    {
        get => maxSize;
        set => Change(ref maxSize, Math.Max(1, value));
    }

    /// <summary>
    /// The smallest size in window pixels the text may show at (0: none). In a small window the canvas shrinks, and a
    /// label that must stay readable (a counter, a button's word) is then drawn larger than its font size.
    /// </summary>
    public int MinimumPixelSize
    {
        get => minimumPixelSize;
        set => Change(ref minimumPixelSize, Math.Max(0, value));
    }

    /// <summary>The size in use after best fit (the font size without it) and the minimum pixel size.</summary>
    public int ShownFontSize { get; private set; }

    /// <summary>Width of the longest line without wrapping, canvas units.</summary>
    public float PreferredWidth
    {
        get
        {
            if (ShownFont is not { } shown) return 0f;
            measure.Build(shown, content, fontSize, lineSpacing, float.PositiveInfinity);
            return measure.Width;
        }
    }

    /// <summary>Height of all lines as wrapped at the current width, canvas units.</summary>
    public float PreferredHeight
    {
        get
        {
            if (ShownFont is not { } shown) return 0f;
            measure.Build(shown, content, fontSize, lineSpacing, WrapWidth(Transform.Size.X));
            return measure.Height;
        }
    }

    /// <summary>The number of lines shown as laid out now.</summary>
    public int LineCount
    {
        get
        {
            EnsureLayout();
            return layout.Lines.Count;
        }
    }

    protected override void OnCopied(CopyMap map)
    {
        layout = new TextLayout();
        measure = new TextLayout();
        layoutDirty = true;
    }

    protected override void Draw(DrawContext context)
    {
        if (ShownFont is null)
        {
            if (!reportedNoFont && content.Length > 0) World.Log.Warning($"[Text] {this} has no font; its text does not show");
            reportedNoFont = true;
            return;
        }
        EnsureLayout();
        var color = context.Fade(DrawnColor);
        if (color.a <= 0f || layout.Glyphs.Count == 0) return;
        TextRenderer.Draw(context, this, layout, color);
    }

    /// <summary>The pixel size to rasterise at this frame, given the exact one (see <see cref="GlyphRasterSizes"/>).</summary>
    internal int RasterSize(int exactPixelSize)
    {
        // A text drawn for the first time counts as at rest: most texts never move.
        var firstDraw = lastExactPixelSize == 0;
        if (exactPixelSize != lastExactPixelSize)
        {
            framesAtExactSize = firstDraw ? GlyphRasterSizes.FramesAtRest : 0;
            lastExactPixelSize = exactPixelSize;
        }
        else if (framesAtExactSize < GlyphRasterSizes.FramesAtRest)
        {
            framesAtExactSize++;
        }
        return framesAtExactSize >= GlyphRasterSizes.FramesAtRest ? exactPixelSize : GlyphRasterSizes.WhileMoving(exactPixelSize);
    }

    internal Vector2 BlockOrigin(Rect rect, out int visibleLines)
    {
        visibleLines = layout.Lines.Count;
        if (VerticalOverflow == VerticalWrapMode.Truncate && layout.LineHeight > 0f)
        {
            visibleLines = Math.Min(visibleLines, (int)MathF.Floor(rect.Height / layout.LineHeight + 1e-3f));
        }
        var height = visibleLines * layout.LineHeight;
        var top = Row switch
        {
            0 => rect.YMax,
            1 => rect.Center.Y + height / 2f,
            _ => rect.YMin + height,
        };
        return new Vector2(rect.XMin, top);
    }

    internal float LineOffset(Rect rect, float lineWidth) => Column switch
    {
        0 => 0f,
        1 => (rect.Width - lineWidth) / 2f,
        _ => rect.Width - lineWidth,
    };

    private int Row => (int)Alignment / 3;

    private int Column => (int)Alignment % 3;

    private float WrapWidth(float width) => horizontalOverflow == HorizontalWrapMode.Wrap ? width : float.PositiveInfinity;

    private void EnsureLayout()
    {
        var size = Transform.Size;
        var shown = ShownFont;
        var floor = SizeFloor();
        if (!layoutDirty && size == laidOutSize && shown == laidOutFont && floor == laidOutFloor) return;
        layoutDirty = false;
        laidOutSize = size;
        laidOutFont = shown;
        laidOutFloor = floor;
        if (shown is null) return;
        ShownFontSize = Math.Max(bestFit ? FindBestFit(shown, size) : fontSize, floor);
        layout.Build(shown, content, ShownFontSize, lineSpacing, WrapWidth(size.X));
    }

    // The font size, in canvas units, that shows as the minimum pixel size in the window as it is now.
    private int SizeFloor() =>
        minimumPixelSize == 0 || !IsAttached || World.CanvasScale <= 0f ? 0 : (int)MathF.Ceiling(minimumPixelSize / World.CanvasScale);

    // The largest size that fits: sizes are tried by halving the range, each with a full layout.
    private int FindBestFit(Font face, Vector2 size)
    {
        var low = Math.Min(minSize, maxSize);
        var high = Math.Max(minSize, maxSize);
        var best = low;
        while (low <= high)
        {
            var middle = (low + high) / 2;
            layout.Build(face, content, middle, lineSpacing, WrapWidth(size.X));
            // With wrapping on, a line wider than the rectangle means a word had to be broken: that does not fit either.
            var fits = layout.Height <= size.Y + 1e-3f && layout.Width <= size.X + 1e-3f;
            if (fits)
            {
                best = middle;
                low = middle + 1;
            }
            else
            {
                high = middle - 1;
            }
        }
        return best;
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        layoutDirty = true;
        reportedNoFont = false;
        if (IsAttached) World.Layout.MarkSizeChanged(SceneObject);
    }
}
