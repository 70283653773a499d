/*
 * Grades log lines by rising severity; LogEntry.ToString prints the member's name.
 */
namespace WordSearch.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
