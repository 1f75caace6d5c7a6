/*
 * Defines the game's colours and turns them into dungeon lookups and text tags. The named colours
 * are properties computed on access, so the background tables, filled when the type is
 * initialised, can use them although they stand earlier in the source. A dungeon's colour is found
 * by using its enum value as an index, and GetRichText goes through GetHexCode and ToByte to write
 * its tag.
 */
namespace Vellumhold;

/// <summary>The game's named colours. The tables are indexed by <see cref="Dungeon"/>.</summary>
public static class ColorPalette
{
    public static readonly IReadOnlyList<Color> gameplayBackgroundColors =
        [DarkGray, Brown, DarkBrown, White, Orange, Red, Purple];

    public static readonly IReadOnlyList<Color> beginningCutsceneBackgroundColors =
        [Blue, Brown, Blue, White, Orange, DarkRed, Purple];

    public static Color Red => Color.FromRgb(0xFF0044);
    public static Color DarkRed => Color.FromRgb(0xA22633);
    public static Color LightRed => Color.FromRgb(0xE43B44);
    public static Color Orange => Color.FromRgb(0xFEAE34);
    public static Color DarkOrange => Color.FromRgb(0xF77622);
    public static Color Yellow => Color.FromRgb(0xFEE761);
    public static Color Green => Color.FromRgb(0x63C74D);
    public static Color DarkGreen => Color.FromRgb(0x3E8948);
    public static Color Cyan => Color.FromRgb(0x2CE8F5);
    public static Color Blue => Color.FromRgb(0x0099DB);
    public static Color Purple => Color.FromRgb(0x68386C);
    public static Color LightBrown => Color.FromRgb(0xB86F50);
    public static Color Brown => Color.FromRgb(0x733E39);
    public static Color DarkBrown => Color.FromRgb(0x3E2731);
    public static Color White => Color.FromRgb(0xFFFFFF);
    public static Color LightGray => Color.FromRgb(0xC0CBDC);
    public static Color DarkGray => Color.FromRgb(0x262B44);
    public static Color Black => Color.FromRgb(0x181425);
    public static Color Transparent => new(0, 0, 0, 0);

    /// <summary>
    /// Seven entries in the order of the Dungeon values, built anew on each access. GetDungeonColor
    /// throws for a value outside 0 to 6.
    /// </summary>
    public static Color[] DungeonColors => [Green, Yellow, Blue, LightGray, Orange, Red, Purple];

    public static Color GetDungeonColor(Dungeon d) => DungeonColors[(int)d];

    public static Color GetCurrentDungeonColor() => GetDungeonColor(SceneLoadingManager.GetCurrentSceneDungeon());

    /// <summary>Wraps a text in the tag that gives it a colour.</summary>
    public static string GetRichText(Color c, string text) => $"<color={GetHexCode(c)}>{text}</color>";

    /// <summary>
    /// Alpha is left out: Orange gives #FEAE34, and Transparent gives #000000.
    /// </summary>
    public static string GetHexCode(Color c) => $"#{ToByte(c.R):X2}{ToByte(c.G):X2}{ToByte(c.B):X2}";

    /// <summary>
    /// Rounds, since a cast alone would cut 253.99 down to 253.
    /// </summary>
    static int ToByte(float channel) => (int)MathF.Round(channel * byte.MaxValue);
}
