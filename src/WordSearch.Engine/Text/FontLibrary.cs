using WordSearch.Engine.Rendering;

namespace WordSearch.Engine.Text;

/// <summary>The fonts of one world, loaded from files by path (each file once).</summary>
public sealed class FontLibrary
{
    private readonly TextureAtlas atlas;
    private readonly WorldLog log;
    private readonly Dictionary<string, Font?> loaded = [];

    internal FontLibrary(TextureAtlas atlas, WorldLog log)
    {
        this.atlas = atlas;
        this.log = log;
    }

    /// <summary>The font of texts that have none of their own (set it once the game's font is loaded).</summary>
    public Font? Default { get; set; }

    /// <summary>The font in the TrueType file, or null (with one error line) when it is missing or unreadable.</summary>
    public Font? Load(string path)
    {
        var fullPath = Path.GetFullPath(path);
        if (loaded.TryGetValue(fullPath, out var known)) return known;
        var font = Read(fullPath);
        loaded[fullPath] = font;
        return font;
    }

    private Font? Read(string fullPath)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(fullPath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Error($"[Text] cannot read the font {fullPath}: {exception.Message}; text in it will not show");
            return null;
        }
        if (FontFileCheck.Problem(data) is { } problem)
        {
            log.Error($"[Text] {fullPath} cannot be used as a font: {problem}; text in it will not show");
            return null;
        }
        FontFace? face;
        try
        {
            face = FontFace.TryLoad(data);
        }
        catch (Exception)
        {
            // The reader indexes straight into the file's tables; a damaged file shows up as an exception.
            face = null;
        }
        if (face is null)
        {
            log.Error($"[Text] {fullPath} is not a TrueType font; text in it will not show");
            return null;
        }
        return new Font(Path.GetFileNameWithoutExtension(fullPath), face, atlas, log);
    }
}
