/*
 * Decodes a PNG file into RGBA bytes so that tests can check a screenshot's size and count its
 * colours. Read walks the file's chunks, takes the format from IHDR, gathers the compressed IDAT
 * data and inflates it. Unfilter then turns the result into pixels row by row, with Paeth as one
 * of its predictors. Formats other than those supported raise InvalidDataException, and checksums
 * are not verified.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace WordSearch.Tests.Desktop;

/// <summary>Just enough of a PNG reader for screenshots: 8-bit RGB or RGBA, not interlaced.</summary>
public sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Four bytes per pixel, top row first.</summary>
    public byte[] Rgba { get; }

    public static PngImage Read(string path)
    {
        var file = File.ReadAllBytes(path);
        if (!file.AsSpan(0, Signature.Length).SequenceEqual(Signature)) throw new InvalidDataException($"{path} is not a PNG file");
        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        // A chunk is a 4-byte length, a 4-byte type, the data and a 4-byte checksum, so each step
        // moves on by 12 plus the data length. The 13-byte IHDR at offset 8 is thus followed by
        // the next chunk at 33.
        for (var offset = Signature.Length; offset < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));
            var type = Encoding.ASCII.GetString(file, offset + 4, 4);
            var data = file.AsSpan(offset + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // These bytes are the bit depth, the colour type (2 is RGB, 6 is RGBA) and the
                // interlace method.
                channels = (data[8], data[9], data[12]) switch
                {
                    (8, 2, 0) => 3,
                    (8, 6, 0) => 4,
                    var other => throw new InvalidDataException($"unsupported PNG format {other}"),
                };
            }
            // The image data is one zlib stream that may be split over several IDAT chunks, so the
            // parts are joined before any is inflated.
            if (type == "IDAT") compressed.Write(data);
            offset += 12 + length;
        }
        // Writing left the position at the end, where the decompressor would find nothing to read.
        compressed.Position = 0;
        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionMode.Decompress)) zlib.CopyTo(inflated);
        return new PngImage(width, height, Unfilter(inflated.ToArray(), width, height, channels));
    }

    /// <summary>How many different RGB colours the picture holds.</summary>
    public int DistinctColours()
    {
        var colours = new HashSet<int>();
        // Alpha is left out, so pixels that differ only in transparency count as one colour.
        for (var i = 0; i < Rgba.Length; i += 4) colours.Add(Rgba[i] << 16 | Rgba[i + 1] << 8 | Rgba[i + 2]);
        return colours.Count;
    }

    /// <summary>
    /// Undoes the per-row prediction. Each row is one filter byte followed by stride data bytes: at
    /// width 2 in RGB the stride is 6, so row 1 has its filter byte at 7 and its data from 8.
    /// </summary>
    private static byte[] Unfilter(byte[] filtered, int width, int height, int channels)
    {
        var stride = width * channels;
        // Starts as zeros, which is what the format prescribes for the row above the first. The
        // two buffers swap after each row, so this one holds the decoded bytes of the row above.
        var previous = new byte[stride];
        var current = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var filter = filtered[y * (stride + 1)];
            Array.Copy(filtered, y * (stride + 1) + 1, current, 0, stride);
            for (var x = 0; x < stride; x++)
            {
                // Neighbours are one whole pixel apart, so red is predicted from red. This byte is
                // already decoded because the row is worked from left to right; left of the first
                // pixel it counts as zero.
                int left = x >= channels ? current[x - channels] : 0;
                int up = previous[x];
                int upLeft = x >= channels ? previous[x - channels] : 0;
                // The sum wraps at 256, as the format requires: 200 + 100 gives 44. The average is
                // taken on ints, so left + up does not wrap before it is halved.
                current[x] += filter switch
                {
                    0 => 0,
                    1 => (byte)left,
                    2 => (byte)up,
                    3 => (byte)((left + up) / 2),
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"unknown PNG filter {filter}"),
                };
            }
            for (var x = 0; x < width; x++)
            {
                var target = (y * width + x) * 4;
                Array.Copy(current, x * channels, rgba, target, 3);
                // RGB pictures have no alpha byte, so their pixels become fully opaque.
                rgba[target + 3] = channels == 4 ? current[x * channels + 3] : (byte)255;
            }
            (previous, current) = (current, previous);
        }
        return rgba;
    }

    /// <summary>
    /// Picks the neighbour closest to left + up - upLeft, with ties going to left, then up. For
    /// left 10, up 20 and upLeft 15 the estimate is 15, the distances are 5, 5 and 0, and the
    /// result is 15. Another tie order would decode some pixels wrongly.
    /// </summary>
    private static byte Paeth(int left, int up, int upLeft)
    {
        var estimate = left + up - upLeft;
        var toLeft = Math.Abs(estimate - left);
        var toUp = Math.Abs(estimate - up);
        var toUpLeft = Math.Abs(estimate - upLeft);
        if (toLeft <= toUp && toLeft <= toUpLeft) return (byte)left;
        return toUp <= toUpLeft ? (byte)up : (byte)upLeft;
    }
}
