/*
 * Gives shared limits and markers; DUNGEONS_COUNT equals the number of entries in each of
 * ColorPalette's dungeon tables.
 */
namespace Vellumhold;

/// <summary>Game-wide limits.</summary>
public static class MainConstants
{
    public const float SMALL_VALUE = 0.01f;
    public const int INVALID_INDEX = -1;
    public const int DUNGEONS_COUNT = 7;
    public const int PHOENIX_FEATHERS_COUNT = 7;
    public const int MAXIMUM_COINS = 99999;
    public const int MAXIMUM_LIVES = 999;
}
