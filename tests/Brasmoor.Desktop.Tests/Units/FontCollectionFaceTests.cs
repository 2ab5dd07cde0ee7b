/*
 * Checks that FontCollectionFace.Extract makes a single font out of one face of a collection by
 * copying that face's table directory to the front. Collection builds a small file by hand, with a
 * different fill byte in each directory, so the tests can tell whose bytes ended up where. No real
 * table data is needed, because the extraction is judged by the directories alone.
 */
using System.Buffers.Binary;

namespace Brasmoor.Desktop.Tests;

public class FontCollectionFaceTests
{
    /// <summary>A collection of two faces: face 0 with one table at 100, face 1 with two tables at 200.</summary>
    private static byte[] Collection()
    {
        // The header and its two offsets take bytes 0 to 19, and the directories 100 to 127 and
        // 200 to 243. The rest stays zero.
        var bytes = new byte[300];
        "ttcf"u8.CopyTo(bytes);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(8), 2);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(12), 100);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), 200);
        WriteDirectory(bytes, 100, tables: 1, fill: 0xA0);
        WriteDirectory(bytes, 200, tables: 2, fill: 0xB0);
        return bytes;
    }

    /// <summary>
    /// A directory is a 12-byte header and 16 bytes per table. The version and table count take the
    /// first 6 bytes, and fill marks the rest.
    /// </summary>
    private static void WriteDirectory(byte[] bytes, int at, int tables, byte fill)
    {
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(at), 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(at + 4), (ushort)tables);
        bytes.AsSpan(at + 6, 6 + 16 * tables).Fill(fill);
    }

    [Fact]
    public void The_chosen_face_directory_moves_to_the_front_and_the_rest_stays()
    {
        var ttc = Collection();
        var face = FontCollectionFace.Extract(ttc, 1);

        const int directory = 12 + 16 * 2;
        Assert.Equal(ttc.AsSpan(200, directory).ToArray(), face.AsSpan(0, directory).ToArray());
        // Table offsets in a collection count from the start of the file, so the bytes behind the
        // new directory must keep their places.
        Assert.Equal(ttc.AsSpan(directory).ToArray(), face.AsSpan(directory).ToArray());
        Assert.False(FontCollectionFace.IsCollection(face));
        Assert.True(FontCollectionFace.IsCollection(ttc));   // the original is left alone
    }

    [Fact]
    public void Face_zero_takes_its_own_smaller_directory()
    {
        var face = FontCollectionFace.Extract(Collection(), 0);
        Assert.Equal(1, BinaryPrimitives.ReadUInt16BigEndian(face.AsSpan(4)));
        // Face 0's directory is 12 + 16 = 28 bytes long, so byte 27 is the last one copied.
        Assert.Equal(0xA0, face[12 + 15]);
        Assert.Equal(0, face[12 + 16]);   // the byte after face 0's directory was the header's zero padding
    }

    [Fact]
    public void A_plain_font_is_returned_as_it_is()
    {
        var ttf = new byte[] { 0, 1, 0, 0, 0, 5 };
        // The very same array comes back, not an equal copy.
        Assert.Same(ttf, FontCollectionFace.Extract(ttf, 0));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void A_face_the_collection_lacks_is_an_error(int face) =>
        Assert.Throws<InvalidDataException>(() => FontCollectionFace.Extract(Collection(), face));

    [Fact]
    public void A_cut_short_collection_is_an_error()
    {
        // 220 bytes end inside face 1's directory, which runs to 243; 10 bytes end before the face
        // offsets, which start at 12.
        Assert.Throws<InvalidDataException>(() => FontCollectionFace.Extract(Collection()[..220], 1));
        Assert.Throws<InvalidDataException>(() => FontCollectionFace.Extract(Collection()[..10], 0));
    }
}
