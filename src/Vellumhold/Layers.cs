namespace Vellumhold;

/// <summary>The physics layers, and which of them meet.</summary>
public static class Layers
{
    public const int PLAYER = 0;

    /// <summary>What only waits for the player: pickups, signs, hidden walls, the lids of containers.</summary>
    public const int ZONE = 1;

    /// <summary>What hurts, and keeps to its place or path.</summary>
    public const int HAZARD = 2;

    public const int ENEMY = 3;

    /// <summary>What hurts, and has to notice the level or its own kind: arrows, missiles, icicles.</summary>
    public const int PROJECTILE = 4;

    /// <summary>The wide circle of the player's fireball, which finds enemies.</summary>
    public const int FIREBALL = 5;

    /// <summary>Its narrow circle, which finds the level and so clears low ceilings.</summary>
    public const int FIREBALL_CORE = 6;

    /// <summary>What lands on the level and blocks nobody: shards, dropped pickups, frogs.</summary>
    public const int DEBRIS = 7;

    /// <summary>Terrain, blocks and doors.</summary>
    public const int GROUND = 8;

    public const int PLATFORM = 9;
    public const int CONTAINER = 10;
    public const int WATER = 11;

    /// <summary>Bubbles and splashes.</summary>
    public const int DROPLET = 12;

    public const int ACTION_CIRCLE = 13;
    public const int SWITCH = 14;

    public static readonly LayerMask Ground = LayerMask.Of(GROUND);

    internal static void Introduce()
    {
        Physics.LetMeet(PLAYER, ZONE, HAZARD, ENEMY, PROJECTILE, GROUND, PLATFORM, WATER);
        Physics.LetMeet(GROUND, GROUND, PLATFORM, CONTAINER, DEBRIS, PROJECTILE, DROPLET);
        Physics.LetMeet(PLATFORM, CONTAINER, DEBRIS, PROJECTILE);
        Physics.LetMeet(CONTAINER, CONTAINER);
        Physics.LetMeet(PROJECTILE, PROJECTILE);
        Physics.LetMeet(FIREBALL, ENEMY);
        Physics.LetMeet(FIREBALL_CORE, GROUND, CONTAINER, WATER);
        Physics.LetMeet(WATER, DROPLET);
        Physics.LetMeet(SWITCH, PLAYER, GROUND, ENEMY);
        Physics.LetMeet(ACTION_CIRCLE, HAZARD, ENEMY);
    }
}
