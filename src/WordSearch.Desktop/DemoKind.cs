namespace WordSearch.Desktop;

/// <summary>Which demonstration page the program opens with, if any.</summary>
public enum DemoKind
{
    None,

    /// <summary>The UI toolkit at work (plain --demo).</summary>
    Toolkit,

    /// <summary>Every sprite of the art kit and its sounds on key presses (--demo art).</summary>
    Art,
}
