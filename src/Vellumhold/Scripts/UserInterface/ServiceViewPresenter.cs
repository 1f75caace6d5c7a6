namespace Vellumhold;

/// <summary>Puts the game services' open view on the screen, and takes it away when it closes.</summary>
public sealed class ServiceViewPresenter(Func<ServiceView, SceneObject> layOut) : Component, IUpdate
{
    ServiceView? view;
    SceneObject? page;

    public static void Close() => Host.Services.Views.Close();

    public void OnUpdate()
    {
        if (view != null && Host.Input.Cancel.WasPressed)
            Close();
        if (ReferenceEquals(view, Host.Services.Views.OpenView))
            return;

        page?.Destroy();
        view = Host.Services.Views.OpenView;
        page = view == null ? null : SceneObject.AddChild(layOut(view));
        MainEventSystem.SelectSceneObject(page?.FindAll<Button>().First().SceneObject);
    }
}
