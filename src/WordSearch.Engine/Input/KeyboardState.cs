namespace WordSearch.Engine.Input;

/// <summary>The keys as of the current frame: held, and pressed or released since the previous frame.</summary>
public sealed class KeyboardState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] pressed = new bool[KeyCount];
    private readonly bool[] released = new bool[KeyCount];

    /// <summary>True while the key is held.</summary>
    public bool IsDown(Key key) => held[(int)key];

    /// <summary>True during the frame in which the key went down.</summary>
    public bool WasPressed(Key key) => pressed[(int)key];

    /// <summary>True during the frame in which the key came up.</summary>
    public bool WasReleased(Key key) => released[(int)key];

    /// <summary>True during the frame in which the back key (Escape) went down.</summary>
    public bool BackPressed => WasPressed(Key.Escape);

    // A key something used up (the focused grid's Escape) is no longer pressed for the rest of the frame.
    internal void Consume(Key key) => pressed[(int)key] = false;

    /// <summary>The characters typed since the previous frame, in order (empty most frames).</summary>
    public string TypedText { get; private set; } = "";

    internal void BeginFrame()
    {
        TypedText = "";
        Array.Clear(pressed);
        Array.Clear(released);
    }

    internal void Type(int codePoint)
    {
        if (codePoint is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF)) TypedText += char.ConvertFromUtf32(codePoint);
    }

    internal void Press(Key key)
    {
        if (!held[(int)key]) pressed[(int)key] = true;
        held[(int)key] = true;
    }

    internal void Release(Key key)
    {
        if (held[(int)key]) released[(int)key] = true;
        held[(int)key] = false;
    }
}
