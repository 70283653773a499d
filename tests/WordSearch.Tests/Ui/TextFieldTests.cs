/*
 * Drives a focused TextField through the headless world's input and checks the text it holds or
 * submits. Type and Press queue events and then step the world, because the field takes its input
 * during a frame.
 */
using WordSearch.Engine.Headless;
using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Ui;

public sealed class TextFieldTests
{
    private readonly HeadlessWorld headless = new();
    private readonly TextField field;

    public TextFieldTests()
    {
        var node = new SceneObject("field", headless.World.Root);
        field = node.AddComponent(new TextField { text = node.AddComponent<Text>(), maxLength = 5, HasFocus = true });
        headless.Step();
    }

    private void Type(string text)
    {
        foreach (var rune in text.EnumerateRunes()) headless.World.Input.Text(rune.Value);
        headless.Step();
    }

    private void Press(params Key[] keys)
    {
        // All keys go down before the step, so Control is held in the frame that sees V. Releasing
        // them in a further frame leaves the next Press a clean start.
        foreach (var key in keys) headless.World.Input.KeyDown(key);
        headless.Step();
        foreach (var key in keys) headless.World.Input.KeyUp(key);
        headless.Step();
    }

    [Fact]
    public void TypingAddsBackspaceTakesOffAWholeCharacterAndTheLengthIsCapped()
    {
        // The family emoji is five code points joined into one visible character. It counts once
        // towards the limit of 5, and one Backspace removes it whole; afterwards two characters
        // remain and only "uvw" fits.
        Type("あい👨‍👩‍👧");
        Assert.Equal("あい👨‍👩‍👧", field.Value);
        Press(Key.Backspace);
        Assert.Equal("あい", field.Value);
        Type("uvwxyz");
        Assert.Equal("あいuvw", field.Value);
    }

    [Fact]
    public void PasteTakesTheClipboardsFirstLineAndEnterSubmits()
    {
        headless.Platform.SetText("Ken\nsecond line");
        string? submitted = null;
        field.OnSubmit += value => submitted = value;

        Press(Key.Control, Key.V);
        Press(Key.Enter);

        Assert.Equal("Ken", submitted);
    }

    [Fact]
    public void WithoutTheFocusNothingIsTaken()
    {
        field.HasFocus = false;
        Type("abc");
        Assert.Equal("", field.Value);
    }
}
