using System.Runtime.InteropServices;
using Raylib_cs;

namespace WordSearch.Desktop;

/// <summary>
/// Loads a texture whose every level is given, declaring all the levels before filling any. raylib fills them one by
/// one, and Mesa's software GL then gives the first level a texture of its own and copies everything into a full one
/// later: on a machine without a GPU the art sheet was held twice during the first frame (some 17 MiB of the start-up
/// peak). Declaring the levels first (glTexStorage2D) lets it allocate once. The four GL calls are raylib's own entry
/// points, which its library exports (the Linux, Windows and macOS builds alike); where one is missing or unresolved
/// (a GL without texture storage: before 4.2, without ARB_texture_storage) the caller loads the texture the raylib way.
/// </summary>
internal static unsafe class MipmappedTextureLoader
{
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba8 = 0x8058;
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;

    private static readonly EntryPoints? gl = EntryPoints.Find();

    /// <summary>The id of a texture holding the levels (each half the size of the one before, at least 1 px), or null when this GL cannot do it.</summary>
    public static uint? TryLoad(byte* levels, int width, int height, int levelCount)
    {
        if (gl is not { } calls) return null;
        uint id;
        calls.GenTextures(1, &id);
        calls.BindTexture(Texture2D, id);
        calls.TexStorage2D(Texture2D, levelCount, Rgba8, width, height);
        var offset = 0L;
        for (var level = 0; level < levelCount; level++)
        {
            calls.TexSubImage2D(Texture2D, level, 0, 0, width, height, Rgba, UnsignedByte, levels + offset);
            offset += (long)width * height * 4;
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }
        calls.BindTexture(Texture2D, 0);
        return id;
    }

    private sealed class EntryPoints
    {
        public delegate* unmanaged<int, uint*, void> GenTextures;
        public delegate* unmanaged<uint, uint, void> BindTexture;
        public delegate* unmanaged<uint, int, uint, int, int, void> TexStorage2D;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;

        // raylib resolves the GL functions into variables named glad_<function> when its window opens; a null one is a
        // function this GL lacks (texture storage needs GL 4.2 or ARB_texture_storage).
        public static EntryPoints? Find()
        {
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var raylib)) return null;
            nint Function(string name) =>
                NativeLibrary.TryGetExport(raylib, "glad_" + name, out var variable) ? *(nint*)variable : 0;
            var calls = new EntryPoints
            {
                GenTextures = (delegate* unmanaged<int, uint*, void>)Function("glGenTextures"),
                BindTexture = (delegate* unmanaged<uint, uint, void>)Function("glBindTexture"),
                TexStorage2D = (delegate* unmanaged<uint, int, uint, int, int, void>)Function("glTexStorage2D"),
                TexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Function("glTexSubImage2D"),
            };
            var complete = calls.GenTextures is not null && calls.BindTexture is not null && calls.TexStorage2D is not null && calls.TexSubImage2D is not null;
            return complete ? calls : null;
        }
    }
}
