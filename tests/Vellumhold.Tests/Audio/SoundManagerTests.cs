/*
 * Checks SoundManager through a running TestGame, whose Audio shows what was played, what is
 * loaded and whether it is muted. Each test opens its game first and then calls SoundManager's
 * static methods. A track is ended by hand with EndPlaying, and SoundManager answers in the frame
 * that the next Step plays, so the order of those two calls matters.
 */
using System.Reflection;

namespace Vellumhold.Tests;

public sealed class SoundManagerTests
{
    [Fact]
    public void Every_effect_and_music_has_its_file()
    {
        using var game = TestGame.In(Rooms.Empty);
        // An effect's path may end in a count: one of the form "Folder/Name_3" stands for Name0,
        // Name1 and Name2. A path without an underscore is taken as a single file, and a count
        // that is no number makes int.Parse throw.
        var effects = PathsOf<SoundEffects>().SelectMany(
            path => path.Split('_') is [var name, var count] ? Numbered(name, int.Parse(count)) : [path]);
        // The playlist's path carries no count of its own, so its size comes from a separate
        // constant.
        var musics = PathsOf<Musics>().SelectMany(
            path => path == Musics.GAMEPLAY_MUSICS_ARRAY ? Numbered(path, Musics.GAMEPLAY_MUSICS_ARRAY_SIZE) : [path]);

        // Effects are really read: a complaint from Clip.Read fails the test through Assert.Fail,
        // and null is turned into an empty list so that NotEmpty rejects it too. For music the
        // file need only exist.
        Assert.All(effects.Select(SoundEffects.FileOf), file => Assert.NotEmpty(Clip.Read(file, Assert.Fail) ?? []));
        Assert.All(musics.Select(Musics.FileOf), file => Assert.True(File.Exists(file), file));

        static IEnumerable<string> Numbered(string name, int count) => Enumerable.Range(0, count).Select(i => name + i);

        // Reflection finds constants as well as static fields, so a newly added public path is
        // tested without a change here. Only strings with a slash inside count as paths; Trim
        // keeps a mere folder such as "Name/" out.
        static IEnumerable<string> PathsOf<T>() => typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<string>()
            .Where(path => path.Trim('/').Contains('/'));
    }

    [Fact]
    public void Sound_off_silences_everything_and_is_remembered()
    {
        using var game = TestGame.In(Rooms.Empty);
        game.Press(Pad.Jump).Wait(1);
        Assert.Equal(1, game.Audio.TimesPlayed("PlayerJumping"));

        SoundManager.soundIsOn = false;
        Assert.True(game.Audio.IsMuted);
        Assert.Equal(SoundManager.INVALID_ID, SoundManager.PlayButtonClickedSoundEffect());
        SoundManager.SaveSoundIsOnToPlayerPreferences();

        // The second game shares the first one's data folder, which is how the saved setting
        // reaches it.
        using var next = new TestGame(
            new TestSetup { Scene = TestGame.PLAIN_LEVEL, Level = Rooms.Empty, DataFolder = game.Services.DataFolder });
        Assert.True(next.Audio.IsMuted);
    }

    [Fact]
    public void Variants_play_by_number_or_at_random_but_never_twice_in_a_row()
    {
        using var game = TestGame.In(Rooms.Empty);
        for (var i = 0; i < 50; i++)
            SoundManager.PlayDifferentRandomSoundEffectFromArray(SoundEffects.HITS_ARRAY);
        // Hit0 is put in front as if it had just been played, so the first random draw must not be
        // Hit0 either.
        string[] hits = ["Hit0", .. game.Audio.PlayedEffects.Select(played => played.Name)];

        Assert.Equal(4, hits.Distinct().Count());
        Assert.DoesNotContain(hits.Zip(hits.Skip(1)), pair => pair.First == pair.Second);
        // Variants count from 0, so 14 is the last coin and 15 is the first number out of range.
        Assert.Equal(SoundManager.INVALID_ID, SoundManager.PlaySoundEffectFromArray(SoundEffects.COIN_ARRAY, 15));
        SoundManager.PlaySoundEffectFromArray(SoundEffects.COIN_ARRAY, 14, rate: 1.25f);
        Assert.Equal(new PlayedEffect("Coin14", 1.25f), game.Audio.PlayedEffects[^1]);
    }

    [Fact]
    public void A_path_that_is_malformed_or_has_no_file_loads_and_plays_nothing()
    {
        using var game = TestGame.In(Rooms.Empty);
        // In turn: null, empty, no folder, two underscores, a count that is no number, and a
        // well-formed count whose files do not exist.
        foreach (var path in new[] { null, "", "None", "A_B_2", "Water/WaterSplash_x", "Water/WaterSplash_4" })
        {
            // Both calls must return false: the second runs only when the first did, and a true
            // from either fails the assertion.
            Assert.False(SoundManager.LoadSoundEffect(path) || SoundManager.LoadSoundEffectsArray(path));
            Assert.False(SoundManager.UnloadSoundEffect(path) || SoundManager.UnloadSoundEffectsArray(path));
            Assert.Equal(SoundManager.INVALID_ID, SoundManager.PlaySoundEffect(path));
            Assert.Equal(SoundManager.INVALID_ID, SoundManager.PlayDifferentRandomSoundEffectFromArray(path));
        }
    }

