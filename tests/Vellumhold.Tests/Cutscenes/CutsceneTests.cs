/*
 * Plays story scenes and the scenes between dungeons in a headless run of the game, driven by
 * taps, pad buttons and a held finger. The cutscene theories draw their names from the build
 * order, read the name of the following scene before they give any input, and then leave the
 * arrival and its music to AssertArrivesWithMusic. The other tests start in one scene and check
 * what the player would see or earn there: speeches, emeralds, coins or damage.
 */
namespace Vellumhold.Tests;

public sealed class CutsceneTests
{
    const string CHASE = """
        #..................#
        #........P.cc......#
        ####################
        """;

    /// <summary>
    /// Taken from the build order by name, so a new scene joins both theories as soon as its name
    /// contains "Cutscene"; one named otherwise is not covered by them.
    /// </summary>
    public static TheoryData<string> Cutscenes =>
        [.. BuildOrder.Scenes.Select(scene => scene.Name).Where(name => name.Contains("Cutscene"))];

    [Theory]
    [MemberData(nameof(Cutscenes))]
    public void A_cutscene_is_tapped_through_in_every_language_and_hands_over_with_the_right_music(string scene)
    {
        foreach (var language in new[] { SystemLanguage.English, SystemLanguage.Portuguese, SystemLanguage.Spanish })
        {
            var platform = new PlatformOptions { SystemLanguage = language };
            using var game = new TestGame(new TestSetup { Scene = scene, Platform = platform });
            // Read before the tapping, because ActiveIndex moves on once the next scene loads.
            var next = game.Run.Scenes.NameAt(game.Run.Scenes.ActiveIndex + 1);

            game.TapUntilLoading();

            AssertArrivesWithMusic(game, next);
        }
    }

    [Theory]
    [MemberData(nameof(Cutscenes))]
    public void A_cutscene_is_skipped_at_any_moment(string scene)
    {
        // A new game is built for each moment, since a skip ends the scene. Zero tries the skip
        // with no waiting at all.
        foreach (var moment in new[] { 0, 1.5f, 4.5f, 9 })
        {
            using var game = TestGame.At(scene);
            var next = game.Run.Scenes.NameAt(game.Run.Scenes.ActiveIndex + 1);

            game.Wait(moment).Press(Pad.Skip).Press(Pad.Skip);

            AssertArrivesWithMusic(game, next);
            // The hint to tap must not outlive the cutscene it belonged to.
            Assert.False(HandTouchToContinueManager.IsVisible);
        }
    }

    [Fact]
    public void The_speakers_take_turns_and_the_villain_smiles_at_the_third_speech()
    {
        using var game = TestGame.At("OrangeDungeon10PreCutscene");
        var (dialog, villain) = (DialogWithBoss.Instance!, CutsceneUltimateBoss.Instance!);
        game.Press(Pad.Jump).Until(() => dialog.Get<Image>().Enabled);

        var seen = new List<(char Speech, int Side, bool Smiles)>();
        // Each round records the speech on show before it taps, so the three entries stand for
        // speeches 0, 1 and 2. The last character of the text's key numbers the speech, and the
        // sign of the indicator's X tells the side: 1 is right, -1 is left.
        for (var i = 0; i < 3; i++)
        {
            var side = MathF.Sign(dialog.interlocutorIndicator!.Get<Rect>().AnchoredPosition.X);
            var isSmiling = villain.Get<SpriteRenderer>().Sprite == villain.smilingSprite;
            seen.Add((dialog.localizedText.key[^1], side, isSmiling));

            // A finger that stays down counts once.
            game.Run.Input.SetTouch(0, DrawList.CanvasSize / 2);
            // The finger rests for 30 steps before it lifts. If a held touch counted again, the
            // speech numbers in the list would jump.
            game.Step(30).Run.Input.EndTouch(0);
            game.Step();
        }

        Assert.Equal([('0', 1, false), ('1', -1, false), ('2', 1, true)], seen);
    }

