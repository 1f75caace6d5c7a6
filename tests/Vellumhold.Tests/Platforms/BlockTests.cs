/*
 * Checks blocks, switches, doors and hidden walls by letting a hero push, carry and wait in small
 * levels. A switch is tied to its door through the id that the sketch gave the door, so the door
 * is added first. Several tests go back to the last checkpoint at the end, to show that moved or
 * broken objects return to their saved state.
 */
namespace Vellumhold.Tests;

public sealed class BlockTests
{
    /// <summary>
    /// Counting from the bottom left, the wall in column 9 leaves rows 1 and 2 open, a doorway two
    /// units high.
    /// </summary>
    const string DOORWAY = """
        ################
        #........#.....#
        #........#.....#
        #..............#
        #.P............#
        ################
        """;

    [Fact]
    public void Crumbling_blocks_flush_with_the_floor_do_not_snag_and_return_with_the_checkpoint()
    {
        using var game = TestGame.In(new Sketch("""
            ################
            #..............#
            #.PF...........#
            #####.....######
            #####.....######
            ################
            """).Add("FallingBlock", 7, 2, "width=5"));

        // Both directions are walked because the hero could catch on either edge of a block.
        foreach (var (button, speed) in new[] { (Pad.Right, 4f), (Pad.Left, -4f) })
        {
            game.Hold(button).Step(2);
            // At 4 units a second, 140 frames cover about 9.3 units, enough to cross the gap
            // between 5 and 10 from either side.
            for (var frame = 0; frame < 140; frame++)
                Assert.Equal(speed, game.Step().Player.Velocity.X, 0.01);

            game.Release(button).Wait(1.1f);
            Assert.Empty(game.Active<FallingBlock>());
            Checkpoint.ReturnGameToLastCheckpointSaved();
            Assert.Equal(5, game.Active<FallingBlock>().Length);
            Assert.Empty(game.Active<FallingBlockBroken>());
            // The checkpoint has put the hero back on the left, and the run to the left needs a
            // start beyond the gap.
            game.Player.Position = new Vector2(13, 3.5f);
        }
    }

    [Fact]
    public void A_block_is_pushed_off_a_ledge_and_on_to_a_switch()
    {
        var level = new Sketch("""
            ################
            #..............#
            #.PF...........#
            ######.........#
            ######.........#
            ######.........#
            ######......#..#
            ################
            """).Add("PushableBlock", 4, 5).Add("SwitchDoor", 14, 1);
        // LastId belongs to the object added last, so nothing may be added between the door and
        // this line.
        using var game = TestGame.In(level.Add("Switch", 11, 1, $"door={level.LastId}"));
        var block = game.The<PushableBlock>();

        game.Hold(Pad.Right).Until(() => block.Position.Y < 5);
        game.Release(Pad.Right).Until(() => game.Audio.TimesPlayed("Boom") == 1);
        Assert.False(game.The<Switch>().IsOn);

        // The hero drops off the ledge behind the block, which has to lie far enough out to leave
        // room for him.
        game.WalkTo(6.3f).Wait(1);
        Assert.True(game.Player.Position.Y < 2, $"The block at {block.Position} leaves no room behind it.");
        // The wall at column 12 stops the block above the switch, with its centre at 11.5.
        game.Hold(Pad.Right).Until(() => block.Position.X > 11.4f);
        // The hero steps well away, so the weight of the block alone must hold the switch.
        game.Release(Pad.Right).WalkTo(8).Wait(1);
        Assert.True(game.The<Switch>().IsOn);
        Assert.Equal(4, game.The<SwitchDoor>().Position.Y, 0.001);

        Checkpoint.ReturnGameToLastCheckpointSaved();
        Assert.Equal(2, game.Wait(1).The<SwitchDoor>().Position.Y, 0.001);
        Assert.Equal(4.5f, block.Position.X, 0.05);
    }

