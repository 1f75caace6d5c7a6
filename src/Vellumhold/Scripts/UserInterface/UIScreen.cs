namespace Vellumhold;

/// <summary>The script at the root of a screen. Whenever the screen becomes active, it focuses its first control.</summary>
public abstract class UIScreen<SingletonType> : Singleton<SingletonType>, IUIScreenPriorityInfo
    where SingletonType : UIScreen<SingletonType>
{
    public bool FirstSelectOnlyWhenAGamepadIsConnected = true;
    public SceneObject? FirstSelected;

    public abstract UIScreenPriority Priority { get; }

    protected override void OnEnable() => SetFirstSelectedSceneObject();

    protected virtual void SetFirstSelectedSceneObject()
    {
        if (!FirstSelectOnlyWhenAGamepadIsConnected || Run.Current.Input.Gamepad != null)
            MainEventSystem.SelectSceneObject(FirstSelected);
    }
}
