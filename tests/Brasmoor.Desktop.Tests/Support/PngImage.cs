/*
 * Decodes a PNG into one int per pixel, packed as 0xRRGGBB, row by row from the top. Read walks
 * the chunks, takes size and colour type from IHDR and joins the IDAT data, since the pieces form
 * a single zlib stream wherever they are cut. Unfilter then undoes the prediction applied to each
 * row, with Paeth as one of the predictors. Alpha is unfiltered with the rest but left out of the
 * pixels.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Brasmoor.Desktop.Tests;

/// <summary>
/// Reads an 8-bit RGB or RGBA, non-interlaced PNG, independently of the library that wrote it.
/// </summary>
internal sealed record PngImage(int Width, int Height, int[] Rgb)
{
    public static PngImage Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.True(bytes.AsSpan(0, 8).SequenceEqual(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }), "not a PNG file");

        int width = 0, height = 0, channels = 0;
        var compressed = new MemoryStream();
        for (var at = 8; at < bytes.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                Assert.Equal(8, data[8]);    // bit depth
                Assert.Equal(0, data[12]);   // not interlaced
                channels = data[9] switch
                {
                    2 => 3,
                    6 => 4,
                    var other => throw new InvalidDataException($"colour type {other} is not read here"),
                };
            }
            else if (type == "IDAT")
            {
                compressed.Write(data);
            }
            // length counts the data alone; the other 12 bytes are the length, type and checksum
            // fields of 4 bytes each.
            at += 12 + length;
        }

        compressed.Position = 0;
        using var zlib = new ZLibStream(compressed, CompressionMode.Decompress);
        var raw = new MemoryStream();
        zlib.CopyTo(raw);
        return new PngImage(width, height, Unfilter(raw.ToArray(), width, height, channels));
    }

    private static int[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        // Each row in raw is one filter byte and then stride bytes. For 2 RGB pixels the stride is
        // 6, so row 1 has its filter at 7 and its pixels from 8.
        var stride = width * channels;
        // Holds the restored row above. It starts as zeros, which is what the format prescribes
        // above the first row, and trades places with row after each pass.
        var previous = new byte[stride];
        var row = new byte[stride];
        var pixels = new int[width * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            Array.Copy(raw, y * (stride + 1) + 1, row, 0, stride);
            // Runs left to right in place, because the left neighbour has to be restored already
            // when it is used.
            for (var i = 0; i < stride; i++)
            {
                int left = i >= channels ? row[i - channels] : 0;
                int up = previous[i];
                int upLeft = i >= channels ? previous[i - channels] : 0;
                var predicted = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"unknown row filter {filter}"),
                };
                // The sum wraps at 256, as the format requires: 200 + 100 gives 44.
                row[i] = (byte)(row[i] + predicted);
            }
            for (var x = 0; x < width; x++)
            {
                pixels[y * width + x] = row[x * channels] << 16 | row[x * channels + 1] << 8 | row[x * channels + 2];
            }

            (previous, row) = (row, previous);
        }
        return pixels;
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c, with ties going to a, then b. For 10, 20, 15
        // the estimate is 15, the distances are 5, 5, 0, and c wins.
        var p = a + b - c;
        var (pa, pb, pc) = (Math.Abs(p - a), Math.Abs(p - b), Math.Abs(p - c));
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
