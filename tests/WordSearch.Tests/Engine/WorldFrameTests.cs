/*
 * Checks what one step of the world does to time, keys, screen mapping and the current world, and
 * that quitting saves once. Each test makes its own headless world, sets input or window values,
 * and steps; changes to keys and window size are read after the next step.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Input;

namespace WordSearch.Tests.Engine;

public class WorldFrameTests
{
    [Theory]
    [InlineData(0.016f, 0.016f)]
    [InlineData(-1f, 0f)]
    [InlineData(5f, FrameTime.MaximumDeltaTime)]
    [InlineData(float.NaN, 0f)]
    public void FrameTimeIsClampedToASaneStep(float given, float expected)
    {
        var headless = new HeadlessWorld();

        headless.World.Step(given, 1080, 1920);

        Assert.Equal(expected, headless.World.Time.DeltaTime, 5);
        // The frame counts even when its time is cut to zero.
        Assert.Equal(1, headless.World.Time.FrameCount);
    }

    [Fact]
    public void SmoothedFrameTimeFollowsAChangeGradually()
    {
        var world = new HeadlessWorld().World;
        world.Step(0.1f, 1080, 1920);

        world.Step(0.2f, 1080, 1920);

        // The bounds exclude 0.1 and 0.2 themselves: the smoothed value has to move, but not jump.
        // Elapsed adds the unsmoothed steps, 0.1 + 0.2.
        Assert.InRange(world.Time.SmoothDeltaTime, 0.1001f, 0.1999f);
        Assert.Equal(0.3, world.Time.Elapsed, 5);
    }

    [Fact]
    public void KeyIsPressedForOneFrameAndHeldUntilReleased()
    {
        var headless = new HeadlessWorld();
        var keys = headless.World.Keys;

        headless.World.Input.KeyDown(Key.Escape);
        headless.Step();
        Assert.True(keys.BackPressed);
        Assert.True(keys.IsDown(Key.Escape));

        // No new key event arrives before this step, so the press ends while the key stays held.
        headless.Step();
        Assert.False(keys.BackPressed);
        Assert.True(keys.IsDown(Key.Escape));

        headless.World.Input.KeyUp(Key.Escape);
        headless.Step();
        Assert.True(keys.WasReleased(Key.Escape));
        Assert.False(keys.IsDown(Key.Escape));
    }

    [Fact]
    public void ResizedWindowChangesTheMappingAtTheNextStep()
    {
        var headless = new HeadlessWorld(540, 960);
        headless.Step();
        Assert.Equal(0.5f, headless.World.CanvasScale);

        headless.ScreenWidth = 1920;
        headless.ScreenHeight = 1080;
        headless.Step();

        // The height decides here: 1080 / 1920 = 0.5625, while the width would allow 1920 / 1080.
        // The upright window gave 0.5 for both.
        Assert.Equal(0.5625f, headless.World.CanvasScale);
        Assert.Equal(new Vector2(1920, 1080), headless.DrawList.ScreenSize);
    }

    [Fact]
    public void SafeAreaIsTheWindowLessTheInsetsMeasuredFromTheBottom()
    {
        var headless = new HeadlessWorld(1000, 2000);
        headless.Platform.SafeAreaInsets = new Insets(0f, 80f, 0f, 30f);
        headless.Step();

        // The bottom inset of 30 becomes the rectangle's Y, and the height is 2000 - 80 - 30 =
        // 1890.
        Assert.Equal(new Rect(0f, 30f, 1000f, 1890f), headless.World.SafeArea);
    }

    [Fact]
    public void SteppingMakesTheWorldCurrentOnItsThread()
    {
        var first = new HeadlessWorld();
        var second = new HeadlessWorld();
        // Creating a world makes it current as well, so the later one holds the place until the
        // first is stepped.
        Assert.Same(second.World, World.Current);

        first.Step();

        Assert.Same(first.World, World.Current);
    }

    [Fact]
    public void QuitSavesPreferencesOnceHoweverOftenItIsCalled()
    {
        var headless = new HeadlessWorld();

        headless.World.Quit();
        headless.World.Quit();

        Assert.Equal(1, headless.Platform.Preferences.SaveCount);
    }
}
