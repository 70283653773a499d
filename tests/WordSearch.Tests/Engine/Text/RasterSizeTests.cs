/*
 * Checks how the size at which a letter is rasterised follows its scale on screen. While the scale
 * changes, the letter may be drawn stretched from a raster of another size; once it rests, raster
 * and drawn size must agree. The glyph atlas must also stop changing when the same movement is
 * repeated.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using TextComponent = WordSearch.Engine.Text.Text;

namespace WordSearch.Tests.Engine.Text;

public class RasterSizeTests
{
    private static (HeadlessWorld Headless, SceneObject Letter) Letter()
    {
        var headless = new HeadlessWorld(540, 960);
        var obj = new SceneObject("letter", headless.World.Root);
        obj.Transform.SizeDelta = new Vector2(200f, 200f);
        obj.AddComponent(new TextComponent { Font = headless.World.Fonts.Load(TestFont.Path), Content = "W", FontSize = 100, Color = Color.Black });
        return (headless, obj);
    }

    [Fact]
    public void ALetterThatGrowsAndShrinksAgainStopsAddingGlyphsAfterItsFirstRun()
    {
        var (headless, obj) = Letter();

        void Jump()
        {
            // Up to twice its size and back, a little each frame, as the found-word letters do.
            for (var frame = 0; frame <= 60; frame++)
            {
                // Half a sine wave: the scale is 1 at frame 0, 2 at frame 30 and back to about 1
                // at frame 60.
                var scale = 1f + MathF.Sin(frame / 60f * MathF.PI);
                obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
                headless.Step();
            }
        }

        Jump();
        // Taken after the first run, which may still add glyphs; the two later runs pass through
        // the same scales and must add nothing.
        var revision = headless.World.Atlas.Revision;
        Jump();
        Jump();

        Assert.Equal(revision, headless.World.Atlas.Revision);
    }

    [Fact]
    public void ALetterAtRestIsDrawnPixelForPixelAgainOnceItHasStoppedMoving()
    {
        var (headless, obj) = Letter();
        for (var frame = 0; frame < 20; frame++)
        {
            obj.Transform.LocalScale = new Vector3(1f + frame * 0.037f, 1f + frame * 0.037f, 1f);
            headless.Step();
        }

        var moving = headless.DrawList.Glyphs[0];
        // The scale stays at its last value, 1 + 19 x 0.037 = 1.703, for 30 frames, which gives
        // the letter time to count as resting.
        headless.Step(30);
        var resting = headless.DrawList.Glyphs[0];

        Assert.NotEqual(moving.Source.Width, moving.Destination.Width);
        Assert.Equal(resting.Source.Width, resting.Destination.Width);
        Assert.Equal(resting.Source.Height, resting.Destination.Height);
    }
}