    [Theory]
    [InlineData("GreenDungeon2", true, false, false)]
    [InlineData("YellowDungeon2", false, false, false)]
    [InlineData("BlueDungeon2", true, true, false)]
    [InlineData("WhiteDungeon2", false, false, true)]
    public void A_level_opened_directly_has_music_and_its_own_effects(string level, bool spikes, bool water, bool ice)
    {
        using var game = TestGame.In(Rooms.Empty, level);

        Assert.StartsWith("GameplayMusic", Assert.Single(game.Audio.Music.Playing));
        // Unloading returns true only for something that was loaded, so here it serves as the
        // question whether the level had loaded the effect.
        Assert.Equal(spikes, SoundManager.UnloadSoundEffect(SoundEffects.SPIKE_HIDING));
        Assert.Equal(water, SoundManager.UnloadSoundEffectsArray(SoundEffects.WATER_SPLASH_ARRAY));
        Assert.Equal(ice, SoundManager.UnloadSoundEffectsArray(SoundEffects.ROOF_SPIKE_HITTING_GROUND_ARRAY));
    }

    [Fact]
    public void The_playlist_plays_all_its_tracks_in_each_round_and_none_twice_in_a_row()
    {
        using var game = TestGame.In(Rooms.Empty);
        var heard = new List<string>();
        for (var i = 0; i < 60; i++)
        {
            heard.Add(Assert.Single(game.Audio.Music.Playing));
            game.Audio.Music.EndPlaying();
            game.Step();
        }

        // Sixty tracks make twenty rounds of three, and no round may repeat a track.
        Assert.All(heard.Chunk(3), round => Assert.Distinct(round));
        // This also looks across the border of two rounds: A B C followed by C A B passes the
        // check by rounds but fails here.
        Assert.DoesNotContain(heard.Zip(heard.Skip(1)), pair => pair.First == pair.Second);
        // After sixty tracks only two are loaded, so those already played must have been let go.
        Assert.Equal(2, game.Audio.Music.LoadedCount);
    }

    [Fact]
    public void A_playlist_stopped_just_as_its_track_ends_stays_stopped()
    {
        using var game = TestGame.In(Rooms.Empty);
        game.Audio.Music.EndPlaying();
        // The stop comes after the track's end but before the frame that would answer it, so that
        // frame must not start another track.
        SoundManager.StopGameplayMusicPlaylist();

        Assert.Empty(game.Step().Audio.Music.Playing);
    }

    [Fact]
    public void The_music_waits_for_the_last_reason_to_pause_and_the_playlist_then_goes_on()
    {
        using var game = TestGame.In(Rooms.Empty);
        var track = game.Audio.Music.Playing;
        GameManager.AddPauseFlag(PauseFlag.ReviveWindowOnScreen);
        Assert.Empty(game.Audio.Music.Playing);

        // Losing focus is a second reason to pause, so removing the flag alone must not bring the
        // music back.
        game.Run.SetFocus(false);
        GameManager.RemovePauseFlag(PauseFlag.ReviveWindowOnScreen);
        Assert.Empty(game.Audio.Music.Playing);

        game.Run.SetFocus(true);
        Assert.Equal(track, game.Audio.Music.Playing);
        game.Audio.Music.EndPlaying();
        Assert.NotEqual(track[0], Assert.Single(game.Step().Audio.Music.Playing));
    }

    [Fact]
    public void A_rare_music_plays_once_it_has_loaded_and_tells_of_its_end_during_a_frame()
    {
        using var game = TestGame.In(Rooms.Empty);
        var ends = 0;
        SoundManager.StopGameplayMusicPlaylist();
        SoundManager.LoadRareMusic(Musics.EMERALD);
        SoundManager.LoadRareMusic(Musics.EMERALD);
        // This request comes too early, before the music has loaded, and the next frame still
        // plays nothing. The call after that frame succeeds.
        SoundManager.PlayRareMusic(Musics.EMERALD);
        Assert.Empty(game.Step().Audio.Music.Playing);

        SoundManager.PlayRareMusic(Musics.EMERALD, loop: false, _ => ends++);
        Assert.True(SoundManager.RareMusicIsPlaying(Musics.EMERALD));
        // The end is reported from another thread, and Join makes sure that it has been. The
        // callback must still not have run by then: it is due in the next Step, on the game's own
        // thread.
        var decoder = new Thread(game.Audio.Music.EndPlaying);
        decoder.Start();
        decoder.Join();
        Assert.Equal(0, ends);
        game.Step();
        Assert.Equal(1, ends);

        SoundManager.UnloadRareMusic(Musics.EMERALD);
        Assert.Equal(1, game.Audio.Music.LoadedCount);
    }

    [Fact]
    public void The_scrape_skips_about_its_clip_during_a_push_and_ends_when_nobody_pushes()
    {
        using var game = TestGame.In(Rooms.Empty);
        var scrape = game.Audio.Source!;
        var skips = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            var before = scrape.Time;
            SoundManager.PlayPushableBlockSoundEffect();
            // The time is compared before the frame is played, so a difference comes from the call
            // itself and not from normal playback.
            skips += scrape.Time != before ? 1 : 0;
            Assert.True(game.Step().Audio.Source!.IsPlaying);
        }

        Assert.InRange(skips, 8, 32);
        // Two frames without a call are enough to silence the scrape, so a push has to ask for it
        // on every frame.
        game.Step(2);
        Assert.False(scrape.IsPlaying);
    }
}
