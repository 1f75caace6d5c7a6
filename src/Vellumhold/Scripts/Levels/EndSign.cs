namespace Vellumhold;

/// <summary>Ends the level when the player walks into it. The camera goes no further right.</summary>
public sealed class EndSign : Singleton<EndSign>
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Find<Player>() is not { } player)
            return;

        player.Win();
        Get<BoxCollider>().Enabled = false;
        SoundManager.AddPauseMusicFlag(PauseMusicFlag.DungeonEnd);
        SoundManager.PlaySoundEffect(SoundEffects.DUNGEON_END);

        // A speedrun goes from a ninth level straight into the chase.
        if (GameManager.GameMode == GameMode.Speedrun && SceneLoadingManager.ActiveSceneName().Contains('9'))
            SoundManager.StopGameplayMusicPlaylist();
        else
            UIManager.Show(UIScreens.DungeonEnd);
        FirebaseManager.LogEvent(
            FirebaseManager.EventLevelEnd, FirebaseManager.ParameterLevelName, SceneLoadingManager.ActiveSceneName());
    }
}
