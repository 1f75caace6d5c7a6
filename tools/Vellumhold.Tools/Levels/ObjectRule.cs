namespace Vellumhold.Tools;

/// <summary>What the map check knows about a type of object.</summary>
sealed record ObjectRule(Footing Footing)
{
    static readonly ObjectRule Unknown = new(Footing.Anywhere);

    static readonly Dictionary<string, ObjectRule> ByType = new (ObjectRule Rule, string[] Types)[]
    {
        (new(Footing.Floor), [nameof(Player), LevelObjects.ENTRANCE_DOOR]),
        (new(Footing.Floor) { MustBeReached = true }, [nameof(Checkpoint), nameof(Chest), nameof(HiddenPlacesHintSign)]),
        (new(Footing.Floor) { CarriesOthers = true }, [nameof(CollectableContainer)]),
        (new(Footing.Open) { MustBeReached = true },
        [
            nameof(Coin), nameof(Heart), nameof(Mana), nameof(Shield), nameof(Key), nameof(Life), nameof(PhoenixFeather),
        ]),
        (new(Footing.Floor) { MustBeReached = true }, ["Spring", "Switch", "KeyDoor"]),
        (new(Footing.Open) { CarriesOthers = true }, ["FallingBlock", "PushableBlock", "Quicksand"]),
        (new(Footing.Floor) { Hurts = true },
        [
            nameof(Ladybug), nameof(Spiker), nameof(Runner), nameof(Frog), nameof(Crab), nameof(Shooter),
        ]),
        (new(Footing.Water) { Hurts = true }, [nameof(Piranha), nameof(Turtle)]),
        (new(Footing.Surface) { Hurts = true }, [nameof(Scorpion)]),
        (new(Footing.Open) { Hurts = true }, [nameof(Bee)]),
    }.SelectMany(group => group.Types.Select(type => (type, group.Rule))).ToDictionary();

    public bool Hurts { get; init; }
    public bool MustBeReached { get; init; }

    /// <summary>It serves another object as a floor.</summary>
    public bool CarriesOthers { get; init; }

    public static ObjectRule Of(MapObject placed) => ByType.GetValueOrDefault(placed.Type, Unknown);
}
