/*
 * Tests the text component from layout to drawn glyphs: measuring, wrapping, alignment,
 * truncation, fitted and minimum sizes, and missing or broken fonts. Label puts a text with the
 * shipped font under the root; the tests adjust it, run at least one frame, and read either the
 * component's measurements or the draw list that the frame produced. Text sizes are in canvas
 * units, while the draw list is in window pixels, so the window size passed to the world matters.
 * The font tests at the end damage a copy of the real file and expect loading to refuse it.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using TextComponent = WordSearch.Engine.Text.Text;
using WordSearch.Engine.Text;

namespace WordSearch.Tests.Engine.Text;

public class TextTests
{
    /// <summary>
    /// Anchors and pivot stay at their defaults, so the label is centred on the canvas. The content
    /// is black and 50 units high unless a test says otherwise, which makes a full-width character
    /// 50 wide and a half-width one 25.
    /// </summary>
    private static TextComponent Label(HeadlessWorld headless, string content, Vector2 size, int fontSize = 50)
    {
        var obj = new SceneObject("label", headless.World.Root);
        obj.Transform.SizeDelta = size;
        return obj.AddComponent(new TextComponent
        {
            Font = headless.World.Fonts.Load(TestFont.Path),
            Content = content,
            FontSize = fontSize,
            Color = Color.Black,
        });
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    [InlineData(333, 777)]
    public void MeasurementDoesNotDependOnTheWindow(int width, int height)
    {
        var headless = new HeadlessWorld(width, height);
        var text = Label(headless, "日本語のテキストと English words", new Vector2(300f, 100f));
        headless.Step();

        // Nine full-width characters (50 each) and fourteen half-width ones (25 each).
        Assert.Equal(800f, text.PreferredWidth, 1);
        // "日本語のテキ" / "ストと " / "English " / "words"
        Assert.Equal(4, text.LineCount);
        // The preferred height follows the wrapped lines, while the preferred width above is that
        // of the unwrapped text, 800 against a label only 300 wide.
        Assert.Equal(4 * text.Font!.LineHeight(50f), text.PreferredHeight, 2);
    }

    [Fact]
    public void GlyphsAreDrawnOnePerVisibleCharacterInTheTextColour()
    {
        var headless = new HeadlessWorld(540, 960);
        var text = Label(headless, "猫 CAT", new Vector2(600f, 100f));
        text.Color = new Color(0.2f, 0.4f, 0.6f);

        headless.Step();

        var runs = headless.DrawList.Commands.ToArray().Where(c => c.Kind == DrawCommandKind.Glyphs).ToArray();
        // The space advances the line but draws nothing. The counts are summed because the glyphs
        // may be spread over several draw commands.
        Assert.Equal(4, runs.Sum(r => r.Count));
        Assert.All(runs, r => Assert.Equal(new Color(0.2f, 0.4f, 0.6f), r.Color));
        // Upright text is drawn pixel for pixel at whole-pixel positions, so it stays sharp.
        var glyphs = headless.DrawList.Glyphs.ToArray();
        Assert.All(glyphs, g => Assert.Equal(g.Source.Width, g.Destination.Width));
        Assert.All(glyphs, g => Assert.Equal(MathF.Round(g.Destination.X), g.Destination.X));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f)]
    [InlineData(TextAnchor.LowerRight, 1f)]
    public void AlignmentPlacesTheLineInTheRectangle(TextAnchor alignment, float share)
    {
        var headless = new HeadlessWorld();
        var text = Label(headless, "猫猫", new Vector2(500f, 300f));
        text.Alignment = alignment;

        headless.Step();

        var glyphs = headless.DrawList.Glyphs.ToArray();
        // The expected left edges are 290, 490 and 690. The range leaves room for the gap between
        // the start of the line and the visible edge of the first glyph. Only the horizontal half
        // of the alignment is checked.
        var left = glyphs.Min(g => g.Destination.X);
        // The rectangle spans x 290..790 on the full-size window; the line is 100 wide, so it can move by 400.
        Assert.InRange(left - (290f + share * 400f), -2f, 8f);
    }

    [Theory]
    [InlineData(VerticalWrapMode.Overflow, 4)]
    [InlineData(VerticalWrapMode.Truncate, 2)]
    public void TruncateDrawsOnlyTheLinesThatFit(VerticalWrapMode mode, int drawnLines)
    {
        var headless = new HeadlessWorld();
        var text = Label(headless, "A\nB\nC\nD", new Vector2(500f, 0f));
        // Two and a half lines high, so the third line would be cut and truncation must drop it
        // whole. The height is set here because the line height can be asked only once the label
        // has its font. Each line is a single letter, so the glyph count equals the line count.
        text.Transform.SizeDelta = new Vector2(500f, text.Font!.LineHeight(50f) * 2.5f);
        text.VerticalOverflow = mode;

        headless.Step();

        Assert.Equal(drawnLines, headless.DrawList.Glyphs.Length);
    }

    // 19 units in a half-size window is a 9.5 px em drawn from a 10 px raster: a one-pixel l once fell between pixel centres.
    [Theory]
    [InlineData(540, 960, 19)]
    [InlineData(540, 960, 13)]
    [InlineData(1080, 1920, 19)]
    [InlineData(333, 777, 23)]
    public void GlyphsStartOnWholePixelsSoThinLettersAlwaysShow(int width, int height, int fontSize)
    {
        var headless = new HeadlessWorld(width, height);
        var text = Label(headless, "lil panel (stretched) Iljl1", new Vector2(900f, 60f), fontSize);
        // A fractional offset, so that glyphs would land between pixels if their positions were
        // not rounded.
        text.SceneObject.Transform.AnchoredPosition = new Vector2(0.37f, 0.61f);
        headless.Step();

        // Without this the loop below would pass on an empty draw list.
        Assert.NotEmpty(headless.DrawList.Glyphs.ToArray());
        foreach (var glyph in headless.DrawList.Glyphs)
        {
            Assert.Equal(MathF.Round(glyph.Destination.X), glyph.Destination.X);
            Assert.Equal(MathF.Round(glyph.Destination.Y), glyph.Destination.Y);
        }
    }

    [Fact]
    public void BestFitTakesTheLargestSizeThatFits()
    {
        var headless = new HeadlessWorld();
        var text = Label(headless, "ねこねこねこ", new Vector2(200f, 200f));
        text.BestFit = true;
        text.MinSize = 10;
        text.MaxSize = 100;

        headless.Step();

        // Six one-em characters in a 200 square: at 66 three fit a line and two lines fit; at 67 only two fit a line
        // and three lines are too tall.
        Assert.Equal(66, text.ShownFontSize);
        Assert.Equal(2, text.LineCount);
    }

    [Fact]
    public void MissingGlyphShowsABoxAndIsLoggedOnce()
    {
        var headless = new HeadlessWorld();
        Label(headless, "A😀😀", new Vector2(600f, 100f));

        headless.Step(3);

        // The emoji is two UTF-16 units but one code point, so A and two emoji make three glyphs,
        // not five. The log must stay at one entry although the character appears twice and is
        // drawn in three frames.
        Assert.Equal(3, headless.DrawList.Glyphs.Length);
        Assert.Single(headless.World.Log.Entries, e => e.Message.Contains("U+1F600"));
    }

    [Theory]
    [InlineData(1080, 1920, 30)] // 30 units are 30 pixels: above the floor
    [InlineData(540, 960, 30)] // 15 pixels
    [InlineData(360, 640, 36)] // 10 pixels would be too small: 12 pixels are 36 units
    public void ATextWithAMinimumPixelSizeGrowsOnlyWhereTheWindowWouldShowItSmaller(int width, int height, int shown)
    {
        var headless = new HeadlessWorld(width, height);
        var text = Label(headless, "ボーナス", new Vector2(150f, 150f), fontSize: 30);
        text.MinimumPixelSize = 12;

        headless.Step(2);

        // Only the shown size grows; the size that was set keeps its value, so the text can return
        // to it in a larger window.
        Assert.Equal(shown, text.ShownFontSize);
        Assert.Equal(30, text.FontSize);
    }

    [Fact]
    public void MissingFontIsLoggedAndTheTextSimplyDoesNotShow()
    {
        var headless = new HeadlessWorld();
        var font = headless.World.Fonts.Load(Path.Combine(Path.GetTempPath(), "no-such-font.ttf"));
        var text = Label(headless, "猫", new Vector2(100f, 100f));
        // Load returned null instead of throwing, so this takes away the working font that Label
        // had set. No default font is set in this world, so there is nothing to fall back on.
        text.Font = font;

        headless.Step(2);

        Assert.Null(font);
        Assert.Equal(0f, text.PreferredWidth);
        Assert.True(headless.World.Log.Contains(LogLevel.Error, "no-such-font.ttf"));
        Assert.True(headless.DrawList.Glyphs.IsEmpty);
    }

    [Fact]
    public void TextWithoutAFontUsesTheWorldDefaultOnceItIsSet()
    {
        var headless = new HeadlessWorld();
        var text = Label(headless, "猫", new Vector2(100f, 100f));
        text.Font = null;
        headless.Step();
        Assert.True(headless.DrawList.Glyphs.IsEmpty);

        // Set after the text has already gone through a frame without a font; the next frame must
        // pick it up without any change to the text itself.
        headless.World.Fonts.Default = headless.World.Fonts.Load(TestFont.Path);
        headless.Step();

        Assert.Equal(1, headless.DrawList.Glyphs.Length);
        Assert.Equal(50f, text.PreferredWidth, 1);
    }

    /// <summary>
    /// Each case turns the bytes of the real font into a broken file. Some ignore the input and
    /// return fixed content; the others keep most of the real file, so a check of the header alone
    /// would not catch them. The last replaces just the first four bytes with OTTO, the OpenType
    /// mark for CFF outlines. The names also become file names, so they must be valid in a path.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> BrokenFonts => new()
    {
        { "garbage", _ => [0, 1, 0, 0, 9, 9, 9, 9, 1, 2, 3] },
        { "cut in half", real => real[..(real.Length / 2)] },
        { "not a font", _ => System.Text.Encoding.UTF8.GetBytes("<html>not found</html>") },
        { "empty", _ => [] },
        // One byte of a table the rasteriser reads through raw pointers: each of these used to end the process.
        { "loca byte", real => Damaged(real, "loca", 4 * 100, 0xFF) },
        { "cmap byte", real => Damaged(real, "cmap", 282 + 14 + 3 * 8494 + 2, 0x7F) },
        { "hhea metrics", real => Damaged(real, "hhea", 34, 0xFF) },
        { "CFF outlines", real => [(byte)'O', (byte)'T', (byte)'T', (byte)'O', .. real[4..]] },
    };

    /// <summary>
    /// Overwrites one byte at a given offset inside the named table and returns the changed copy;
    /// the caller's array stays as it was. It finds the table through the directory at the start of
    /// the font file, whose numbers are stored high byte first.
    /// </summary>
    private static byte[] Damaged(byte[] real, string tag, int offsetInTable, byte value)
    {
        var copy = (byte[])real.Clone();
        var tableCount = copy[4] << 8 | copy[5];
        for (var i = 0; i < tableCount; i++)
        {
            // The directory starts at byte 12 with 16 bytes per table: the four-letter tag first,
            // the table's position in the file at bytes 8 to 11. For i = 2 the record starts at 44
            // and the position at 52.
            var record = 12 + 16 * i;
            if (System.Text.Encoding.ASCII.GetString(copy, record, 4) != tag) continue;
            var offset = copy[record + 8] << 24 | copy[record + 9] << 16 | copy[record + 10] << 8 | copy[record + 11];
            copy[offset + offsetInTable] = value;
            return copy;
        }
        // A missing table must stop the test; returning the copy unchanged would hand over an
        // intact font as a damaged one.
        throw new ArgumentException("no table " + tag);
    }

    [Theory]
    [MemberData(nameof(BrokenFonts))]
    public void BrokenFontFileIsRefusedWithALogLine(string name, Func<byte[], byte[]> damage)
    {
        var headless = new HeadlessWorld();
        // The case name is part of the file name, so the log check below can tell that the error
        // is about this very file.
        var path = Path.Combine(headless.Platform.TemporaryDirectory, $"{name}.ttf");
        File.WriteAllBytes(path, damage(File.ReadAllBytes(TestFont.Path)));

        var font = headless.World.Fonts.Load(path);

        Assert.Null(font);
        Assert.True(headless.World.Log.Contains(LogLevel.Error, $"{name}.ttf"));
    }
}
