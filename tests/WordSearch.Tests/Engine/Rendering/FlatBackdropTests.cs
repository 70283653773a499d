/*
 * Checks when FlatBackdrop.TryFind may report a frame's first command as a plain clear colour.
 * Each case starts from one pink quad over the whole window and spoils a single condition, chosen
 * by the text in Cases. The quad's colour is compared only where a backdrop is expected.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Rendering;

namespace WordSearch.Tests.Engine.Rendering;

public class FlatBackdropTests
{
    private static readonly Vector2 Window = new(540f, 960f);
    private static readonly Color Pink = new(1f, 0.945f, 0.957f, 1f);

    private readonly TextureAtlas atlas = new();

    public static TheoryData<string, bool> Cases => new()
    {
        { "whole window", true },
        { "larger than the window", true },
        { "translucent", false },
        { "short of the bottom edge", false },
        { "turned", false },
        { "another sprite", false },
        { "not the first command", false },
    };

    // Only a first command that leaves every pixel exactly its colour may become the clear; anything else must be painted.
    [Theory]
    [MemberData(nameof(Cases))]
    public void OnlyAnOpaqueFlatFirstQuadOverTheWholeWindowBecomesTheClear(string shape, bool expected)
    {
        // This sprite is a single opaque texel too, so the case fails only because it is not the
        // white sprite handed to TryFind.
        var other = atlas.AddSprite("red", 1, 1, [255, 0, 0, 255]);
        var list = new DrawList();
        list.Clear(Window);
        var whole = new Rect(0f, 0f, Window.X, Window.Y);
        if (shape == "not the first command") list.AddLine(Vector2.Zero, Vector2.One, 1f, Color.Black);
        var sprite = shape == "another sprite" ? other : atlas.White;
        var destination = shape switch
        {
            "larger than the window" => new Rect(-2f, -2f, Window.X + 4f, Window.Y + 4f),
            "short of the bottom edge" => new Rect(0f, 0f, Window.X, Window.Y - 1f),
            _ => whole,
        };
        var color = shape == "translucent" ? Pink.WithAlpha(0.99f) : Pink;
        // Even a slight turn about the centre uncovers the window's corners, though the quad's
        // size still matches the window.
        list.AddQuad(sprite.Page, sprite.Rect, destination, color, whole.Center, shape == "turned" ? 0.5f : 0f);

        var found = FlatBackdrop.TryFind(list, atlas.White, out var backdrop);

        Assert.Equal(expected, found);
        if (expected) Assert.Equal(Pink, backdrop);
    }
}
