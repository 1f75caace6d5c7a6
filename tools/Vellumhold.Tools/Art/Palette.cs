namespace Vellumhold.Tools;

/// <summary>The colours that all art is drawn in, each named by one letter. Index 0 is transparent.</summary>
public sealed class Palette
{
    const string PATH = "Art/Sources/palette.txt";

    readonly List<char> letters = [Picture.CLEAR];
    readonly List<byte> channels = [0, 0, 0];

    public Palette(ContentFolder content)
    {
        foreach (var line in content.ReadText(PATH).Split('\n'))
        {
            if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [[var letter and not '#'], var hex, ..])
                continue;
            letters.Add(letter);
            channels.AddRange(Convert.FromHexString(hex));
        }
    }

    /// <summary>Red, green and blue of each colour in turn.</summary>
    public byte[] Channels => [.. channels];

    /// <summary>The colour's index, or -1 for a letter that names none.</summary>
    public int IndexOf(char letter) => letters.IndexOf(letter);
}
