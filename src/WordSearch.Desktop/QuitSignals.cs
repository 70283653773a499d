using System.Runtime.InteropServices;

namespace WordSearch.Desktop;

/// <summary>The system's requests to end the program that the game answers like its window's close button, so it saves first.</summary>
public static class QuitSignals
{
    /// <summary>
    /// Linux and macOS: Ctrl+C, a logout's or a service manager's SIGTERM, and the closing terminal's SIGHUP.
    /// Windows: Ctrl+C and Ctrl+Break in a console, the console window closing and the system shutting down.
    /// </summary>
    public static IReadOnlyList<PosixSignal> For(DesktopSystem system) => system == DesktopSystem.Windows
        ? [PosixSignal.SIGINT, PosixSignal.SIGQUIT, PosixSignal.SIGHUP, PosixSignal.SIGTERM]
        : [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
}
