namespace WordSearch.Desktop;

/// <summary>
/// What the folder choice reads from the machine: the system, the home folder, environment variables, which folders
/// exist and small configuration files. Tests give their own; <see cref="Current"/> reads this machine.
/// </summary>
public sealed record UserEnvironment(
    DesktopSystem System,
    string Home,
    Func<string, string?> Variable,
    Func<string, bool> DirectoryExists,
    Func<string, string?> ReadFile)
{
    /// <summary>This machine. The home folder comes from HOME (USERPROFILE on Windows), else from .NET without checking it exists.</summary>
    public static UserEnvironment Current()
    {
        var system = DesktopSystems.Current;
        var home = Environment.GetEnvironmentVariable(system == DesktopSystem.Windows ? "USERPROFILE" : "HOME");
        if (string.IsNullOrEmpty(home))
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        return new UserEnvironment(system, home, Environment.GetEnvironmentVariable, Directory.Exists, ReadSmallFile);
    }

    private static string? ReadSmallFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
