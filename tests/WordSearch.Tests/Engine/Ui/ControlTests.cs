/*
 * Drives buttons, toggles and sliders with simulated pointer input in a headless world and checks
 * their values, callbacks and tints. Tests mostly build a control at the canvas centre through the
 * Control helper, send pointer events in canvas units, and step the world so that tint, hover and
 * draw list are up to date before the asserts. xUnit creates a new instance of the class for each
 * test case, so no state carries over from one world to the next.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Tests.Engine.Ui;

public class ControlTests
{
    /// <summary>
    /// The window is half the canvas in each direction, yet pointer positions are canvas units:
    /// Centre is the middle of a 1080 x 1920 canvas, not of the window.
    /// </summary>
    private readonly HeadlessWorld headless = new(540, 960);
    private static readonly Vector2 Centre = new(540f, 960f);

    /// <summary>
    /// No position is set, so the control sits at the canvas centre, right under Centre. The Image
    /// gives it a surface to hit and tint, and tests fetch it back through GetComponent.
    /// </summary>
    private T Control<T>(Vector2 size) where T : Component, new()
    {
        var obj = new SceneObject(typeof(T).Name, headless.World.Root);
        obj.Transform.SizeDelta = size;
        obj.AddComponent<Image>();
        return obj.AddComponent<T>();
    }

    [Fact]
    public void ButtonClicksAndTintsPressedThenNormal()
    {
        var button = Control<Button>(new Vector2(200f, 100f));
        var clicks = 0;
        button.OnClick += () => clicks++;
        var image = button.GetComponent<Image>()!;

        headless.PointerDown(Centre);
        headless.Step();
        Assert.Equal(button.PressedColor, image.StateTint);
        headless.PointerUp(Centre);
        headless.Step();

        Assert.Equal(1, clicks);
        // The mouse that clicked is still over the button.
        Assert.Equal(button.HighlightedColor, image.StateTint);
    }

    [Fact]
    public void TheMouseOverAButtonTintsItAndNamesItAsClickableUntilItLeavesOrTheButtonIsOff()
    {
        var button = Control<Button>(new Vector2(200f, 100f));
        var image = button.GetComponent<Image>()!;

        headless.PointerMove(Centre);
        headless.Step();
        Assert.Same(button.SceneObject, headless.World.HoveredClickable);
        Assert.Equal(button.HighlightedColor, image.StateTint);

        // The pointer does not move here; the step alone has to drop the hover and change the
        // tint.
        button.Interactable = false;
        headless.Step();
        Assert.Null(headless.World.HoveredClickable);
        Assert.Equal(button.DisabledColor, image.StateTint);

        button.Interactable = true;
        headless.PointerMove(Centre + new Vector2(300f, 0f));
        headless.Step();
        Assert.Null(headless.World.HoveredClickable);
        Assert.Equal(button.NormalColor, image.StateTint);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ButtonDoesNotClickWhenItOrAFadeGroupAboveIsNotInteractable(bool buttonInteractable, bool groupInteractable)
    {
        var parent = new SceneObject("panel", headless.World.Root);
        parent.AddComponent(new FadeGroup { Interactable = groupInteractable });
        var obj = new SceneObject("button", parent);
        obj.Transform.SizeDelta = new Vector2(200f, 100f);
        var image = obj.AddComponent<Image>();
        var button = obj.AddComponent(new Button { Interactable = buttonInteractable });
        var clicks = 0;
        button.OnClick += () => clicks++;

        headless.Click(Centre);

        Assert.Equal(0, clicks);
        Assert.Equal(button.DisabledColor, image.StateTint);
    }

    [Fact]
    public void TintMultipliesTheImageColourInTheDrawList()
    {
        var button = Control<Button>(new Vector2(200f, 100f));
        button.GetComponent<Image>()!.Color = new Color(1f, 0.5f, 0f);
        button.Interactable = false;

        headless.Step();

        // Red 1 x 0.78, green 0.5 x 0.78, alpha 1 x 0.5: the tint scales alpha too. Blue is not
        // checked, since 0 stays 0 under any tint.
        var quad = headless.DrawList.Commands[0];
        Assert.Equal(0.78f, quad.Color.r, 3);
        Assert.Equal(0.39f, quad.Color.g, 3);
        Assert.Equal(0.5f, quad.Color.a, 3);
    }

    [Fact]
    public void ToggleFlipsOnClickAndShowsItsCheckmark()
    {
        var toggle = Control<Toggle>(new Vector2(100f, 100f));
        // The mark lies over the point that gets clicked, so it is no raycast target and the click
        // lands on the toggle's own image.
        var mark = new SceneObject("mark", toggle.SceneObject).AddComponent(new Image { RaycastTarget = false });
        toggle.Checkmark = mark;
        var changes = new List<bool>();
        toggle.OnValueChanged += changes.Add;
        // Runs after the handler is attached, so a notification from it would show up as an extra
        // entry in changes.
        toggle.SetIsOnWithoutNotify(false);

        headless.Click(Centre);
        Assert.True(toggle.IsOn);
        Assert.True(mark.Enabled);
        headless.Click(Centre);

        Assert.Equal([true, false], changes);
        Assert.False(mark.Enabled);
    }

    /// <summary>
    /// With the range 0..1, 100 units left of the middle of a 400 wide slider is 0.5 - 100/400 =
    /// 0.25.
    /// </summary>
    [Theory]
    [InlineData(-100f, 0f, false, 0.25f)]
    [InlineData(100f, 0f, false, 0.75f)]
    [InlineData(30f, 0f, true, 1f)]   // 0.5 + 30/400 = 0.575 of 0..2 = 1.15 -> whole number 1
    public void SliderTakesTheValueUnderThePointer(float pointerX, float pointerY, bool wholeNumbers, float expected)
    {
        var slider = Control<Slider>(new Vector2(400f, 40f));
        slider.WholeNumbers = wholeNumbers;
        if (wholeNumbers) slider.MaxValue = 2f;

        headless.PointerDown(Centre + new Vector2(pointerX, pointerY));
        headless.Step();

        Assert.Equal(expected, slider.Value, 3);
    }

    [Fact]
    public void SliderDragsAndMovesItsFill()
    {
        var slider = Control<Slider>(new Vector2(400f, 40f));
        var fill = new SceneObject("fill", slider.SceneObject).Transform;
        slider.FillRect = fill;
        var values = new List<float>();
        slider.OnValueChanged += values.Add;

        headless.Drag(Centre + new Vector2(-200f, 0f), Centre + new Vector2(0f, 0f), moves: 2);

        // The drag runs from the left end (0) to the middle (0.5), so the fill covers half of 400
        // units.
        Assert.Equal(0.5f, slider.Value, 3);
        Assert.Equal(0.5f, fill.AnchorMax.X, 3);
        Assert.Equal(200f, fill.Size.X, 2);
        Assert.Equal(0.5f, values[^1], 3);

        // Dragging past the end holds the value at the maximum.
        headless.Drag(Centre, Centre + new Vector2(500f, 0f), moves: 2);
        // Unclamped this would be 0.5 + 500/400 = 1.75.
        Assert.Equal(1f, slider.Value, 3);
    }
}
