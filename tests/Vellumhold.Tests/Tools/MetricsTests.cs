using Vellumhold.Routes;
using Vellumhold.Tools;

namespace Vellumhold.Tests;

public sealed class MetricsTests
{
    [Fact]
    public void A_wait_lets_the_chaser_into_view_and_a_run_leaves_it_behind()
    {
        var level = new Sketch("""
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
        using var rehearsal = new Rehearsal(TestGame.Content, TestGame.PLAIN_LEVEL, level);

        // The teeth come into view at 3.5 s, and a hero who runs from 5 s on outpaces them within 3 s.
        var tally = MetricsCommand.Measure(rehearsal, Route.Parse("wait until 5\nwalk 36.5\n", "a test"), Way.Direct);

        Assert.InRange(tally.LongestStandstill, 4.2f, 4.5f);
        Assert.InRange(tally.StandingStill, 100 * 4.2f / tally.Seconds, 100 * 4.6f / tally.Seconds);
        Assert.InRange(tally.ChaserInView!.Value, 100 * 3.5f / tally.Seconds, 100 * 5.5f / tally.Seconds);
        Assert.Null(tally.LavaInView);
    }
}
