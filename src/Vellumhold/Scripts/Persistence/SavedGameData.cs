namespace Vellumhold;

/// <summary>All of the player's progress. Stored records rely on the names, order and types of these fields.</summary>
[Serializable]
public sealed class SavedGameData
{
    public const int LAST_VERSION = 4;

    /// <summary>The value of <see cref="LastSubDungeonUnlocked"/> once a dungeon's boss fight is open.</summary>
    public const int BOSS_SUB_DUNGEON = 11;

    public Dungeon LastDungeonUnlocked = Dungeon.Green;
    public int LastSubDungeonUnlocked = 1;
    public bool PlayerFinishedStoryMode;
    public float TotalTimePlayed; // seconds, as are the speedrun times
    public int Coins;
    public int Lives = 3;
    public HashSet<string> Chests = [];
    public HashSet<Dungeon> PhoenixFeathers = [];
    public HashSet<string> ScenesWhereARozadaDUWasCollected = [];
    public HashSet<string> ScenesWhereALifeWasCollected = [];
    public Dictionary<Dungeon, float> SpeedrunBestTimes = [];
    public Dictionary<Dungeon, float> SpeedrunLastTimes = [];
    public Dictionary<ShopProductType, bool> ShopProductsPurchaseInfo = NoProductsPurchased();
    public bool PlayerRatedGame;
    public DateTime LastTimePlayerGotCoinsReward = DateTime.UnixEpoch;
    public bool PlayerGotSubscribeOnYoutubeReward;

    public int Version => LAST_VERSION;

    public static Dictionary<ShopProductType, bool> NoProductsPurchased() =>
        Enum.GetValues<ShopProductType>().ToDictionary(product => product, _ => false);
}
