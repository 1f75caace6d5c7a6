namespace Vellumhold.Engine;

/// <summary>
/// The pixel font. Each sprite of its sheet is named after its character and has its pivot on the left end of the
/// baseline.
/// </summary>
public sealed class Font
{
    public const int CAP_HEIGHT = 7;
    public const int LINE_HEIGHT = 10;

    const int SPACE_WIDTH = 3;
    const int LETTER_GAP = 1;

    readonly Dictionary<char, Sprite> glyphs = [];

    Font(SpriteSheet sheet)
    {
        // In an art source the number sign starts a comment, so its sprite is spelt out.
        foreach (var name in sheet.Names)
            glyphs.Add(name == "hash" ? '#' : name[0], sheet.Find(name)![0]);
    }

    public static Font Default => Run.Current.Content.Load(
        "Art/font.atlas", static (content, path) => new Font(content.Load(path, SpriteSheet.Read)));

    public bool CanWrite(char character) => character is ' ' or '\n' || glyphs.ContainsKey(character);

    internal Sprite GlyphOf(char character) => glyphs.GetValueOrDefault(character) ?? glyphs['?'];

    internal float AdvanceOf(char character) =>
        character == ' ' ? SPACE_WIDTH : GlyphOf(character).Size.X + LETTER_GAP;
}
