/*
 * Places hazards in small built rooms and lets the simulation run until they hit, miss or break.
 * Rooms.Hall supplies the room, Add puts an object in a grid cell with optional properties or a
 * path, and TestGame.In starts the game there. Positions read back are in world units, where the
 * centre of a cell lies half a unit past its number, so cell 8 is centred on 8.5.
 */
namespace Vellumhold.Tests;

public sealed class HazardTests
{
    [Theory]
    [InlineData("RetractableSpike", 8, 1, "")]
    [InlineData("MobileSpike", 8, 1, "startInShowPosition=false")]
    [InlineData("RotatingSpike", 8, 4, "length=3 angle=90")]
    [InlineData("RoofSpike", 8, 14, "")]
    [InlineData("ArrowShooter", 2, 1, "")]
    [InlineData("ArrowShooter", 23, 1, "facesLeft=true")]
    [InlineData("Fireball", 8, 0, "")]
    [InlineData("LaserGun", 10, 8, "angle=-90")]
    [InlineData("MissileGun", 16, 8, "")]
    public void A_placed_hazard_reaches_the_hero(string type, int x, int y, string properties)
    {
        // The hero gets no input, so the hazard has to come to him. The wait is the whole check,
        // with 3 as the full health.
        using var game = TestGame.In(Rooms.Hall(8).Add(type, x, y, properties));
        game.Until(() => game.Player.Health < 3);
    }

    [Theory]
    [InlineData("MobileObjectOnAxis", 1)]
    [InlineData("SpikeBlocks", 1)]
    [InlineData("Snowball", 1)]
    [InlineData("FloorShock", 1)]
    [InlineData("LaserGun", 6)]
    public void A_hazard_on_a_path_keeps_coming_back_and_survives_a_path_of_no_length(string type, int y)
    {
        // The second hazard has two equal waypoints, a path of length zero, and runs beside the
        // first for the whole test. Falling from 3 health to 1 takes two hits, so the first hazard
        // has to come round again.
        using var game = TestGame.In(Rooms.Hall(8).Add(type, [(20, y), (3, y)]).Add(type, [(20, 12), (20, 12)]));
        game.Until(() => game.Player.Health == 1);
    }

    [Fact]
    public void A_snowball_raises_dust_only_where_a_drop_ends_on_the_flat()
    {
        // The path rolls level from x 20 to 15, drops from y 6 to 1, then rolls level again. Only
        // the foot of the drop, at x 15.5 on the floor's surface at y 1, may raise dust.
        using var game = TestGame.In(Rooms.Hall().Add("Snowball", [(20, 6), (15, 6), (15, 1), (10, 1)]));

        game.Until(() => game.Active<GroundParticle>().Length >= 40);

        Assert.All(game.Active<GroundParticle>(), dust => Assert.Equal(1, dust.Position.Y, 0.1));
        Assert.Equal(15.5f, game.The<Snowball>().Position.X, 0.1);
    }

    [Fact]
    public void A_floor_shock_that_starts_beyond_its_path_says_so_and_stays()
    {
        // Two waypoints have the indexes 0 and 1, so 2 is the first value out of range. The shock
        // then rests on its first waypoint, the centre of cell 9.
        using var game = TestGame.In(Rooms.Hall().Add("FloorShock", [(9, 1), (14, 1)], "waypointsIndex=2"));

        Assert.StartsWith("Invalid waypointsIndex", Assert.Single(game.TakeErrors()));
        Assert.Equal(9.5f, game.The<FloorShock>().Position.X);
    }

    [Fact]
    public void Retractable_spikes_hurt_only_while_out_and_a_row_sounds_as_one()
    {
        // Width 3 from cell 4 covers x 4 to 7, so both walks below end among the spikes: first
        // while they are hidden, then at 5.5 until they come out. Three spikes moving together
        // count as one sound.
        using var game = TestGame.In(Rooms.Hall().Add("RetractableSpike", 4, 1, "width=3"));
        game.Until(() => game.Audio.TimesPlayed("SpikeHiding") > 0);
        game.WalkTo(6.8f);
        Assert.Equal((3, 1), (game.Player.Health, game.Audio.TimesPlayed("SpikeHiding")));

        game.WalkTo(5.5f).Until(() => game.Player.Health < 3);
        Assert.Equal((1, 1), (game.Audio.TimesPlayed("SpikeHiding"), game.Audio.TimesPlayed("SpikeShowing")));
        Assert.All(game.All<RetractableSpike>(), spike => Assert.Equal(1.5f, spike.Position.Y, 0.001));
    }

