namespace WordSearch.Tests.Desktop;

/// <summary>A test that needs a display to open a window on: a real one (DISPLAY) or a virtual one through xvfb-run.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (DisplayRunner.Find() is null)
            Skip = "no display: DISPLAY and WAYLAND_DISPLAY are unset and xvfb-run is not installed (apt-get install xvfb xauth)";
    }
}
