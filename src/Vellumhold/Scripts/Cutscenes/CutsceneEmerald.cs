/*
 * Flies an emerald from startPosition to the place it has in the scene, then flashes, unlocks the
 * following dungeon and loads the next scene. All of this hangs on move: without it OnStart
 * returns early and currentDungeon stays NO_DUNGEON, which also keeps UnlockEmeraldAchievement
 * from doing anything.
 */
namespace Vellumhold;

/// <summary>An emerald that flies to where the scene has put it, and opens the next dungeon.</summary>
public sealed class CutsceneEmerald : Component
{
    const float WHITE_FLASH_DURATION = 2;
    const float DELAY_AFTER_WHITE_FLASH = 2;
    const float DELAY_TO_LOAD_NEXT_SCENE = 2;
    const float TIME_TO_REACH_END_POSITION = 10;

    /// <summary>The emerald takes its time: the flight lasts twice the nominal one.</summary>
    const float SPEED_FACTOR = 0.5f;

    public required Transform startPosition;

    /// <summary>Without it the emerald is only scenery.</summary>
    public bool move;

    Dungeon currentDungeon = SceneLoadingManager.NO_DUNGEON;

    public void UnlockEmeraldAchievement()
    {
        if (currentDungeon != SceneLoadingManager.NO_DUNGEON)
            GooglePlayGamesManager.UnlockAchievement(OnlineSettings.EmeraldAchievementId(currentDungeon));
    }

    protected override void OnStart()
    {
        if (!move)
            return;

        currentDungeon = SceneLoadingManager.GetCurrentSceneDungeon();
        UnlockEmeraldAchievement();
        // The scene position is the destination, so it has to be read before the next line
        // overwrites it.
        var endPosition = Position;
        Position = startPosition.Position;
        StartRoutine(FlyTo(endPosition));
    }

    protected override void OnDestroy() => SkipButtonManager.HideSkipButton();

    IEnumerator<Wait> FlyTo(Vector2 endPosition)
    {
        // A distance of 10 gives 10 * 0.5 / 10 = 0.5 units a second, hence a flight of 20 seconds.
        var speed = Vector2.Distance(Position, endPosition) * SPEED_FACTOR / TIME_TO_REACH_END_POSITION;
        yield return Wait.For(Transform.GlideTo(endPosition, speed));

        SoundManager.StopGameplayMusicPlaylist();
        SoundManager.PlaySoundEffect(SoundEffects.EMERALD_ON_END_POSITION);
        FlashManager.ShowFlash(FlashManager.White, WHITE_FLASH_DURATION, count: 1);
        // Four seconds in all, so the flash is over two seconds before the load is requested.
        yield return Wait.Seconds(WHITE_FLASH_DURATION + DELAY_AFTER_WHITE_FLASH);

        GooglePlayGamesManager.UnlockDungeon(currentDungeon + 1);
        SceneLoadingManager.LoadNextScene(delay: DELAY_TO_LOAD_NEXT_SCENE);
    }
}