    [Fact]
    public void A_mobile_spike_wakes_in_step_with_one_that_never_slept()
    {
        // The far spike starts with its animator off. Once the hero comes near, it must join at
        // the phase it would have reached by then, not at the beginning of its cycle.
        using var game = TestGame.In(Rooms.Hall().Add("MobileSpike", 8, 5).Add("MobileSpike", 21, 5));
        var spikes = game.All<MobileSpike>();
        Assert.False(spikes[1].animator.Enabled);

        game.WalkTo(12);
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            Assert.Equal(spikes[0].spriteRenderer.Position.Y, spikes[1].spriteRenderer.Position.Y, 0.01);
        }
    }

    [Fact]
    public void An_icicle_waits_for_the_hero_and_shatters_on_the_floor_behind_it()
    {
        using var game = TestGame.In(Rooms.Hall().Add("RoofSpike", 8, 6)).Wait(2);
        Assert.Equal(6.5f, game.The<RoofSpikeMobile>().Position.Y);

        // Walking on to 11 takes the hero past the icicle's column at 8 before it lands, so he
        // keeps full health. The four pieces are gone 2.1 seconds later.
        game.WalkTo(11).Until(() => game.Active<RoofSpikeBroke>().Length == 4);
        Assert.Empty(game.Wait(2.1f).All<RoofSpikeBroke>());
        Assert.Equal(3, game.Player.Health);
    }

    [Fact]
    public void Quicksand_sinks_under_the_hero_who_can_jump_off_it()
    {
        using var game = TestGame.In(Rooms.Hall(5, 7).Add("Rock", 5, 6).Add("Quicksand", 6, 6));
        // The top of row 6 is at y 7, so being grounded below 7 means that the sand has sunk with
        // the hero on it.
        game.WalkTo(6.5f).Until(() => game.Player.Position.Y < 7 && game.Player.IsPlayerGrounded, patience: 40);
        game.Press(Pad.Jump).Until(() => game.Player.Position.Y > 7.5f, patience: 30);
        Assert.Empty(game.Wait(1).All<Quicksand>());
    }

    [Fact]
    public void A_lava_jet_leaps_as_high_as_asked_every_time()
    {
        using var game = TestGame.In(Rooms.Hall().Add("Fireball", 8, 3, "leapHeight=5"));
        var jet = game.The<Fireball>().Get<RigidBody>();
        for (var leap = 0; leap < 3; leap++)
        {
            // Waiting for the rise first matters: a jet that is falling or at rest would meet the
            // next condition at once. The peak is the start at 3.5 plus the leap of 5.
            game.Until(() => jet.Velocity.Y > 0);
            game.Until(() => jet.Velocity.Y <= 0);
            Assert.Equal(8.5f, jet.Position.Y, 0.15);
        }
    }

    [Fact]
    public void A_rock_is_cover_from_arrows_lasers_and_missiles()
    {
        using var game = TestGame.In(Rooms.Hall()
            .Add("Rock", 4, 2, "height=3")
            .Add("ArrowShooter", 12, 1, "facesLeft=true")
            .Add("LaserGun", 10, 1, "angle=-90 rotationSpeed=0")
            .Add("MissileGun", 10, 2)).Wait(10);

        Assert.Equal(3, game.Player.Health);
        // The beam ends at x 5, the right face of the rock in cell 4. One or two live arrows show
        // that the shooter still fires and that spent arrows don't pile up.
        Assert.Equal(5, game.The<LaserHit>().Position.X, 0.01);
        Assert.Empty(game.All<Missile>());
        Assert.InRange(game.Active<Arrow>().Length, 1, 2);
    }

    [Fact]
    public void Missiles_that_meet_both_explode()
    {
        using var game = TestGame.In(Rooms.Hall(8).Add("MissileGun", 7, 14).Add("MissileGun", 9, 14));
        // Both missiles are fetched before they meet, so that their destroyed state can still be
        // read afterwards.
        var missiles = game.All<Missile>();
        game.Until(() => missiles[0].SceneObject.IsDestroyed);
        Assert.True(missiles[1].SceneObject.IsDestroyed);
        Assert.Equal((3, 2), (game.Player.Health, game.Audio.TimesPlayed("Boom")));
    }
}
