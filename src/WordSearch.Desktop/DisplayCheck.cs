namespace WordSearch.Desktop;

/// <summary>
/// Whether a window can be opened at all. Without a display the windowing library does not fail cleanly (it ends the
/// process with a segmentation fault after a few warnings), so the program looks first and stops with one clear line.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Null when an X or Wayland display is there to connect to, else what is missing.</summary>
    public static string? Problem(Func<string, string?> environment, Func<string, bool> socketExists)
    {
        if (environment("WAYLAND_DISPLAY") is { Length: > 0 } wayland)
        {
            var path = Path.IsPathRooted(wayland) ? wayland : Path.Combine(environment("XDG_RUNTIME_DIR") ?? "", wayland);
            if (socketExists(path)) return null;
        }
        if (environment("DISPLAY") is not { Length: > 0 } display) return "neither DISPLAY nor WAYLAND_DISPLAY is set";
        // ":1" or ":1.0" is a local display with a socket of its own; "host:1" goes over the network and is left to try.
        if (!display.StartsWith(':')) return null;
        var number = display[1..].Split('.')[0];
        return socketExists("/tmp/.X11-unix/X" + number) ? null : $"DISPLAY is {display}, but no X server listens there";
    }
}
