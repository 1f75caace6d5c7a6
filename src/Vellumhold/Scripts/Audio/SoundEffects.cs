/*
 * Names the sound effects by path and finds the file of each in the game's content. The constants
 * leave out the folder and the extension, which FileOf adds, and an ending such as "_4" is part of
 * the constant and tells how many variants there are. The list of essential effects decides which
 * of them stay loaded for the whole run, so a new constant has to be entered there if it is to be
 * among them.
 */
namespace Vellumhold;

/// <summary>The paths of the effects. One that ends in "_N" names N numbered variants.</summary>
public sealed class SoundEffects : IndestructibleManager<SoundEffects>
{
    public const string FOLDER = "SoundEffects/";
    public const string EXTENSION = ".wav";

    /// <summary>
    /// Three more constants below are aliases of this one, so another path here also changes the
    /// heavy landing, the emerald on its end position and the destroyed missile.
    /// </summary>
    public const string BOOM = "Common/Boom";
    public const string CHEST = "Common/Chest";
    public const string DOOR_LOCKED = "Common/DoorLocked";
    public const string DOOR_OPENING = "Common/DoorOpening";
    public const string FALLING_BLOCK_BROKEN = "Common/FallingBlockBroken";
    public const string FALLING_BLOCK_PLAYER_STEPPED = "Common/FallingBlockPlayerStepped";
    public const string PUSHABLE_BLOCK = "Common/PushableBlock";
    public const string HITS_ARRAY = "Common/Hits/Hit_4";
    public const string SPRING = "Common/Spring";
    public const string SWITCH = "Common/Switch";
    public const string CHECKPOINT_SAVED = "Common/CheckpointSaved";
    public const string DUNGEON_END = "Common/DungeonEnd";

    public const string PLAYER_FIREBALL_SHOOTING = "Player/PlayerFireballShooting";
    public const string PLAYER_JUMPING = "Player/PlayerJumping";
    /// <summary>
    /// The list of essential effects does not name this alias, but covers it because it holds the
    /// same string as BOOM.
    /// </summary>
    public const string PLAYER_HEAVY_LANDING = BOOM;
    public const string PLAYER_MEDIUM_LANDING = "Player/PlayerMediumLanding";
    public const string PLAYER_TAKING_DAMAGE = "Player/PlayerTakingDamage";
    public const string PLAYER_WON_DUNGEON = "Player/PlayerWonDungeon";

    public const string COLLECTABLE_CONTAINER_WOOD_ARRAY =
        "Collectables/CollectableContainer/CollectableContainerWood_4";
    public const string COLLECTABLE_CONTAINER_CERAMIC_ARRAY =
        "Collectables/CollectableContainer/CollectableContainerCeramic_4";
    /// <summary>
    /// The number must agree with the recordings that exist: "_15" promises fifteen variants of the
    /// coin.
    /// </summary>
    public const string COIN_ARRAY = "Collectables/Coin/Coin_15";
    public const string GETTING_SHIELD = "Collectables/GettingShield";
    public const string HEART = "Collectables/Heart";
    public const string KEY = "Collectables/Key";
    public const string LIFE = "Collectables/Life";
    public const string LOSING_SHIELD = "Collectables/LosingShield";
    public const string MANA = "Collectables/Mana";
    /// <summary>
    /// Unlike the other collectables here, this one is not in the essential list.
    /// </summary>
    public const string PHOENIX_FEATHER = "Collectables/PhoenixFeather";

    public const string BAD_INPUT = "UserInterface/BadInput";
    public const string BUY = "UserInterface/Buy";
    public const string CLICK = "UserInterface/Click";
    public const string OPENING_CHEST_IN_DUNGEON_END = "UserInterface/OpeningChestInDungeonEnd";

    /// <summary>
    /// This effect and the three after it are not essential, so they have to be loaded before they
    /// can be played.
    /// </summary>
    public const string SPIKE_SHOWING = "Obstacles/SpikeShowing";
    public const string SPIKE_HIDING = "Obstacles/SpikeHiding";
    public const string WATER_SPLASH_ARRAY = "Water/WaterSplash_3";
    public const string ROOF_SPIKE_HITTING_GROUND_ARRAY = "Ice/RoofSpike/RoofSpikeHittingGround_4";

    public const string EMERALD_OBTAINED = "Emeralds/EmeraldObtained";
    public const string EMERALD_ON_END_POSITION = BOOM;
    public const string CUTSCENE_BOSS_SHOWING = "Bosses/BossShowing";
    public const string MISSILE_DESTROYED = BOOM;
    public const string SPEEDRUN_FINAL = "Speedrun/SpeedrunFinal";

    /// <summary>The scrape is played in pieces of 1/8 to 1/32 s, which keep this far from the clip's end.</summary>
    public const float PUSHABLE_BLOCK_END_TIME_OFFSET = 0.01f;

    /// <summary>
    /// The smaller divider gives the longer piece: 1/8 is 0.125 s, and 1/32 is about 0.031 s.
    /// </summary>
    public const int PUSHABLE_BLOCK_MINIMUM_DIVIDER = 8;
    public const int PUSHABLE_BLOCK_MAXIMUM_DIVIDER = 32;

    /// <summary>Loaded for the whole run. The others are loaded with a dungeon, or by whoever plays them.</summary>
    public static readonly IReadOnlyList<string> ESSENTIAL_SOUND_EFFECTS =
    [
        BOOM, CHEST, DOOR_LOCKED, DOOR_OPENING, FALLING_BLOCK_BROKEN, FALLING_BLOCK_PLAYER_STEPPED, PUSHABLE_BLOCK,
        HITS_ARRAY, SPRING, SWITCH, CHECKPOINT_SAVED, DUNGEON_END, PLAYER_FIREBALL_SHOOTING, PLAYER_JUMPING,
        PLAYER_MEDIUM_LANDING, PLAYER_TAKING_DAMAGE, PLAYER_WON_DUNGEON, COLLECTABLE_CONTAINER_WOOD_ARRAY,
        COLLECTABLE_CONTAINER_CERAMIC_ARRAY, COIN_ARRAY, GETTING_SHIELD, HEART, KEY, LIFE, LOSING_SHIELD, MANA,
        BAD_INPUT, BUY, CLICK, OPENING_CHEST_IN_DUNGEON_END,
    ];

    /// <summary>
    /// Only joins the parts: "Common/Chest" becomes "SoundEffects/Common/Chest.wav". An ending such
    /// as "_4" is not resolved to a variant here, so the caller must pass the path of a single one.
    /// </summary>
    public static string FileOf(string path) => Run.Current.Content.PathOf(FOLDER + path + EXTENSION);

    protected override void OnCreate()
    {
        base.OnCreate();
        IsReady = true;
    }
}
