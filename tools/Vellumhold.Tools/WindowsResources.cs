/*
 * Builds a Windows resource file byte by byte, so that no resource compiler is needed. The command
 * made by Create locates the content folder and writes what Bake returns. Bake puts together the
 * icons, the group that lists them, the version information and the manifest, each wrapped by
 * Entry in a header and padded. Words, DoubleWord and Align do the low-level writing: numbers are
 * little-endian, and parts start at multiples of four bytes, which the format demands.
 */
using System.Buffers.Binary;
using System.CommandLine;
using System.Text;

namespace Vellumhold.Tools;

/// <summary>
/// Writes what Windows shows of the executable: the window's icon from the brand sheet, the name and version, and a
/// manifest. The compiler takes it whole, and the release's executable takes it from the compiled game.
/// </summary>
public static class WindowsResources
{
    /// <summary>Where the file lies, from the content folder.</summary>
    public const string PATH = "../src/Vellumhold.Desktop/Windows/vellumhold.res";

    const string SOURCE = "brand";
    const string ICON = "icon";

    /// <summary>The icon's sizes, each a whole multiple of the drawing, so that its pixels stay crisp.</summary>
    static readonly int[] IconScales = [1, 2, 4, 8];

    /// <summary>
    /// These are the numbers that Windows itself gives to the kinds of resource, so they cannot be
    /// chosen freely.
    /// </summary>
    const ushort ICON_TYPE = 3;
    const ushort ICON_GROUP_TYPE = 14;
    const ushort VERSION_TYPE = 16;
    const ushort MANIFEST_TYPE = 24;
    const ushort ENGLISH = 0x0409;
    /// <summary>
    /// The code page of UTF-16, in which the strings of the version information are written.
    /// </summary>
    const ushort UNICODE = 1200;

    public static Command Create()
    {
        var command = new Command(
            "windows-resources", $"Write the Windows executable's icon, name and version ({PATH}).");
        command.SetAction(_ =>
        {
            // The folder is looked up when the command runs, not when it is created.
            var content = ContentFolder.Locate();
            File.WriteAllBytes(content.PathOf(PATH), Bake(content));
        });
        return command;
    }

    /// <summary>The resource file, for the version of these tools, which is the game's.</summary>
    public static byte[] Bake(ContentFolder content)
    {
        var version = typeof(WindowsResources).Assembly.GetName().Version!;
        var icons = Icons(content);
        var file = new MemoryStream();

        // A resource file starts with an empty entry, which says that it is one.
        Entry(file, 0, 0, [], language: 0);
        // Icons are numbered from 1 in the order of the array. IconGroup refers to them by the
        // same numbers, so both loops must count alike.
        for (var index = 0; index < icons.Length; index++)
            Entry(file, ICON_TYPE, (ushort)(index + 1), icons[index].Png);
        Entry(file, ICON_GROUP_TYPE, 1, IconGroup(icons));
        Entry(file, VERSION_TYPE, 1, VersionInformation(version));
        Entry(file, MANIFEST_TYPE, 1, Encoding.UTF8.GetBytes(Manifest(version)));
        return file.ToArray();
    }

    /// <summary>
    /// Only the width is kept as the size, and IconGroup writes it for both sides, so the drawing
    /// must be square. A drawing 32 pixels wide gives icons of 32, 64, 128 and 256.
    /// </summary>
    static (int Size, byte[] Png)[] Icons(ContentFolder content)
    {
        var palette = new Palette(content);
        var drawing = ArtSource.Read(content, SOURCE, palette).Find(entry => entry.Name == ICON)
            ?? throw new ContentException($"The art source '{SOURCE}' has no sprite '{ICON}'.");
        var frame = drawing.Frames[0];
        return
        [
            .. IconScales.Select(scale => (frame.Width * scale, Png.EncodeTrueColour(Scaled(frame, scale), palette))),
        ];
    }

    /// <summary>
    /// Whole-number division repeats each pixel: at scale 4, columns 0 to 3 read source column 0,
    /// and columns 4 to 7 read column 1.
    /// </summary>
    static Picture Scaled(Picture picture, int scale)
    {
        var scaled = new Picture(picture.Width * scale, picture.Height * scale);
        for (var y = 0; y < scaled.Height; y++)
        {
            for (var x = 0; x < scaled.Width; x++)
                scaled[x, y] = picture[x / scale, y / scale];
        }

        return scaled;
    }

    /// <summary>
    /// Unlike an .ico file, which gives each image's offset, a group in a resource file ends each
    /// 14-byte record with the number of the icon's own entry.
    /// </summary>
    static byte[] IconGroup((int Size, byte[] Png)[] icons)
    {
        var group = new MemoryStream();
        // A reserved 0, then 1 for icons (2 would mean cursors), then their count.
        Words(group, 0, 1, (ushort)icons.Length);
        for (var index = 0; index < icons.Length; index++)
        {
            var (size, png) = icons[index];

            // A side of 256 is written as 0.
            group.WriteByte((byte)size);
            group.WriteByte((byte)size);
            // No palette size, as the images are true colour, and then a reserved byte.
            group.WriteByte(0);
            group.WriteByte(0);
            // One colour plane and 32 bits a pixel.
            Words(group, 1, 32);
            DoubleWord(group, (uint)png.Length);
            Words(group, (ushort)(index + 1));
        }

        return group.ToArray();
    }

