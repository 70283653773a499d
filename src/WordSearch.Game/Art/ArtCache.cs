using WordSearch.Game.Art.Atlas;
using WordSearch.Engine.Rendering;
using WordSearch.Game.Art.Raster;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Audio;

namespace WordSearch.Game.Art;

/// <summary>
/// The packed sprite sheet and the synthesised sounds, kept in a file so the next start reads them instead of drawing
/// them again. The file's name carries the version of the assembly that draws them (a new build of the art code gets a
/// new file), and it is written whole to a temporary name and then renamed, so a half-written file is never read.
/// </summary>
public static class ArtCache
{
    private const int FormatMark = 0x41525431; // "ART1"

    /// <summary>The cache file for this build of the art code, in the folder.</summary>
    public static string PathIn(string folder) =>
        Path.Combine(folder, $"art-{typeof(ArtCache).Assembly.ManifestModule.ModuleVersionId:N}.bin");

    /// <summary>The art from the file, or null when there is none for this build or it cannot be read (the reason goes to the log).</summary>
    public static (AtlasLayout Layout, IReadOnlyList<PcmClip> Sounds)? TryRead(string path, Action<string> log)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            if (reader.ReadInt32() != FormatMark) throw new InvalidDataException("not an art cache file");
            // Each page is read straight into the form the engine's atlas takes over, so the sheet is never held twice.
            var pages = new PagePicture[reader.ReadInt32()];
            for (var i = 0; i < pages.Length; i++)
            {
                pages[i] = new PagePicture(reader.ReadInt32(), reader.ReadInt32());
                for (var row = 0; row < pages[i].Height; row++) reader.BaseStream.ReadExactly(pages[i].Row(row));
            }
            var regions = new Dictionary<string, AtlasRegion>();
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                var region = new AtlasRegion(reader.ReadString(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(),
                    reader.ReadInt32(), new SliceBorder(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32()));
                regions.Add(region.Id, region);
            }
            var sounds = new PcmClip[reader.ReadInt32()];
            for (var i = 0; i < sounds.Length; i++)
            {
                var id = reader.ReadString();
                var loops = reader.ReadBoolean();
                var samples = new float[reader.ReadInt32()];
                reader.BaseStream.ReadExactly(System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan()));
                sounds[i] = new PcmClip(id, samples, loops);
            }
            return (new AtlasLayout(pages, regions), sounds);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            log($"[Art] the art cache {path} cannot be read ({failure.Message}); the art is drawn again");
            return null;
        }
    }

    /// <summary>Writes the art for the next start; a failure is logged and costs only that start's drawing time.</summary>
    public static void Write(string path, AtlasLayout layout, IReadOnlyList<PcmClip> sounds, Action<string> log)
    {
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var writer = new BinaryWriter(File.Create(temporary)))
            {
                writer.Write(FormatMark);
                writer.Write(layout.Pages.Count);
                foreach (var page in layout.Pages)
                {
                    writer.Write(page.Width);
                    writer.Write(page.Height);
                    for (var row = 0; row < page.Height; row++) writer.Write(page.Row(row));
                }
                writer.Write(layout.Regions.Count);
                foreach (var region in layout.Regions.Values)
                {
                    writer.Write(region.Id);
                    foreach (var value in new[] { region.Page, region.X, region.Y, region.Width, region.Height, region.Border.Left, region.Border.Top, region.Border.Right, region.Border.Bottom })
                        writer.Write(value);
                }
                writer.Write(sounds.Count);
                foreach (var sound in sounds)
                {
                    writer.Write(sound.Id);
                    writer.Write(sound.Loops);
                    writer.Write(sound.Samples.Length);
                    writer.Write(System.Runtime.InteropServices.MemoryMarshal.AsBytes(sound.Samples.AsSpan()));
                }
            }
            File.Move(temporary, path, overwrite: true);
            // Files of earlier builds are never read again.
            foreach (var stale in Directory.EnumerateFiles(Path.GetDirectoryName(path)!, "art-*.bin"))
            {
                if (stale != path) File.Delete(stale);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log($"[Art] the art cache {path} cannot be written: {failure.Message}");
            File.Delete(temporary);
        }
    }
}
