namespace Vellumhold;

/// <summary>Goes on from the scene that asks the player to tell a friend.</summary>
public sealed class ShareManager : Singleton<ShareManager>
{
    public void Share() => SceneLoadingManager.LoadNextScene();
}
