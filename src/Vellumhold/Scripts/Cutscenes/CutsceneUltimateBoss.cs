namespace Vellumhold;

/// <summary>The villain, who swoops in to have words and leaves the rest to the hall's guardian.</summary>
public sealed class CutsceneUltimateBoss() : CutsceneActor<CutsceneUltimateBoss>(defaultSpeed: 0.1f)
{
    const float DELAY_TO_START_MOVING = 2;

    public required Sprite smilingSprite;

    /// <summary>Shows itself when the villain has gone. In a hall without one, the big obstacle does.</summary>
    public Boss? boss;

    Vector2 hidePosition;

    public static void Hide() => Instance?.StartRoutine(Instance.Retreat());

    public static void Smile() => Instance?.Pose(Instance.smilingSprite);

    protected override void OnStart()
    {
        hidePosition = Position;
        SoundManager.LoadRareMusic(Musics.ULTIMATE_BOSS_SHOWING);
        StartRoutine(Show());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SoundManager.UnloadRareMusic(Musics.ULTIMATE_BOSS_SHOWING);
    }

    IEnumerator<Wait> Show()
    {
        yield return Wait.Until(() => CutscenePlayer.HasArrived && CutsceneCamera.HasArrived);
        SoundManager.StopGameplayMusicPlaylist();
        yield return Wait.Seconds(DELAY_TO_START_MOVING);

        SoundManager.PlayRareMusic(Musics.ULTIMATE_BOSS_SHOWING);
        yield return Wait.For(GlideToTarget());
    }

    IEnumerator<Wait> Retreat()
    {
        yield return Wait.For(Transform.GlideTo(hidePosition, speed));
        SoundManager.StopGameplayMusicPlaylist();
        if (boss != null)
            boss.Show();
        else
            CutsceneBigObstacle.Show();
    }
}
