using Raylib_cs;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Raster;

namespace WordSearch.Desktop;

/// <summary>The game's icon as the desktop uses it: PNG files in the freedesktop icon-theme layout, and the window's icon.</summary>
public static class IconFiles
{
    /// <summary>The icon's name in the theme and in the .desktop file's Icon= line.</summary>
    public const string IconName = "wordsearch";

    /// <summary>Where the icon of one size goes under an icon-theme root: hicolor/NxN/apps/wordsearch.png.</summary>
    public static string PathFor(string themeRoot, int size) =>
        Path.Combine(themeRoot, "hicolor", $"{size}x{size}", "apps", IconName + ".png");

    /// <summary>Draws the icon at every standard size into the folder; false (logged) when a file could not be written.</summary>
    public static bool Export(string themeRoot, TextWriter log)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        foreach (var size in GameIcon.StandardSizes)
        {
            var path = PathFor(themeRoot, size);
            if (!UserFolders.TryCreate(Path.GetDirectoryName(path)!, out var reason) || !WritePng(GameIcon.Draw(size), path))
            {
                log.WriteLine($"WordSearch: could not write the icon {path} {reason}".TrimEnd());
                return false;
            }
        }
        return true;
    }

    /// <summary>Gives the open window the game's icon (task bar, window switcher).</summary>
    public static unsafe void SetWindowIcon()
    {
        var icon = GameIcon.Draw(64);
        fixed (byte* pixels = icon.Pixels) Raylib.SetWindowIcon(AsRaylibImage(icon, pixels));
    }

    private static unsafe bool WritePng(PixelImage image, string path)
    {
        fixed (byte* pixels = image.Pixels) return Raylib.ExportImage(AsRaylibImage(image, pixels), path);
    }

    // raylib reads the pixels in place; the caller keeps them pinned for the call.
    private static unsafe Image AsRaylibImage(PixelImage image, byte* pixels) => new()
    {
        Data = pixels,
        Width = image.Width,
        Height = image.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
