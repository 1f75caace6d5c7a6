using System.Formats.Nrbf;

namespace Vellumhold;

/// <summary>
/// Fills a new record from a decoded stream, by member name. What is missing or of the wrong type keeps its default,
/// and what is out of range is brought back or dropped, so that the game can trust every record that it holds.
/// </summary>
static class SavedGameReader
{
    // A level's coins are added past the cap until the next change, so a sound record can hold more than the cap.
    const int MAXIMUM_STORED_COINS = 2 * MainConstants.MAXIMUM_COINS;
    const int LAST_SUB_DUNGEON = SavedGameData.BOSS_SUB_DUNGEON;
    const float MAXIMUM_SECONDS = 1e9f;

    /// <summary>Gives null for an object of another class. Its namespace and library do not matter.</summary>
    public static SavedGameData? Read(ClassRecord record)
    {
        if (record.TypeName.Name != nameof(SavedGameData))
            return null;

        var data = new SavedGameData();
        data.LastDungeonUnlocked = ToDungeon(Member(record, nameof(data.LastDungeonUnlocked))) ?? Dungeon.Green;
        ReadNumber(nameof(data.LastSubDungeonUnlocked), ref data.LastSubDungeonUnlocked, 1, LAST_SUB_DUNGEON);
        ReadNumber(nameof(data.Coins), ref data.Coins, 0, MAXIMUM_STORED_COINS);
        ReadNumber(nameof(data.Lives), ref data.Lives, 0, MainConstants.MAXIMUM_LIVES);
        data.TotalTimePlayed = ToSeconds(Member(record, nameof(data.TotalTimePlayed))) ?? 0;

        data.PlayerFinishedStoryMode = Flag(nameof(data.PlayerFinishedStoryMode));
        data.PlayerRatedGame = Flag(nameof(data.PlayerRatedGame));
        data.PlayerGotSubscribeOnYoutubeReward = Flag(nameof(data.PlayerGotSubscribeOnYoutubeReward));
        if (Member(record, nameof(data.LastTimePlayerGotCoinsReward)) is DateTime time)
            data.LastTimePlayerGotCoinsReward = time;

        data.Chests = Names(nameof(data.Chests));
        data.ScenesWhereARozadaDUWasCollected = Names(nameof(data.ScenesWhereARozadaDUWasCollected));
        data.ScenesWhereALifeWasCollected = Names(nameof(data.ScenesWhereALifeWasCollected));
        data.PhoenixFeathers = [.. Elements(record, nameof(data.PhoenixFeathers)).Select(ToDungeon).OfType<Dungeon>()];

        data.SpeedrunBestTimes = Times(record, nameof(data.SpeedrunBestTimes));
        data.SpeedrunLastTimes = Times(record, nameof(data.SpeedrunLastTimes));
        foreach (var (key, value) in Pairs(record, nameof(data.ShopProductsPurchaseInfo)))
        {
            if (Member(key, "value__") is int product && Enum.IsDefined((ShopProductType)product))
                data.ShopProductsPurchaseInfo[(ShopProductType)product] = value is true;
        }

        return data;

        bool Flag(string name) => Member(record, name) is true;

        HashSet<string> Names(string name) => [.. Elements(record, name).OfType<string>()];

        void ReadNumber(string name, ref int field, int minimum, int maximum)
        {
            if (Member(record, name) is int number)
                field = Math.Clamp(number, minimum, maximum);
        }
    }

    static object? Member(object? owner, string name) =>
        owner is ClassRecord record && record.HasMember(name) ? record.GetRawValue(name) : null;

    static Dungeon? ToDungeon(object? value) =>
        Member(value, "value__") is int number && Enum.IsDefined((Dungeon)number) ? (Dungeon)number : null;

    static float? ToSeconds(object? value) => value is float seconds and >= 0 and <= MAXIMUM_SECONDS ? seconds : null;

    static Dictionary<Dungeon, float> Times(ClassRecord record, string name)
    {
        var times = new Dictionary<Dungeon, float>();
        foreach (var (key, value) in Pairs(record, name))
        {
            if (ToDungeon(key) is { } dungeon && ToSeconds(value) is { } seconds)
                times[dungeon] = seconds;
        }

        return times;
    }

    static IEnumerable<object?> Elements(ClassRecord record, string set) =>
        Items(Member(Member(record, set), "Elements"));

    static IEnumerable<(object? Key, object? Value)> Pairs(ClassRecord record, string map) =>
        Items(Member(Member(record, map), "KeyValuePairs"))
            .Select(pair => (Member(pair, "key"), Member(pair, "value")));

    static IEnumerable<object?> Items(object? array) => array switch
    {
        SZArrayRecord<string> { Length: <= SaveFormat.MAXIMUM_ARRAY_LENGTH } strings => strings.GetArray(),
        SZArrayRecord<SerializationRecord> { Length: <= SaveFormat.MAXIMUM_ARRAY_LENGTH } items => items.GetArray(),
        _ => [],
    };
}
