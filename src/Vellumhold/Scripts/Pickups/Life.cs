namespace Vellumhold;

/// <summary>A level's extra life. It is kept when the level is completed, and never offered there again.</summary>
public sealed class Life : Collectable
{
    static readonly PerRun<bool> wasCollected = new();

    public static bool oneLifeWasCollectedInCurrentDungeon => wasCollected.Value;

    public static void ResetLifesCollectedInCurrentDungeon() => wasCollected.Value = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetLifesCollectedInCurrentDungeon();
        if (GooglePlayGamesManager.ScenesWhereALifeWasCollected.Contains(SceneLoadingManager.ActiveSceneName()))
            Destroy();
    }

    protected override void PlayerCollided(Player player)
    {
        wasCollected.Value = true;
        GameplayButtons.UpdateLives();
        SoundManager.PlaySoundEffect(SoundEffects.LIFE);
        Destroy();
    }
}