    /// <summary>
    /// Nests the blocks as Windows looks them up: the root holds the fixed numbers, and its two
    /// children hold the strings and the language they are in.
    /// </summary>
    static byte[] VersionInformation(Version version)
    {
        var shown = version.ToString(3);
        (string, string)[] strings =
        [
            ("FileDescription", "Vellumhold"),
            ("FileVersion", shown),
            ("InternalName", "vellumhold"),
            ("OriginalFilename", "vellumhold.exe"),
            ("ProductName", "Vellumhold"),
            ("ProductVersion", shown),
        ];
        // The key is the language and the code page in hexadecimal, 0409 and 04B0 (1200). It must
        // agree with the translation below, by which readers find this table.
        var table = Block("040904B0", [], isText: true, [.. strings.Select(entry => Text(entry.Item1, entry.Item2))]);
        var translation = new byte[4];
        BinaryPrimitives.WriteUInt16LittleEndian(translation, ENGLISH);
        BinaryPrimitives.WriteUInt16LittleEndian(translation.AsSpan(2), UNICODE);

        var fixedPart = new MemoryStream();
        // Two parts of the version share a number, 16 bits each: 1.2.3 gives 0x00010002 here and
        // 0x00030000 below. A revision that is not set is -1, which would fill all the bits, so it
        // is raised to 0.
        var major = (uint)(version.Major << 16 | version.Minor);
        var minor = (uint)(version.Build << 16 | Math.Max(0, version.Revision));
        // Signature, layout, file and product versions, flags, Windows NT, an application, no subtype, no date.
        uint[] fixedValues = [0xFEEF04BD, 0x10000, major, minor, major, minor, 0x3F, 0, 0x40004, 1, 0, 0, 0];
        foreach (var value in fixedValues)
            DoubleWord(fixedPart, value);

        return Block(
            "VS_VERSION_INFO",
            fixedPart.ToArray(),
            isText: false,
            [
                Block("StringFileInfo", [], isText: true, [table]),
                Block("VarFileInfo", [], isText: true, [Block("Translation", translation, isText: false, [])]),
            ]);

        // The length of a text is counted in characters with the closing null, not in bytes:
        // "1.2.3" has length 6 but takes 12 bytes.
        static byte[] Text(string key, string value) =>
            Block(key, Encoding.Unicode.GetBytes(value + '\0'), isText: true, [], valueLength: value.Length + 1);
    }

    /// <summary>One block of the version information: its length, its value, its key, then its children.</summary>
    static byte[] Block(string key, byte[] value, bool isText, byte[][] children, int? valueLength = null)
    {
        var block = new MemoryStream();
        // The first word holds the place of the block's length, which is known only at the end.
        // The second is the value's length, in bytes unless the caller gives another.
        Words(block, 0, (ushort)(valueLength ?? value.Length), (ushort)(isText ? 1 : 0));
        block.Write(Encoding.Unicode.GetBytes(key + '\0'));
        Align(block);
        block.Write(value);
        foreach (var child in children)
        {
            // The padding goes before a child, so a block's own length never includes padding
            // after it. Offsets count from the start of this block, which works because each block
            // is itself placed at a multiple of four.
            Align(block);
            block.Write(child);
        }

        var bytes = block.ToArray();
        // For "Translation" this is 6 bytes of header, 24 of key, 2 of padding and 4 of value: 36.
        // The field has 16 bits, so a block must stay below 65,536 bytes.
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, (ushort)bytes.Length);
        return bytes;
    }

    /// <summary>
    /// The manifest's version needs four parts, hence the added ".0". The level asInvoker starts
    /// the game without asking for administrator rights.
    /// </summary>
    static string Manifest(Version version) => $"""
        <?xml version="1.0" encoding="UTF-8" standalone="yes"?>
        <assembly xmlns="urn:schemas-microsoft-com:asm.v1" manifestVersion="1.0">
          <assemblyIdentity version="{version.ToString(3)}.0" name="Vellumhold" type="win32"/>
          <trustInfo xmlns="urn:schemas-microsoft-com:asm.v2">
            <security>
              <requestedPrivileges xmlns="urn:schemas-microsoft-com:asm.v3">
                <requestedExecutionLevel level="asInvoker" uiAccess="false"/>
              </requestedPrivileges>
            </security>
          </trustInfo>
        </assembly>

        """;

    /// <summary>A resource with its header: sizes, type and name by number, then flags and language.</summary>
    static void Entry(MemoryStream file, ushort type, ushort name, byte[] data, ushort language = ENGLISH)
    {
        // The size of all that is written before the data: 4 + 4 + 8 + 4 + 2 + 2 + 4 + 4 bytes. It
        // holds only while type and name are numbers, since names as text vary in length.
        const uint HEADER_SIZE = 32;
        const ushort BY_NUMBER = 0xFFFF;
        const ushort MOVEABLE_PURE = 0x30;
        // The size without the padding that Align adds after the data.
        DoubleWord(file, (uint)data.Length);
        DoubleWord(file, HEADER_SIZE);
        // The marker 0xFFFF says that a number follows where a text could stand.
        Words(file, BY_NUMBER, type, BY_NUMBER, name);
        DoubleWord(file, 0);
        Words(file, type == 0 ? (ushort)0 : MOVEABLE_PURE, language);
        DoubleWord(file, 0);
        DoubleWord(file, 0);
        file.Write(data);
        Align(file);
    }

    /// <summary>
    /// Adds zeros up to the next multiple of four, such as 2 after 30 bytes, and none if the length
    /// is one already.
    /// </summary>
    static void Align(MemoryStream stream)
    {
        while (stream.Length % 4 != 0)
            stream.WriteByte(0);
    }

    /// <summary>
    /// Writes little-endian whatever the machine's own byte order.
    /// </summary>
    static void Words(MemoryStream stream, params ushort[] words)
    {
        Span<byte> bytes = stackalloc byte[2];
        foreach (var word in words)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(bytes, word);
            stream.Write(bytes);
        }
    }

    static void DoubleWord(MemoryStream stream, uint value)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, value);
        stream.Write(bytes);
    }
}
