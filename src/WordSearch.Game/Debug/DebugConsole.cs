/*
 * Turns polled key presses into a command line and shows it under a scrollable window on the
 * world's log. Update toggles the panel, hands the keys to ReadKeys, and calls Refresh when
 * something visible changed. Enter leads to Send, which passes the text to the commands. Scroll
 * and Refresh share scrolledBack, the position of the window.
 */
using WordSearch.Engine;
using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;

namespace WordSearch.Game.Debug;

/// <summary>
/// The in-game debug console of a development build: F12 opens and closes it. A log view (newest last; the mouse wheel
/// scrolls it), a command line with history (up and down) and Tab completion, the commands of <see cref="DebugCommands"/>.
/// </summary>
public sealed class DebugConsole(DebugCommands commands, SceneObject panel, Text logView, Text commandLine) : Component
{
    public const int VisibleLines = 22;

    private readonly ConsoleLine line = new();
    /// <summary>
    /// Entries hidden below the window, 0 being the newest end. With 100 entries and a value of 3,
    /// Refresh shows indices 75 to 96.
    /// </summary>
    private int scrolledBack;
    private int shownEntries = -1;

    public bool IsOpen => panel.ActiveSelf;

    /// <summary>The wheel over the log: away from the player goes back in time.</summary>
    public void Scroll(float notches)
    {
        // Only the sign of notches counts. The upper limit keeps the window full: 30 entries allow
        // 8 steps back, 22 or fewer allow none.
        scrolledBack = Math.Clamp(scrolledBack + (notches > 0 ? 3 : -3), 0, Math.Max(0, World.Log.Entries.Count - VisibleLines));
        Refresh();
    }

    protected override void Awake() => panel.SetActive(false);

    protected override void Update()
    {
        var keys = World.Keys;
        if (keys.WasPressed(Key.F12))
        {
            panel.SetActive(!panel.ActiveSelf);
            Refresh();
            return;
        }
        if (!IsOpen) return;
        // ReadKeys stands first so that the short circuit can't skip it. New entries redraw only
        // at the newest end, because the window is counted from there and would slide under
        // someone reading older lines.
        if (ReadKeys(keys) || (scrolledBack == 0 && World.Log.Entries.Count != shownEntries)) Refresh();
    }

    private bool ReadKeys(KeyboardState keys)
    {
        var changed = false;
        for (var key = Key.A; key <= Key.Z; key++)
        {
            if (!keys.WasPressed(key)) continue;
            // Relies on the letter keys being consecutive: Key.C gives 'a' + 2, a 'c'.
            line.Type((char)('a' + (key - Key.A)));
            changed = true;
        }
        for (var key = Key.Digit0; key <= Key.Digit9; key++)
        {
            if (!keys.WasPressed(key)) continue;
            line.Type((char)('0' + (key - Key.Digit0)));
            changed = true;
        }
        if (keys.WasPressed(Key.Space)) Changed(() => line.Type(' '), ref changed);
        if (keys.WasPressed(Key.Backspace)) Changed(line.Backspace, ref changed);
        if (keys.WasPressed(Key.Up)) Changed(line.Older, ref changed);
        if (keys.WasPressed(Key.Down)) Changed(line.Newer, ref changed);
        if (keys.WasPressed(Key.Tab)) Changed(() => line.Complete(commands.Names), ref changed);
        if (keys.WasPressed(Key.Enter)) Changed(Send, ref changed);
        return changed;
    }

    private static void Changed(Action action, ref bool changed)
    {
        action();
        changed = true;
    }

    private void Send()
    {
        var sent = line.Submit();
        if (sent.Length == 0) return;
        // Echoed before Execute so that whatever the command logs follows it.
        World.Log.Info("> " + sent);
        if (sent.Equals("close", StringComparison.OrdinalIgnoreCase))
        {
            panel.SetActive(false);
            return;
        }
        commands.Execute(sent);
        // Back to the newest end, so the Refresh that follows in Update shows the command's
        // output.
        scrolledBack = 0;
    }

    private void Refresh()
    {
        var entries = World.Log.Entries;
        shownEntries = entries.Count;
        var end = Math.Max(0, entries.Count - scrolledBack);
        var start = Math.Max(0, end - VisibleLines);
        logView.Content = string.Join("\n", Enumerable.Range(start, end - start).Select(i => Prefix(entries[i].Level) + entries[i].Message));
        commandLine.Content = "> " + line.Text + "_";
    }

    private static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Warning => "! ",
        LogLevel.Error => "x ",
        _ => "",
    };
}
