/*
 * Rehearses a route through a long corridor with a chaser behind the hero and checks the figures
 * that the measuring command tallies. Both tests share the Corridor map, but each plays it in a
 * rehearsal of its own; they differ in how long the hero waits before running.
 */
using Vellumhold.Routes;
using Vellumhold.Tools;

namespace Vellumhold.Tests;

public sealed class MetricsTests
{
    /// <summary>
    /// The chaser starts at x = -9, outside the map and 14 cells behind the hero at x = 5, so it
    /// needs some seconds to come into view.
    /// </summary>
    static readonly LevelMap Corridor = new Sketch("""
        ########################################
        #......................................#
        #......................................#
        #......................................#
        #......................................#
        #......................................#
        #......................................#
        #......................................#
        #....P............................E....#
        ########################################
        """)
        .Add("BigObstacle", [(-9, 1), (20, 1)])
        .ToMap();

    [Fact]
    public void A_wait_lets_the_chaser_into_view_and_a_run_leaves_it_behind()
    {
        using var rehearsal = new Rehearsal(TestGame.Content, TestGame.PLAIN_LEVEL, Corridor);

        // The teeth are in view by 4 s, and a hero who runs from 5 s on outpaces them within 3 s.
        var tally = MetricsCommand.Measure(rehearsal, Route.Parse("wait until 5\nwalk 36.5\n", "a test"), Way.Direct);

        Assert.InRange(tally.LongestStandstill, 4.2f, 4.5f);
        // The tally holds a percentage of the whole run, so the expected seconds are scaled by the
        // run's length.
        Assert.InRange(tally.StandingStill, 100 * 4.2f / tally.Seconds, 100 * 4.6f / tally.Seconds);
        // The chaser is judged only from CHASER_FROM on, so its figures are set against that
        // shorter span and not against the whole run.
        var (judged, chaser) = (tally.Seconds + 0.6f - Tally.CHASER_FROM, tally.Chaser!);
        Assert.InRange(chaser.LongestUnseen, judged - 5, judged - 3);
        Assert.InRange(chaser.InView, 100 * 3 / judged, 100 * 5 / judged);
        Assert.Null(tally.FirstHit);
        Assert.Null(tally.Lava);
    }

    [Fact]
    public void A_hit_is_timed_and_does_not_end_the_measure()
    {
        using var rehearsal = new Rehearsal(TestGame.Content, TestGame.PLAIN_LEVEL, Corridor);

        // The wait lasts until after the harm arrives, so the hero is hit while standing and still
        // has the walk ahead.
        var tally = MetricsCommand.Measure(rehearsal, Route.Parse("wait until 6.2\nwalk 36.5\n", "a test"), Way.Direct);

        // At 2 cells a second, the harm reaches the hero a little before 6 s.
        Assert.InRange(tally.FirstHit!.Value, 5.5f, 7.5f);
    }
}
