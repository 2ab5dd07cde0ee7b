using System.Buffers.Binary;

namespace Brasmoor.Desktop;

/// <summary>
/// The font loader reads only a plain font at offset 0. A TrueType/OpenType collection (.ttc)
/// keeps absolute table offsets, so copying one face's table directory to the front of the
/// file makes the copy read as that single face.
/// </summary>
internal static class FontCollectionFace
{
    private const int CollectionHeaderSize = 12;
    private const int DirectoryHeaderSize = 12;
    private const int TableRecordSize = 16;

    public static bool IsCollection(ReadOnlySpan<byte> font) => font.Length >= 4 && font[..4].SequenceEqual("ttcf"u8);

    /// <summary>The bytes of face <paramref name="face"/>; a plain font is returned as it is.</summary>
    /// <exception cref="InvalidDataException">The collection is cut short or has no such face.</exception>
    public static byte[] Extract(byte[] font, int face)
    {
        if (!IsCollection(font))
        {
            return font;
        }

        if (font.Length < CollectionHeaderSize)
        {
            throw new InvalidDataException("the font collection header is cut short");
        }

        var faceCount = BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(8));
        if (face < 0 || face >= faceCount || font.Length < CollectionHeaderSize + 4 * (face + 1))
        {
            throw new InvalidDataException($"the font collection has no face {face}");
        }

        var offset = BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(CollectionHeaderSize + 4 * face));
        if (offset > font.Length - DirectoryHeaderSize)
        {
            throw new InvalidDataException($"face {face} lies outside the file");
        }

        var tableCount = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan((int)offset + 4));
        var directorySize = DirectoryHeaderSize + TableRecordSize * tableCount;
        if (directorySize > font.Length - offset)
        {
            throw new InvalidDataException($"the table directory of face {face} is cut short");
        }

        var copy = (byte[])font.Clone();
        Buffer.BlockCopy(font, (int)offset, copy, 0, directorySize);
        return copy;
    }
}
