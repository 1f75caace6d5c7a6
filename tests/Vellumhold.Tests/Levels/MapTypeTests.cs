using System.Globalization;

namespace Vellumhold.Tests;

public sealed class MapTypeTests
{
    /// <summary>
    /// Where a property is a field of the component that the type is named after, and the field starts with a value,
    /// the entry offers that value, so that a default changed in the one is not left behind in the other. These types
    /// choose their own.
    /// </summary>
    static readonly string[] OwnChoices =
    [
        // The spikes on its back hurt a foot that lands on them.
        "Spiker.dieWithJump",

        // The screen shows the hint; a sign would vanish with the zone.
        "WalkTutorial.hasSign",
    ];

    [Fact]
    public void An_entry_offers_what_its_component_starts_with()
    {
        using var game = TestGame.In(Rooms.Empty);
        var components = typeof(Game).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract)
            .ToDictionary(type => type.Name);

        var differing =
            from type in LevelObjects.All
            where components.ContainsKey(type.Name)
            let fresh = Activator.CreateInstance(components[type.Name])!
            from property in type.Properties
            where property is { Default: not null, Varies: false, Kind: not "object" }
            let field = fresh.GetType().GetField(property.Name)
            where field?.GetValue(fresh) is { } start && Offered(start) != property.Default
            select $"{type.Name}.{property.Name}";

        Assert.Equal(OwnChoices, differing.Order(StringComparer.Ordinal));
    }

    static string? Offered(object value) => value switch
    {
        bool flag => flag ? "true" : "false",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString(),
    };
}
