/*
 * Turns a SavedGameData into the tree of NrbfObject nodes that NrbfWriter puts into bytes.
 * Describe pairs the name of each stored field with its value, passing plain values through and
 * handing enums to Value, sets to Set and dictionaries to Map. Set and Map give their items to
 * Collection, which adds the bookkeeping members. SavedGameReader finds members by these same
 * names, so renaming a field makes it read as missing from saves already stored.
 */
namespace Vellumhold;

/// <summary>Lays the record out member by member, with its collections as .NET's own serializer stores them.</summary>
static class SavedGameWriter
{
    const string GAME_LIBRARY = "Vellumhold.Game";
    const string SETS_LIBRARY = "System.Core, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    const string COLLECTIONS = "System.Collections.Generic.";

    static readonly NrbfType DungeonType = new(nameof(Dungeon), GAME_LIBRARY);
    static readonly NrbfType ProductType = new(nameof(ShopProductType), GAME_LIBRARY);

    public static NrbfObject Describe(SavedGameData data) => new(
        new NrbfType(nameof(SavedGameData), GAME_LIBRARY),
        (nameof(data.LastDungeonUnlocked), Value(data.LastDungeonUnlocked)),
        (nameof(data.LastSubDungeonUnlocked), data.LastSubDungeonUnlocked),
        (nameof(data.PlayerFinishedStoryMode), data.PlayerFinishedStoryMode),
        (nameof(data.TotalTimePlayed), data.TotalTimePlayed),
        (nameof(data.Coins), data.Coins),
        (nameof(data.Lives), data.Lives),
        (nameof(data.Chests), Set(NrbfType.String, data.Chests)),
        (nameof(data.PhoenixFeathers), Set(DungeonType, data.PhoenixFeathers.Select(Value))),
        (nameof(data.ScenesWhereARozadaDUWasCollected), Set(NrbfType.String, data.ScenesWhereARozadaDUWasCollected)),
        (nameof(data.ScenesWhereALifeWasCollected), Set(NrbfType.String, data.ScenesWhereALifeWasCollected)),
        (nameof(data.SpeedrunBestTimes), Map(DungeonType, NrbfType.Single, data.SpeedrunBestTimes, Value)),
        (nameof(data.SpeedrunLastTimes), Map(DungeonType, NrbfType.Single, data.SpeedrunLastTimes, Value)),
        (nameof(data.ShopProductsPurchaseInfo),
            Map(ProductType, NrbfType.Boolean, data.ShopProductsPurchaseInfo, Value)),
        (nameof(data.PlayerRatedGame), data.PlayerRatedGame),
        (nameof(data.LastTimePlayerGotCoinsReward), data.LastTimePlayerGotCoinsReward),
        (nameof(data.PlayerGotSubscribeOnYoutubeReward), data.PlayerGotSubscribeOnYoutubeReward));

    /// <summary>
    /// An enum is stored as an instance with one int member, value__, which SavedGameReader looks
    /// for and checks against the enum. IsValue puts it inline where it is used.
    /// </summary>
    static NrbfObject Value(Dungeon dungeon) => new(DungeonType, ("value__", (int)dungeon)) { IsValue = true };

    static NrbfObject Value(ShopProductType product) => new(ProductType, ("value__", (int)product)) { IsValue = true };

    static NrbfObject Set(NrbfType element, IEnumerable<object> elements)
    {
        var type = new NrbfType(COLLECTIONS + "HashSet", SETS_LIBRARY).Of(element);
        return Collection(type, element, "Capacity", "Elements", new NrbfArray(element, [.. elements]));
    }

    static NrbfObject Map<TKey, TValue>(
        NrbfType key,
        NrbfType value,
        Dictionary<TKey, TValue> map,
        Func<TKey, NrbfObject> describeKey)
        where TKey : struct
        where TValue : struct
    {
        var type = new NrbfType(COLLECTIONS + "Dictionary").Of(key, value);
        var pairType = new NrbfType(COLLECTIONS + "KeyValuePair").Of(key, value);
        // The struct constraint on TValue keeps the boxed value from being null. NrbfWriter also
        // needs it to be a primitive, which the float and bool maps satisfy.
        var pairs = map.Select(pair =>
            new NrbfObject(pairType, ("key", describeKey(pair.Key)), ("value", pair.Value)) { IsValue = true });
        return Collection(type, key, "HashSize", "KeyValuePairs", new NrbfArray(pairType, [.. pairs]));
    }

    /// <summary>
    /// The key is a set's element type or a dictionary's key type, whichever the comparer has to
    /// compare.
    /// </summary>
    static NrbfObject Collection(NrbfType type, NrbfType key, string sizeName, string itemsName, NrbfArray items)
    {
        var comparerName = key == NrbfType.String ? "GenericEqualityComparer" : "ObjectEqualityComparer";
        var comparer = new NrbfObject(new NrbfType(COLLECTIONS + comparerName).Of(key));
        var count = items.Elements.Count;
        (string, object)[] members = [("Version", count), ("Comparer", comparer), (sizeName, count)];
        // An empty collection leaves its items out, and SavedGameReader takes the absent member
        // for no items. Two chests give Version 2, Comparer, Capacity 2 and an Elements array of
        // two strings; none give Version 0, Comparer and Capacity 0.
        return new NrbfObject(type, count == 0 ? members : [.. members, (itemsName, items)]);
    }
}
