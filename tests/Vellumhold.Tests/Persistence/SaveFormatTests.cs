/*
 * Holds SaveFormat to the binary format of the platform's BinaryFormatter, to a stored fixture and
 * to damaged input. Values from Sample or FullRecord are turned into bytes by one serializer and
 * read by the same or the other one. Read passes null as the fallback, so a null result means that
 * the bytes counted as no record. AssertSame then demands equal contents, while AssertUsable
 * demands only that a mended record lies within the ranges the game can work with.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Vellumhold.Tests;

#pragma warning disable SYSLIB0011 // The obsolete serializer is the independent judge of the format.

public sealed class SaveFormatTests
{
    /// <summary>
    /// The path starts at the folder the tests run from, so the fixture has to be copied there by
    /// the build.
    /// </summary>
    static readonly string FixturePath = Path.Combine(AppContext.BaseDirectory, "Persistence", "SavedGame.nrbf");

    public static TheoryData<string> Samples => ["new record", "full record", "flag", "hours"];

    [Theory]
    [MemberData(nameof(Samples))]
    public void The_game_and_the_platform_serializer_read_each_other(string name)
    {
        var value = Sample(name);
        var ours = SaveFormat.ToBytes(value);

        // The binder is needed because the stream holds bare type names, which the platform
        // serializer could not find by itself.
        AssertSame(value, new BinaryFormatter { Binder = new GameTypes() }.Deserialize(new MemoryStream(ours)));
        // Asking for object accepts whatever type the stream holds, so AssertSame can check the
        // type as well.
        AssertSame(value, SaveFormat.FromBytes<object?>(ours, null));
        AssertSame(value, SaveFormat.FromBytes<object?>(PlatformBytes(value), null));
    }

    [Fact]
    public void The_stored_form_does_not_drift()
    {
        var stored = File.ReadAllBytes(FixturePath);

        AssertSame(FullRecord(), Read(stored));
        // Comparing bytes catches a change made to reader and writer alike, which a round trip
        // would miss. Any change to FullRecord needs a new fixture.
        Assert.Equal(stored, SaveFormat.ToBytes(FullRecord()));
    }

    [Fact]
    public void A_truncated_record_or_another_type_counts_as_absent_but_a_lost_end_marker_is_salvaged()
    {
        var bytes = SaveFormat.ToBytes(FullRecord());

        // The range ends at Length - 2: of 500 bytes, the cuts to 0 through 498 must give null.
        // The cut to 499 loses just the end marker and is the salvaged case on the next line.
        Assert.All(Enumerable.Range(0, bytes.Length - 1), length => Assert.Null(Read(bytes[..length])));
        AssertSame(FullRecord(), Read(bytes[..^1]));
        Assert.Null(Read(SaveFormat.ToBytes(true)));
        Assert.Null(Read(PlatformBytes(new SerializableVector3(1, 2, 3))));
        Assert.False(SaveFormat.FromBytes(bytes, false));
    }

    [Fact]
    public void Random_damage_gives_a_usable_record_or_none_and_takes_little_memory()
    {
        // The fixed seed makes a failing attempt come back in the next run.
        var random = new System.Random(7);
        var intact = SaveFormat.ToBytes(FullRecord());
        for (var attempt = 0; attempt < 4000; attempt++)
        {
            var bytes = intact.ToArray();
            // The upper bound of Next is exclusive, so a copy takes one to three hits, possibly on
            // the same byte.
            for (var hits = random.Next(1, 4); hits > 0; hits--)
                bytes[random.Next(bytes.Length)] = random.GetItems<byte>([0, 0x7F, 0xFF, (byte)random.Next()], 1)[0];

            // Damage to a length can make it claim billions of items, and a reader that reserves
            // memory on that claim would break the limit of 4 << 20 bytes, 4 MiB. The counter
            // covers this thread alone, so tests running in parallel do not disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var record = Read(bytes);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
            if (record != null)
                AssertUsable(record);
        }
    }

    [Fact]
    public void Missing_collections_and_wild_values_are_mended_and_the_rest_is_kept()
    {
        var wild = new SavedGameData
        {
            LastDungeonUnlocked = (Dungeon)40,
            LastSubDungeonUnlocked = 99,
            TotalTimePlayed = float.NaN,
            Coins = int.MaxValue,
            Lives = -4,
            Chests = null!,
            PhoenixFeathers = [Dungeon.Blue, (Dungeon)(-1)],
            ScenesWhereALifeWasCollected = [null!, "GreenDungeon2"],
            SpeedrunBestTimes = new() { [Dungeon.Green] = float.PositiveInfinity, [Dungeon.Red] = 5, [(Dungeon)9] = 5 },
            SpeedrunLastTimes = null!,
            ShopProductsPurchaseInfo = new() { [ShopProductType.ExtraManaSlot] = true, [(ShopProductType)77] = true },
        };

        // The platform serializer writes the fields as they stand, so the wild values do reach the
        // reader.
        var record = Read(PlatformBytes(wild))!;

        AssertUsable(record);
        // Mending works entry by entry: the undefined dungeon goes and Blue stays. In the same way
        // the null scene, the infinite time and the undefined key 9 are dropped below without
        // their neighbours.
        Assert.Equal([Dungeon.Blue], record.PhoenixFeathers);
        Assert.Equal(["GreenDungeon2"], record.ScenesWhereALifeWasCollected);
        Assert.Equal([Dungeon.Red], record.SpeedrunBestTimes.Keys);
        Assert.True(record.ShopProductsPurchaseInfo[ShopProductType.ExtraManaSlot]);
    }

    /// <summary>
    /// The numbers lie within the limits of AssertUsable, so reading has no cause to mend them.
    /// "Salão" has five characters but six bytes in UTF-8, which shows up a string length counted
    /// in the wrong unit.
    /// </summary>
    static SavedGameData FullRecord() => new()
    {
        LastDungeonUnlocked = Dungeon.Blue,
        LastSubDungeonUnlocked = 11,
        PlayerFinishedStoryMode = true,
        TotalTimePlayed = 1234.5f,
        Coins = 100_020,
        Lives = 17,
        Chests = ["GreenDungeon1Chest0", "BlueDungeon10Chest2"],
        PhoenixFeathers = [Dungeon.Yellow, Dungeon.Green],
        ScenesWhereARozadaDUWasCollected = ["Salão"],
        ScenesWhereALifeWasCollected = ["YellowDungeon4"],
        SpeedrunBestTimes = new() { [Dungeon.Green] = 599.5f, [Dungeon.Purple] = 901 },
        SpeedrunLastTimes = new() { [Dungeon.Green] = 640.25f },
        ShopProductsPurchaseInfo = new(SavedGameData.NoProductsPurchased()) { [ShopProductType.ExtraHeartSlot] = true },
        PlayerRatedGame = true,
        LastTimePlayerGotCoinsReward = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc),
        PlayerGotSubscribeOnYoutubeReward = true,
    };

    /// <summary>
    /// The last arm serves "hours" and any unknown name too, so a misspelt sample would quietly
    /// test the time spans.
    /// </summary>
    static object Sample(string name) => name switch
    {
        "new record" => new SavedGameData(),
        "full record" => FullRecord(),
        "flag" => true,
        _ => Enumerable.Range(0, 7).Select(day => new TimeSpan(day * 3, 15, day)).ToArray(),
    };

    static SavedGameData? Read(byte[] bytes) => SaveFormat.FromBytes<SavedGameData?>(bytes, null);

    /// <summary>
    /// No binder is set, so the game's types are written under their full names. SaveFormat
    /// therefore has to understand these as well as the bare names it writes itself.
    /// </summary>
    static byte[] PlatformBytes(object value)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, value);
        return stream.ToArray();
    }

    static void AssertSame(object expected, object? actual)
    {
        Assert.IsType(expected.GetType(), actual);
        if (actual is not SavedGameData record)
        {
            Assert.Equal(expected, actual);
            return;
        }

        // GetFields returns public fields, so a value kept in a private field or a property would
        // go unchecked here.
        var fields = typeof(SavedGameData).GetFields();
        Assert.All(fields, field => Assert.Equal(field.GetValue(expected), field.GetValue(record)));
        // DateTime equality ignores Kind, so the comparison above would let a local time pass.
        Assert.Equal(DateTimeKind.Utc, record.LastTimePlayerGotCoinsReward.Kind);
    }

    static void AssertUsable(SavedGameData record)
    {
        Assert.InRange(record.LastSubDungeonUnlocked, 1, 11);
        Assert.InRange(record.Coins, 0, 200_000);
        Assert.InRange(record.Lives, 0, 999);
        Assert.Equal(Enum.GetValues<ShopProductType>(), record.ShopProductsPurchaseInfo.Keys);
        Dungeon[] dungeons = [record.LastDungeonUnlocked, .. record.PhoenixFeathers, .. record.SpeedrunBestTimes.Keys];
        Assert.All(dungeons, dungeon => Assert.True(Enum.IsDefined(dungeon)));
        var times = record.SpeedrunBestTimes.Values.Concat(record.SpeedrunLastTimes.Values)
            .Append(record.TotalTimePlayed);
        // FromSeconds throws for NaN, infinity and values too large for a TimeSpan, so those fail
        // here just as negative times do.
        Assert.All(times, seconds => Assert.True(TimeSpan.FromSeconds(seconds) >= TimeSpan.Zero));
        // A mended record must be stable: writing it, reading it back and writing it again has to
        // give the same bytes.
        AssertSame(SaveFormat.ToBytes(record), SaveFormat.ToBytes(Read(SaveFormat.ToBytes(record))));
    }

    /// <summary>The stream names the game's types without their namespace.</summary>
    sealed class GameTypes : SerializationBinder
    {
        /// <summary>
        /// Type.GetType calls the resolver for the arguments of a generic type too, so a list or
        /// dictionary of game types is found as well. The name is tried as it stands first, which
        /// covers the platform's own types, and then with the namespace in front.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(
            $"{typeName}, {assemblyName}",
            assemblyResolver: null,
            (assembly, name, _) => assembly!.GetType(name) ?? assembly.GetType($"Vellumhold.{name}"));
    }
}
