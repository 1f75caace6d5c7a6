namespace Vellumhold;

/// <summary>What is drawn over what, from back to front.</summary>
public static class SortingLayers
{
    public const int BACKDROP = 0;
    public const int BACK_WALL = 1;
    public const int SCENERY = 2;

    /// <summary>Signs, doors, platforms and fixed hazards.</summary>
    public const int FIXTURES = 3;

    public const int PICKUPS = 4;
    public const int ENEMIES = 5;
    public const int PLAYER = 6;
    public const int WATER = 7;
    public const int TERRAIN = 8;
    public const int EFFECTS = 9;
    public const int HIDDEN_WALLS = 10;

    /// <summary>What passes in front of the whole level: chasers, bosses, the fallen hero.</summary>
    public const int FRONT = 11;

    public const int SCREENS = 12;
    public const int FLASH = 13;
    public const int FADE = 14;
    public const int HIGH_PRIORITY_SCREENS = 15;
}
