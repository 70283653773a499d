/*
 * Searches once, when the type is initialised, climbing from the test binaries towards the drive
 * root, and throws if no folder on the way holds the font.
 */
namespace WordSearch.Tests.Engine.Text;

/// <summary>The font the game ships, found from the test's folder upwards.</summary>
public static class TestFont
{
    public static string Path { get; } = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            // Spelled out in full because the class's own Path property hides the type.
            var candidate = System.IO.Path.Combine(dir.FullName, "content", "fonts", "MTLmr3m.ttf");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("content/fonts/MTLmr3m.ttf not found above " + AppContext.BaseDirectory);
    }
}
