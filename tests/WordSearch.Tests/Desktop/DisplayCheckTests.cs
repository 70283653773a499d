/*
 * Checks when the program decides that no window can be opened, using a made-up environment and
 * file system, so it needs no display itself.
 */
using WordSearch.Desktop;

namespace WordSearch.Tests.Desktop;

public sealed class DisplayCheckTests
{
    /// <summary>
    /// For a local display the screen suffix is dropped, so both :1 and :1.0 look for the socket
    /// X1. A display with a host name, remote:0, passes without a socket check. A Wayland name
    /// whose socket is missing is reported as if neither variable were set.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, "neither DISPLAY nor WAYLAND_DISPLAY is set")]
    [InlineData("", null, null, "neither DISPLAY nor WAYLAND_DISPLAY is set")]
    [InlineData(":99", null, null, "DISPLAY is :99, but no X server listens there")]
    [InlineData(":1.0", null, "/tmp/.X11-unix/X1", null)]
    [InlineData(":1", null, "/tmp/.X11-unix/X1", null)]
    [InlineData("remote:0", null, null, null)]
    [InlineData(null, "wayland-0", "/run/user/1000/wayland-0", null)]
    [InlineData(null, "wayland-0", null, "neither DISPLAY nor WAYLAND_DISPLAY is set")]
    [InlineData(":1", "wayland-0", "/tmp/.X11-unix/X1", null)]
    public void AWindowIsOnlyTriedWhereADisplayListens(string? display, string? wayland, string? socket, string? problem)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland, ["XDG_RUNTIME_DIR"] = "/run/user/1000" };

        // Only the one given path exists; a null socket means that none does.
        Assert.Equal(problem, DisplayCheck.Problem(name => environment.GetValueOrDefault(name), path => path == socket));
    }
}
