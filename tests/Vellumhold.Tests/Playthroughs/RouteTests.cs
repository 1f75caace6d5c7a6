/*
 * Plays stored and handwritten routes in a Rehearsal, which runs one level without the menus
 * around it, and checks both success and the message or outcome of a failure. Tests either hand a
 * whole route to the rehearsal, which throws a RouteException when it falls short, or drive its
 * Pilot move by move and read the Outcome of each. A Wait move takes a time on the pilot's clock
 * and not a duration, so waits are written as the clock plus some seconds.
 */
using Vellumhold.Routes;

namespace Vellumhold.Tests;

public sealed class RouteTests
{
    /// <summary>In seconds: how long a slower player stands before each jump.</summary>
    const float HESITATION = 0.2f;

    [Theory]
    [MemberData(nameof(TestGame.NumberedLevels), MemberType = typeof(TestGame))]
    public void A_level_is_finished_unhurt_both_directly_and_with_all_it_holds(string level)
    {
        var route = Route.Load(TestGame.Content, level);
        foreach (var way in (Way[])[Way.Direct, Way.Full])
        {
            // Each way gets a fresh level, since the first play has already used up what the level
            // holds.
            using var rehearsal = new Rehearsal(TestGame.Content, level);
            rehearsal.Play(route, way);
        }
    }

    /// <summary>
    /// Numbers are columns of the sketch. The hero starts in column 2, spikes stand in column 6 and
    /// the exit in column 10. So 12.5 runs into the spikes, -3 lies behind the left wall, 7.5 lands
    /// short of the exit, and the last route reaches the exit without the life that hangs above the
    /// start.
    /// </summary>
    [Theory]
    [InlineData("walk 12.5", Way.Direct, "hurt by spikes in move 1")]
    [InlineData("jump 2.5\nwalk -3", Way.Direct, "stuck in move 2")]
    [InlineData("walk 4.5\njump 7.5", Way.Direct, "the moves end before the level does")]
    [InlineData("walk 4.5\njump 7.5\nwalk 12.5", Way.Full, "Life was left behind")]
    public void A_route_that_falls_short_says_how(string moves, Way way, string complaint)
    {
        using var rehearsal = new Rehearsal(TestGame.Content, TestGame.PLAIN_LEVEL, new Sketch("""
            #..............#
            #L.............#
            #..............#
            #..............#
            #.P...^...E....#
            ################
            """).ToMap());

        var failure = Assert.Throws<RouteException>(() => rehearsal.Play(Route.Parse(moves, "a test"), way));

        Assert.Contains(complaint, failure.Message);
    }

    /// <summary>A fallen hero is hurt no more, and the level's clock stops with it: a move must not wait on either.</summary>
    [Fact]
    public void A_move_begun_by_a_fallen_hero_ends_at_once()
    {
        using var rehearsal = new Rehearsal(TestGame.Content, TestGame.PLAIN_LEVEL, new Sketch("""
            #..............#
            #..............#
            #..............#
            #.P...^...E....#
            ################
            """).ToMap());
        var pilot = rehearsal.Pilot;
        // 6.5 is the middle of the spikes in column 6, so the hero stays where it will be hurt
        // again.
        pilot.Play(new Move(Verb.Walk, 6.5f));
        for (var tries = 0; !Player.Instance!.IsDead; tries++)
        {
            // Bounds the loop, so a hero who cannot be killed fails the test instead of hanging
            // it.
            Assert.True(tries < 10, "the spikes did not kill the hero");
            pilot.Play(new Move(Verb.Wait, pilot.Clock + 5));
        }

        Assert.Equal(Outcome.Hurt, pilot.Play(new Move(Verb.Walk, 12.5f)));
    }

    /// <summary>Chases and rising lava whose timed gates hold the fastest player until the danger comes near.</summary>
    [Theory]
    [InlineData("GreenDungeon10")]
    [InlineData("YellowDungeon10")]
    [InlineData("BlueDungeon10")]
    [InlineData("WhiteDungeon10")]
    [InlineData("OrangeDungeon10")]
    [InlineData("RedDungeon10")]
    [InlineData("PurpleDungeon10")]
    [InlineData("OrangeDungeon5")]
    [InlineData("OrangeDungeon9")]
    [InlineData("PurpleDungeon9")]
    public void A_player_who_stops_before_every_jump_still_gets_away(string level)
    {
        using var rehearsal = new Rehearsal(TestGame.Content, level);
        rehearsal.Pilot.Hesitation = HESITATION;

        rehearsal.Play(Route.Load(TestGame.Content, level), Way.Direct);
    }

    [Theory]
    [InlineData("OrangeDungeon5")]
    [InlineData("OrangeDungeon9")]
    [InlineData("PurpleDungeon9")]
    public void Rising_lava_kills_a_hero_who_stands_at_the_start_within_40_seconds(string level)
    {
        using var rehearsal = new Rehearsal(TestGame.Content, level);
        var (pilot, start) = (rehearsal.Pilot, rehearsal.Pilot.Clock);
        // The end is fixed once from the start time. A hit cuts the wait short, and repeating the
        // move with the same end keeps the total at 40 seconds however many hits there are.
        var outcome = pilot.Play(new Move(Verb.Wait, start + 40));
        while (outcome == Outcome.Hurt && !Player.Instance!.IsDead)
            outcome = pilot.Play(new Move(Verb.Wait, start + 40));

        Assert.True(Player.Instance!.IsDead, $"{level}: the hero still stands after 40 s");
    }
}
