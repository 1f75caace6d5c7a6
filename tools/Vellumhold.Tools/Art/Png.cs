/*
 * Builds a whole PNG file in memory, either with one palette index per pixel or with four colour
 * bytes. Both forms get their pixel data from CompressedRows and wrap every section with Chunk,
 * which adds the length and checksum. The order of the chunks is fixed by the format: the header
 * first, the palette before its transparency, both before the pixels, and the end mark last.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Vellumhold.Tools;

/// <summary>Writes PNG files of pictures drawn in the palette.</summary>
static class Png
{
    const byte BIT_DEPTH = 8;
    const byte INDEXED_COLOUR = 3;
    const byte TRUE_COLOUR_AND_ALPHA = 6;
    const byte NO_FILTER = 0;
    const uint CRC_POLYNOMIAL = 0xEDB88320;

    /// <summary>
    /// The tRNS chunk holds a single alpha value, 0 for index 0. Colours without a value there are
    /// opaque.
    /// </summary>
    public static byte[] Encode(Picture picture, Palette palette) =>
    [
        0x89, .. "PNG\r\n\u001A\n"u8,
        .. Chunk(
            "IHDR"u8,
            [.. Word((uint)picture.Width), .. Word((uint)picture.Height), BIT_DEPTH, INDEXED_COLOUR, 0, 0, 0]),
        .. Chunk("PLTE"u8, palette.Channels),
        .. Chunk("tRNS"u8, [0]),
        .. Chunk("IDAT"u8, CompressedRows(picture, palette)),
        .. Chunk("IEND"u8, []),
    ];

    /// <summary>The same picture with red, green, blue and alpha in each pixel, as Windows wants its icons.</summary>
    public static byte[] EncodeTrueColour(Picture picture, Palette palette) =>
    [
        0x89, .. "PNG\r\n\u001A\n"u8,
        .. Chunk(
            "IHDR"u8,
            [.. Word((uint)picture.Width), .. Word((uint)picture.Height), BIT_DEPTH, TRUE_COLOUR_AND_ALPHA, 0, 0, 0]),
        .. Chunk("IDAT"u8, CompressedRows(picture, palette, trueColour: true)),
        .. Chunk("IEND"u8, []),
    ];

    static byte[] CompressedRows(Picture picture, Palette palette, bool trueColour = false)
    {
        var channels = palette.Channels;
        var compressed = new MemoryStream();
        // The block must close before the bytes are taken, because the buffer and the compressor
        // write their last data only when disposed.
        using (var stream = new BufferedStream(new ZLibStream(compressed, CompressionLevel.SmallestSize)))
        {
            for (var y = 0; y < picture.Height; y++)
            {
                // PNG expects a filter byte ahead of each row.
                stream.WriteByte(NO_FILTER);
                for (var x = 0; x < picture.Width; x++)
                {
                    var index = palette.IndexOf(picture[x, y]);
                    if (!trueColour)
                    {
                        stream.WriteByte((byte)index);
                        continue;
                    }

                    // Three bytes belong to each colour, so index 2 starts at byte 6.
                    stream.Write(channels, 3 * index, 3);
                    stream.WriteByte(index == 0 ? (byte)0 : byte.MaxValue);
                }
            }
        }

        return compressed.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, but the checksum covers the type as well.
    /// </summary>
    static byte[] Chunk(ReadOnlySpan<byte> type, byte[] data) =>
        [.. Word((uint)data.Length), .. type, .. data, .. Word(Crc([.. type, .. data]))];

    static byte[] Word(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>
    /// Works bit by bit from the lowest up, starting from all ones and inverting the result, as PNG
    /// demands.
    /// </summary>
    static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) == 1 ? CRC_POLYNOMIAL ^ (crc >> 1) : crc >> 1;
        }

        return ~crc;
    }
}