    [Theory]
    [InlineData(Dungeon.Green, "YellowDungeonBeginningCutscene")]
    [InlineData(Dungeon.Blue, "EndOfDemo")]
    public void The_emerald_flies_to_its_slot_and_earns_its_achievement(Dungeon dungeon, string next)
    {
        using var game = TestGame.At($"{dungeon}DungeonBossFight");
        // Signing in comes before the Emerald scene is loaded, so that the player is signed in
        // when the achievement is earned.
        GooglePlayGamesManager.Authenticate(SignInInteractivity.CanPromptAlways);
        game.Step(10);
        SceneLoadingManager.LoadScene("Emerald");
        var ring = game.UntilScene("Emerald").The<EmeraldController>();

        game.Wait(10);
        // The dungeon's enum value doubles as the index of its emerald and slot, so value n means
        // n + 1 emeralds on show: its own and those of the dungeons before it.
        Assert.Equal((int)dungeon + 1, ring.emeralds.Count(emerald => emerald.IsActive));
        Assert.Equal(ring.slots[(int)dungeon].Position, ring.emeralds[(int)dungeon].Position);
        // Pins the ring's shape as well as the flight: the first slot lies 2 units from the
        // player, as 0.8678² + 1.8019² is about 4.
        Assert.Equal(0, Vector2.Distance(new(-0.8678f, -1.8019f), ring.slots[0].Position - ring.player.Position), 1e-3);
        Assert.Equal([OnlineSettings.EmeraldAchievementId(dungeon)], game.Services.Achievements.Unlocked);
        game.UntilScene(next);
    }

    [Fact]
    public void A_tenth_level_is_recorded_with_its_bonus_and_opens_the_boss()
    {
        using var game = TestGame.In(new Sketch(CHASE).Add("DungeonFinal", 16, 1), "GreenDungeon10");

        game.Hold(Pad.Right).UntilScene("GreenDungeonBossFightPreCutscene");

        // Level 10 is finished, so the last one unlocked is 11, which stands for the boss.
        Assert.Equal((11, 4), (GooglePlayGamesManager.LastSubDungeonUnlocked, GooglePlayGamesManager.Coins));
    }

    [Theory]
    [InlineData("GreenDungeon10", GameMode.Story, true)]
    [InlineData("WhiteDungeon10", GameMode.Speedrun, false)]
    public void The_chaser_hurts_and_in_a_speedrun_waits_for_the_first_input(
        string scene, GameMode mode, bool startsAtOnce)
    {
        var level = new Sketch(CHASE).Add("BigObstacle", [(1, 2), (12, 2)]);
        using var game = TestGame.In(level, scene, () => GameManager.GameMode = mode);

        // Checked before any input. The chaser's first point is at X 1, so being past 1.5 means
        // that it has already set off.
        Assert.Equal(startsAtOnce, BigObstacle.Instance!.Position.X > 1.5f);

        game.Press(Pad.Jump).Until(() => game.Player.Health < 3);
    }

    static void AssertArrivesWithMusic(TestGame game, string scene)
    {
        game.UntilScene(scene).Wait(0.5f);
        // The order matters, as the first match wins. A boss's PreCutscene contains "BossFight"
        // but does not end with it, so it falls through to the gameplay music.
        var music = scene switch
        {
            "Final" => "Final",
            "FinalCutscene" => null,
            _ when scene.EndsWith("BossFight") => "BossFight",
            _ when scene.Contains("FlyingEmerald") => "Emerald",
            _ => "GameplayMusic",
        };
        // Numbered variants of a track count as one: "BossFight1" would become "BossFight".
        // Comparing whole lists also catches a second track left playing, and null demands
        // silence.
        var playing = game.Audio.Music.Playing.Select(name => name.TrimEnd('0', '1', '2'));
        Assert.Equal(music == null ? [] : [music], playing);
    }
}
