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
        FirebaseManager.LogEvent(
            FirebaseManager.EventLevelEnd, FirebaseManager.ParameterLevelName, SceneLoadingManager.ActiveSceneName());
    }
}
