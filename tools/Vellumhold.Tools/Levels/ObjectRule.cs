/*
 * Holds, for each listed type of map object, the footing it needs and whether it hurts, must be
 * reached or carries others. The table is written as groups of types that share a rule, then
 * flattened once into a dictionary by type name. Of looks an object up there and falls back on a
 * rule without demands, so callers get a rule even for a type that is not listed.
 */
namespace Vellumhold.Tools;

/// <summary>What the map check knows about a type of object.</summary>
sealed record ObjectRule(Footing Footing)
{
    /// <summary>
    /// Its footing is Anywhere and its flags stay false, so an unlisted type passes without
    /// complaint.
    /// </summary>
    static readonly ObjectRule Unknown = new(Footing.Anywhere);

    /// <summary>
    /// A type may stand in one group only: ToDictionary throws on a repeated key, which would make
    /// the first use of this class fail. Types in a group share the same rule instance.
    /// </summary>
    static readonly Dictionary<string, ObjectRule> ByType = new (ObjectRule Rule, string[] Types)[]
    {
        (new(Footing.Floor), [nameof(Player), LevelObjects.ENTRANCE_DOOR, nameof(SwitchDoor)]),
        (new(Footing.Floor) { MustBeReached = true },
        [
            nameof(Checkpoint), nameof(Chest), nameof(HiddenPlacesHintSign), nameof(Spring), nameof(Switch),
            nameof(KeyDoor), nameof(DungeonFinal),
        ]),
        (new(Footing.Open) { MustBeReached = true },
        [
            nameof(Coin), nameof(Heart), nameof(Mana), nameof(Shield), nameof(Key), nameof(Life),
            nameof(PhoenixFeather),
        ]),
        (new(Footing.Floor) { CarriesOthers = true }, [nameof(CollectableContainer), nameof(PushableBlock)]),
        (new(Footing.Open) { CarriesOthers = true }, [nameof(FallingBlock), nameof(Rock), nameof(Quicksand)]),
        (new(Footing.Anywhere) { CarriesOthers = true }, [nameof(ArrowShooter)]),
        (new(Footing.Open), [nameof(OnOffPlatform)]),
        (new(Footing.Floor) { Hurts = true },
        [
            nameof(Ladybug), nameof(Spiker), nameof(Runner), nameof(Frog), nameof(Crab), nameof(Shooter),
        ]),
        (new(Footing.Water) { Hurts = true }, [nameof(Piranha), nameof(Turtle)]),
        (new(Footing.Surface) { Hurts = true },
        [
            nameof(Scorpion), nameof(RetractableSpike), nameof(MobileSpike), nameof(RoofSpike),
        ]),
        (new(Footing.Open) { Hurts = true }, [nameof(Bee), nameof(LaserGun), nameof(MissileGun)]),
        (new(Footing.Anywhere) { Hurts = true },
        [
            nameof(RotatingSpike), nameof(MobileObjectOnAxis), nameof(SpikeBlocks), nameof(Snowball),
            nameof(FloorShock), nameof(Fireball), nameof(Lava),
        ]),
    }.SelectMany(group => group.Types.Select(type => (type, group.Rule))).ToDictionary();

    public bool Hurts { get; init; }
    public bool MustBeReached { get; init; }

    /// <summary>It serves another object as a floor.</summary>
    public bool CarriesOthers { get; init; }

    /// <summary>
    /// The type's name must match exactly, including its case.
    /// </summary>
    public static ObjectRule Of(MapObject placed) => ByType.GetValueOrDefault(placed.Type, Unknown);
}
