namespace Vellumhold;

/// <summary>The bindings that carry the game from a ninth level into the chase.</summary>
static class LevelCues
{
    /// <summary>Long enough to hear the end sign's tune.</summary>
    const float DELAY_AFTER_END_SIGN = 1;

    /// <summary>In a speedrun a ninth level shows no level-end screen, and no cutscene follows it.</summary>
    public static SceneObject RunOnTo(string tenthLevel) => Cue.When(
        () => GameManager.GameMode == GameMode.Speedrun && Player.Instance is { WinDungeon: true },
        () => SceneLoadingManager.LoadScene(tenthLevel, delay: DELAY_AFTER_END_SIGN));

    /// <summary>Both that and the villain's visit stop the music.</summary>
    public static SceneObject ResumePlaylist() => Cue.AtStart(() =>
    {
        if (!SoundManager.GameplayMusicIsPlaying())
            SoundManager.StartGameplayMusicPlaylist();
    });
}
