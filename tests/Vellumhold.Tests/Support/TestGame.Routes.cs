using Vellumhold.Routes;

namespace Vellumhold.Tests;

// Playing whole levels.
public sealed partial class TestGame
{
    /// <summary>Every dungeon's ten numbered levels, for the tests that go through each of them.</summary>
    public static TheoryData<string> NumberedLevels =>
    [
        .. Enum.GetValues<Dungeon>()
            .SelectMany(dungeon => Enumerable.Range(1, 10).Select(level => $"{dungeon}Dungeon{level}")),
    ];

    /// <summary>
    /// Waits for a level to open, and plays its route up to the end sign. Call it while the scene before is still on
    /// screen, because a route counts its time from the load.
    /// </summary>
    /// <returns>The seconds from the first move to the end.</returns>
    public float PlayLevel(string level, Way way = Way.Full) =>
        new Pilot(Run, () => Step(), level).Play(Route.Load(Content, level), way, mayBeHurt: true);
}