    [Fact]
    public void A_switch_is_held_until_the_last_body_has_left_or_died_even_if_it_drives_nothing()
    {
        // Both points of the ladybug's path are the same, so it stays on the switch, where the
        // hero also starts. The switch has no door, which is reported as one error, taken below.
        using var game = TestGame.In(
            new Sketch(DOORWAY).Add("Switch", 2, 1).Add("Ladybug", [(2, 1), (2, 1)], "dropCollectables=false"));
        Assert.StartsWith("There is no object connected", Assert.Single(game.TakeErrors()));

        // The hero has left, but the ladybug still holds the switch down. Its death must release
        // it although it never walked off.
        Assert.True(game.WalkTo(5).The<Switch>().IsOn);
        game.The<Ladybug>().Die(shakeCamera: false);
        Assert.False(game.Step(2).The<Switch>().IsOn);
    }

    [Fact]
    public void A_closing_door_waits_for_the_hero_to_leave_the_doorway()
    {
        var level = new Sketch(DOORWAY).Add("SwitchDoor", 9, 1);
        using var game = TestGame.In(level.Add("Switch", 8, 1, $"door={level.LastId}"));
        var door = game.The<SwitchDoor>();

        // The switch at column 8 opens the door, and the step to 9.5 leaves the switch but puts
        // the hero right beneath the door.
        game.WalkTo(8.4f).Wait(1).WalkTo(9.5f).Wait(2);
        Assert.False(game.The<Switch>().IsOn);
        Assert.Equal(1.5f, game.Player.Position.Y, 0.03);
        Assert.True(door.Position.Y > 2.8f);

        game.WalkTo(12).Wait(0.5f);
        Assert.Equal(2, door.Position.Y, 0.001);
    }

    [Fact]
    public void A_fireball_rattles_a_key_door_but_never_opens_it()
    {
        // Key and mana lie in the hero's own cell, so he holds both when he shoots. That he still
        // has the key shows that the fireball did not spend it.
        using var game = TestGame.In(new Sketch(DOORWAY).Add("KeyDoor", 6, 1).Add("Key", 2, 1).Add("Mana", 2, 1));
        game.Press(Pad.Shoot).Wait(2);
        Assert.Equal((1, true), (game.Audio.TimesPlayed("DoorLocked"), game.Player.HasKey));
    }

    [Fact]
    public void A_key_door_rattles_until_the_hero_brings_the_key()
    {
        using var game = TestGame.In(new Sketch(DOORWAY).Add("KeyDoor", 9, 1).Add("Key", 1, 1).Add("Checkpoint", 5, 1));
        // Leaning on the door for the rest of the three seconds must not repeat the sound.
        game.Hold(Pad.Right).Wait(3).Release(Pad.Right);
        Assert.Equal(1, game.Audio.TimesPlayed("DoorLocked"));
        Assert.True(game.Player.Position.X < 9);

        game.WalkTo(1.5f).WalkTo(12);
        Assert.False(game.Player.HasKey);

        // The checkpoint was first passed before the key was found, so going back takes the key
        // away and locks the door again, which gives the second rattle.
        Checkpoint.ReturnGameToLastCheckpointSaved();
        game.Hold(Pad.Right).Wait(3);
        Assert.Equal(2, game.Audio.TimesPlayed("DoorLocked"));
    }

    [Fact]
    public void A_shooter_in_a_secret_room_holds_its_fire_until_the_wall_has_faded()
    {
        using var game = TestGame.In(new Sketch("""
            ##############
            #......%%%%%%#
            #......%%%%%%#
            #.P....%%%%%%#
            ##############
            """).Add("ArrowShooter", 12, 3, "facesLeft=true hiddenWall=0")
            .Add("HiddenWallForeground", 9.5f, 2, "width=6 height=3")).Wait(3);
        Assert.Empty(game.Active<Arrow>());
        Assert.False(game.The<HiddenWallForeground>().SceneObject.IsActive);

        game.WalkTo(8).Until(() => game.Active<Arrow>().Length == 1);
        // This is read in the frame of the first arrow, so a shot fired while the wall was still
        // fading would show here.
        Assert.True(DungeonController.Instance!.hiddenWall0.Color.A <= 0);
        game.WalkTo(3);
        Assert.True(DungeonController.Instance.hiddenWall0.Get<HiddenWall>().IsVisible);
    }
}
