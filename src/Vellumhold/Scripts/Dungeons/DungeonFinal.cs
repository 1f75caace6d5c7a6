namespace Vellumhold;

/// <summary>The door at the end of a tenth level, which has no level-end screen.</summary>
public sealed class DungeonFinal : Component
{
    const int SCENES_COUNT_BETWEEN_GAMEPLAY_SCENES = 4;
    const string LAST_LEVEL = "PurpleDungeon10";

    /// <summary>The "Emerald" scene stands after this level's boss, so there is one more scene to skip.</summary>
    const string LEVEL_BEFORE_EMERALD_SCENE = "GreenDungeon10";

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Has<Player>())
            return;

        var level = SceneLoadingManager.ActiveSceneName();
        other.SceneObject.IsActive = false;
        UIManager.Hide(UIScreens.GameplayButtons);
        if (level == LAST_LEVEL)
            GooglePlayGamesManager.PlayerFinishedStoryModeNow();

        if (GameManager.GameMode == GameMode.Speedrun)
            ContinueSpeedrun(level);
        else
            ContinueStory();
        FirebaseManager.LogEvent(FirebaseManager.EventLevelEnd, FirebaseManager.ParameterLevelName, level);
    }

    static void ContinueSpeedrun(string level)
    {
        SpeedRunTimer.Pause();
        SoundManager.StopGameplayMusicPlaylist();
        if (level == LAST_LEVEL)
        {
            SoundManager.LoadSoundEffect(SoundEffects.SPEEDRUN_FINAL);
            SoundManager.PlaySoundEffect(SoundEffects.SPEEDRUN_FINAL);
            SceneLoadingManager.LoadScene("SpeedrunFinal");
            return;
        }

        // The run skips the cutscene that would bring in the next dungeon's sounds.
        var nextDungeon = SceneLoadingManager.GetCurrentSceneDungeon() + 1;
        SoundManager.MakeSoundPoolContainOnlySoundEffectsUsedInDungeon(nextDungeon);
        SoundManager.StartGameplayMusicPlaylist();
        SceneLoadingManager.LoadSceneSkipping(
            SCENES_COUNT_BETWEEN_GAMEPLAY_SCENES + (level == LEVEL_BEFORE_EMERALD_SCENE ? 1 : 0));
    }

    static void ContinueStory()
    {
        // The bonus and the record, as the level-end screen would have made them.
        GooglePlayGamesManager.AddCoins(Coin.CoinsCollectedInCurrentDungeon);
        GooglePlayGamesManager.SaveGameProgressInDungeonEnd();

        SoundManager.LoadSoundEffect(SoundEffects.EMERALD_OBTAINED);
        SceneLoadingManager.LoadNextScene();
    }
}
