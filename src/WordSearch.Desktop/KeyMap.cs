/*
 * Builds one fixed table of key pairs, made when the class is first used and then only read. The
 * host's input code walks it each frame, asks raylib about the first key of a pair and queues the
 * second for the world. Several raylib keys may share one engine key, as both Enter keys do, so a
 * lookup from engine key to raylib key would be ambiguous.
 */
using Raylib_cs;
using WordSearch.Engine.Input;

namespace WordSearch.Desktop;

/// <summary>The raylib keys the game hears, each with the engine key it stands for.</summary>
public static class KeyMap
{
    /// <summary>Every key the host forwards to the world.</summary>
    public static IReadOnlyList<(KeyboardKey Raylib, Key Engine)> Keys { get; } = Build();

    private static (KeyboardKey, Key)[] Build()
    {
        List<(KeyboardKey, Key)> keys =
        [
            (KeyboardKey.Escape, Key.Escape),
            (KeyboardKey.Enter, Key.Enter),
            (KeyboardKey.KpEnter, Key.Enter),
            (KeyboardKey.Space, Key.Space),
            (KeyboardKey.Backspace, Key.Backspace),
            (KeyboardKey.LeftControl, Key.Control),
            (KeyboardKey.RightControl, Key.Control),
            (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Left, Key.Left),
            (KeyboardKey.Right, Key.Right),
            (KeyboardKey.Up, Key.Up),
            (KeyboardKey.Down, Key.Down),
            (KeyboardKey.LeftShift, Key.Shift),
            (KeyboardKey.RightShift, Key.Shift),
        ];
        // These loops rely on both enums numbering each run consecutively and in the same order: i
        // = 11 pairs F12 with F12, and i = 9 pairs Nine with Digit0 + 9.
        for (var i = 0; i < 12; i++) keys.Add((KeyboardKey.F1 + i, Key.F1 + i));
        for (var i = 0; i < 26; i++) keys.Add((KeyboardKey.A + i, Key.A + i));
        for (var i = 0; i < 10; i++) keys.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
        return [.. keys];
    }
}
