/*
 * Checks what a DrawList records and what a DrawCommand works out from its own fields, all in
 * memory with no graphics device. The list tests follow one path: Clear with a window size, add or
 * push, then read back Commands, Vertices or CurrentClip. Clear comes first because it sets the
 * clip that covers the whole window. The later tests skip the list and build a DrawCommand by
 * hand, to check the arithmetic of rotation and of cutting a nine-slice into pieces.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Rendering;

namespace WordSearch.Tests.Engine.Rendering;

public class DrawListTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees sprites that
    /// another one added.
    /// </summary>
    private readonly TextureAtlas atlas = new();

    [Theory]
    [InlineData(200f, 100f, 20f, 20f)]  // room enough: borders as given
    [InlineData(30f, 100f, 15f, 20f)]   // too narrow: left and right shrink to half the width each
    [InlineData(200f, 10f, 20f, 5f)]    // too low: top and bottom shrink
    public void NineSliceBordersShrinkOnlyWhenTheyDoNotFit(float width, float height, float horizontalBorder, float verticalBorder)
    {
        var list = new DrawList();
        list.Clear(new Vector2(500, 500));

        // Both sides ask for 20, so a width of 30 must hold 40 and each side becomes 20 * 30 / 40
        // = 15. The two axes are fitted apart: the narrow case keeps its 20 at top and bottom.
        list.AddNineSlice(atlas.White.Page, atlas.White.Rect, Insets.All(8f), new Rect(0f, 0f, width, height), Insets.All(20f), Color.White);

        var border = list.Commands[0].DestinationBorder;
        Assert.Equal(horizontalBorder, border.Left, 4);
        Assert.Equal(horizontalBorder, border.Right, 4);
        Assert.Equal(verticalBorder, border.Top, 4);
        Assert.Equal(verticalBorder, border.Bottom, 4);
    }

    [Fact]
    public void NestedClipsAreCutToTheirParentAndPopRestoresIt()
    {
        var list = new DrawList();
        list.Clear(new Vector2(800, 600));

        list.PushClip(new Rect(100f, 100f, 400f, 300f));
        list.PushClip(new Rect(0f, 300f, 800f, 300f));
        list.PopClip();
        list.PopClip();

        // Pushes and pops each append a command whose Destination is the clip in force from then
        // on, so two of each give indices 0 to 3. The second push spans x 0 to 800 and y 300 to
        // 600; cut to the parent's x 100 to 500 and y 100 to 400 it leaves 400 x 100 at (100,
        // 300). The last pop goes back to the whole window given to Clear.
        var commands = list.Commands;
        Assert.Equal(new Rect(100f, 100f, 400f, 300f), commands[0].Destination);
        Assert.Equal(new Rect(100f, 300f, 400f, 100f), commands[1].Destination);
        Assert.Equal(new Rect(100f, 100f, 400f, 300f), commands[2].Destination);
        Assert.Equal(new Rect(0f, 0f, 800f, 600f), commands[3].Destination);
    }

    [Fact]
    public void DisjointClipIsEmptyNotNegative()
    {
        var list = new DrawList();
        list.Clear(new Vector2(800, 600));

        list.PushClip(new Rect(0f, 0f, 100f, 100f));
        list.PushClip(new Rect(300f, 300f, 50f, 50f));

        // A plain intersection would run from the larger left edge, 300, to the smaller right
        // edge, 100, giving a width of -200. The size has to stop at zero instead.
        var clip = list.Commands[1].Destination;
        Assert.Equal(0f, clip.Width);
        Assert.Equal(0f, clip.Height);
    }

    [Fact]
    public void GlyphRunBecomesOneCommandOverItsGlyphs()
    {
        var list = new DrawList();
        list.Clear(new Vector2(100, 100));
        var page = atlas.White.Page;
        // The line takes command 0, so the glyph run lands at index 1 while its First is still 0:
        // First counts in the glyph buffer, not among the commands.
        list.AddLine(Vector2.Zero, Vector2.One, 1f, Color.White);

        list.BeginGlyphs();
        list.AddGlyph(new GlyphQuad(new PixelRect(0, 0, 1, 1), new Rect(0f, 0f, 5f, 5f)));
        list.AddGlyph(new GlyphQuad(new PixelRect(0, 0, 1, 1), new Rect(5f, 0f, 5f, 5f)));
        list.EndGlyphs(page, Color.Black);
        // A run with no glyphs must add no command, which is why the count below stays at two.
        list.BeginGlyphs();
        list.EndGlyphs(page, Color.Black);

        Assert.Equal(2, list.Commands.Length);
        var run = list.Commands[1];
        Assert.Equal(DrawCommandKind.Glyphs, run.Kind);
        Assert.Equal(0, run.First);
        Assert.Equal(2, run.Count);
    }

    [Fact]
    public void ClearEmptiesEveryBuffer()
    {
        var list = new DrawList();
        list.Clear(new Vector2(100, 100));
        // The clip is left pushed on purpose: the second Clear must also drop open clips, or
        // CurrentClip would still be 10 x 10.
        list.PushClip(new Rect(0f, 0f, 10f, 10f));
        list.AddTriangles(atlas.White.Page, [default, default, default]);

        list.Clear(new Vector2(100, 100));

        Assert.True(list.Commands.IsEmpty);
        Assert.True(list.Vertices.IsEmpty);
        Assert.Equal(new Rect(0f, 0f, 100f, 100f), list.CurrentClip);
    }

    /// <summary>
    /// The y axis points down the screen, so a positive angle turns clockwise: (10, 0) turned by 90
    /// degrees ends at (0, 10), below the origin.
    /// </summary>
    [Theory]
    [InlineData(90f, 10f, 0f, 0f, 10f)]
    [InlineData(180f, 10f, 0f, -10f, 0f)]
    [InlineData(-90f, 10f, 0f, 0f, -10f)]
    public void RotationTurnsClockwiseOnScreenAboutTheOrigin(float degrees, float x, float y, float expectedX, float expectedY)
    {
        var command = new DrawCommand { Rotation = degrees, Origin = Vector2.Zero };

        var turned = command.Rotate(new Vector2(x, y));

        Assert.Equal(expectedX, turned.X, 4);
        Assert.Equal(expectedY, turned.Y, 4);
    }

    [Fact]
    public void NineSliceSplitsIntoCornersEdgesAndCentre()
    {
        var command = new DrawCommand
        {
            Kind = DrawCommandKind.NineSlice,
            Source = new PixelRect(10, 20, 30, 30),
            SourceBorder = Insets.All(10f),
            Destination = new Rect(100f, 200f, 300f, 100f),
            DestinationBorder = new Insets(5f, 5f, 5f, 5f),
        };
        // The caller supplies the room. Nine is the most a nine-slice can need, and the returned
        // count tells how many entries were filled.
        Span<NineSlicePiece> pieces = stackalloc NineSlicePiece[9];

        var count = command.GetNineSlicePieces(pieces);

        Assert.Equal(9, count);
        Assert.Equal(new NineSlicePiece(new Rect(10f, 20f, 10f, 10f), new Rect(100f, 200f, 5f, 5f)), pieces[0]);
        // Pieces run row by row, so index 4 is the centre. It gets what the borders leave: 30 - 10
        // - 10 = 10 source pixels each way, drawn 300 - 5 - 5 = 290 wide and 100 - 5 - 5 = 90
        // high.
        Assert.Equal(new NineSlicePiece(new Rect(20f, 30f, 10f, 10f), new Rect(105f, 205f, 290f, 90f)), pieces[4]);
        Assert.Equal(new NineSlicePiece(new Rect(30f, 40f, 10f, 10f), new Rect(395f, 295f, 5f, 5f)), pieces[8]);
    }

    [Fact]
    public void BordersThatMeetStretchTheLastPixelRatherThanLeaveAGap()
    {
        var command = new DrawCommand
        {
            Kind = DrawCommandKind.NineSlice,
            Source = new PixelRect(0, 0, 20, 20),
            SourceBorder = new Insets(10f, 0f, 10f, 0f),
            Destination = new Rect(0f, 0f, 100f, 50f),
            DestinationBorder = new Insets(10f, 0f, 10f, 0f),
        };
        Span<NineSlicePiece> pieces = stackalloc NineSlicePiece[9];

        // No top or bottom border: one row of three; the middle samples the column just left of the right border.
        Assert.Equal(3, command.GetNineSlicePieces(pieces));
        // The side borders use up all 10 + 10 of the 20 source pixels, so the middle has no column
        // of its own, yet 100 - 10 - 10 = 80 pixels on screen still need filling. It borrows
        // column 9, one pixel wide.
        Assert.Equal(new NineSlicePiece(new Rect(9f, 0f, 1f, 20f), new Rect(10f, 0f, 80f, 50f)), pieces[1]);
    }
}
