namespace Vellumhold;

/// <summary>Hands the loading scene over to the one after it.</summary>
public sealed class InitialLoadingScreenManager : Component
{
    protected override void OnStart()
    {
        Log.Write("loading screen");
        var scenes = Run.Current.Scenes;
        scenes.Load(scenes.ActiveIndex + 1);
    }
}
