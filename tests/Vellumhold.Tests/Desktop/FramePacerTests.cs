/*
 * Feeds FramePacer made-up clock times, in seconds, so that no test really waits. BeginFrame takes
 * the time a frame starts and returns how many game ticks to run, Lag tells how far the picture
 * trails the last tick, and EndFrame returns how long to sleep.
 */
namespace Vellumhold.Tests;

public sealed class FramePacerTests
{
    const double WORK = 0.002;

    [Theory]
    [InlineData(60)]
    [InlineData(59.94)]
    [InlineData(60.8)]
    public void A_display_of_about_60_hertz_gets_one_tick_a_frame_however_the_frames_jitter(double rate)
    {
        var pacer = new FramePacer(rate, start: 0);
        var jitter = new System.Random(1);
        for (var frame = 1; frame < 10_000; frame++)
        {
            // At 59.94 Hz, 10,000 frames last 166.8 seconds, or about 10,010 ticks by the clock.
            // Following the clock would slip in a double tick now and then, so such a display sets
            // the pace itself.
            Assert.Equal(1, pacer.BeginFrame(frame / rate + jitter.NextDouble() * 0.005));
            Assert.Equal(0, pacer.Lag);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(75)]
    [InlineData(144)]
    public void Any_other_display_shows_game_time_advancing_evenly_with_the_wall_clock(double rate)
    {
        var pacer = new FramePacer(rate, start: 0);
        var ticks = 0;
        for (var frame = 1; frame < 1000; frame++)
        {
            ticks += pacer.BeginFrame(frame / rate);
            Assert.InRange(pacer.Lag, 0, 1);
            // The time shown is the ticks run less the lag, and it stays one tick behind the
            // clock. At 144 Hz, frame 3 falls at 1.25 ticks, so 0.25 is shown: one tick run, with
            // a lag of 0.75.
            Assert.Equal(frame / rate * Time.TICKS_PER_SECOND - 1, ticks - pacer.Lag, tolerance: 0.001);
        }
    }

    [Fact]
    public void A_machine_too_slow_for_its_display_still_plays_at_full_speed()
    {
        var pacer = new FramePacer(60, start: 0);

        // 450 frames at 45 a second last 10 seconds, which is 600 ticks. One tick a frame would
        // give only 450.
        Assert.InRange(Enumerable.Range(1, 450).Sum(frame => pacer.BeginFrame(frame / 45.0)), 585, 600);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void A_stall_is_caught_up_by_a_few_ticks_and_then_forgotten(double rate)
    {
        var pacer = new FramePacer(rate, start: 0);

        // Five seconds would be 300 ticks, but the frame is capped. The rest is then reckoned from
        // this late frame, and the next one owes no more than a tick, so the backlog is gone.
        Assert.Equal(FramePacer.MAX_TICKS, pacer.BeginFrame(5));
        Assert.Equal(1 / rate - WORK, pacer.EndFrame(5 + WORK), tolerance: 1e-6);
        Assert.InRange(pacer.BeginFrame(5 + 1 / rate), 0, 1);
    }

    [Fact]
    public void The_loop_rests_only_where_the_display_does_not_hold_it_back()
    {
        var pacer = new FramePacer(60, start: 0);
        var now = 0.0;
        for (var frame = 0; frame < 600; frame++)
        {
            pacer.BeginFrame(now);
            // If the overruns were not made up for, they would add 600 × 0.0003 = 0.18 seconds,
            // far beyond the tolerance below.
            now += WORK + pacer.EndFrame(now + WORK) + 0.0003; // Every sleep overruns.
        }

        Assert.Equal(10, now, tolerance: 0.01);
        pacer.BeginFrame(now);
        // A frame that has already taken a sixtieth of a second leaves nothing to sleep.
        Assert.Equal(0, pacer.EndFrame(now + 1 / 60.0));
    }
}
