/*
 * Lets the route finder solve small sketched levels and plays back what it finds. Find searches
 * for the direct and the full way with one pilot and weaves them into a single route; Play runs
 * one way of a route in a new rehearsal, so nothing is left over from the search or from another
 * play. Levels without a solution must end in a RouteException that names the obstacle.
 */
using Vellumhold.Routes;

namespace Vellumhold.Tests;

public sealed class RouteFinderTests
{
    [Fact]
    public void The_finder_fetches_a_key_rides_a_platform_and_takes_a_spring_to_the_life()
    {
        // The hero at x = 7 must first turn back past the Spiker for the key at x = 1, because the
        // door at x = 21 bars the way to the sign. The platform crosses the spiked pit in columns
        // 9 to 18, and the spring at x = 24 throws the hero up to the ledge with the Life at (22,
        // 8).
        var level = new Sketch("""
            ##################################
            #...................##....########
            #...................##L...########
            #...................###...########
            #...................###...########
            #...................###...########
            #................................#
            #K.....P.....................E...#
            #########..........###############
            #########^^^^^^^^^^###############
            ##################################
            """)
            .Add("Spiker", [(2, 3), (5, 3)])
            .Add("AxisPlatform", [(10, 2), (17, 2)])
            .Add("KeyDoor", 21, 3)
            .Add("Spring", 24, 3)
            .ToMap();

        // Through its text, as a committed route goes.
        var route = Route.Parse(Find(level).ToString(), "a test");

        // The full way includes the detour to the Life, so it must come out higher than the direct
        // one.
        Assert.True(Play(level, route, Way.Direct) < Play(level, route, Way.Full));
    }

    /// <summary>
    /// The Life hangs seven cells above the hero's floor with no spring to help, and the
    /// RotatingSpike turns in a passage one cell high, where the hero can neither jump over it nor
    /// go around.
    /// </summary>
    [Theory]
    [InlineData("Life", 3, 8, "Out of reach: Life at (3.5, 8.5)")]
    [InlineData("RotatingSpike", 9, 1, "hurt by")]
    public void The_finder_says_what_is_in_its_way(string type, int x, int y, string complaint)
    {
        var level = new Sketch("""
            ##################
            #.....############
            #.....############
            #.....############
            #.....############
            #.....############
            #.....############
            #.....############
            #.P..........E...#
            ##################
            """).Add(type, x, y).ToMap();

        // Neither level can be solved, so a low patience keeps the search from running on for
        // long.
        Assert.Contains(complaint, Assert.Throws<RouteException>(() => Find(level, patience: 100)).Message);
    }

    static Route Find(LevelMap level, int patience = RouteFinder.DEFAULT_PATIENCE)
    {
        using var rehearsal = new Rehearsal(TestGame.Content, TestGame.PLAIN_LEVEL, level);
        var finder = new RouteFinder(rehearsal.Pilot, Hints.None) { Patience = patience };
        return Route.Weave(Hints.None, finder.Find(Way.Direct), finder.Find(Way.Full));
    }

    static float Play(LevelMap level, Route route, Way way)
    {
        using var rehearsal = new Rehearsal(TestGame.Content, TestGame.PLAIN_LEVEL, level);
        return rehearsal.Play(route, way);
    }
}
