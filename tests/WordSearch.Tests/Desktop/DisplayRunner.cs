namespace WordSearch.Tests.Desktop;

/// <summary>How to start a program so it has a display: directly under a desktop session, else inside xvfb-run.</summary>
public sealed record DisplayRunner(string? VirtualDisplay)
{
    public static DisplayRunner? Find()
    {
        var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (hasDisplay) return new DisplayRunner((string?)null);
        var xvfbRun = (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(directory => Path.Combine(directory, "xvfb-run"))
            .FirstOrDefault(File.Exists);
        return xvfbRun is null ? null : new DisplayRunner(xvfbRun);
    }

    /// <summary>The program and arguments that run `command args` with a display.</summary>
    public (string FileName, IReadOnlyList<string> Arguments) Wrap(string command, IReadOnlyList<string> args) => VirtualDisplay is null
        ? (command, args)
        : (VirtualDisplay, ["-a", "-s", "-screen 0 1280x1024x24", command, .. args]);
}
