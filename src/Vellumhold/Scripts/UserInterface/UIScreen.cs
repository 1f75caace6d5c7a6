namespace Vellumhold;

/// <summary>
/// The script at the root of a screen. Whenever the screen becomes active, it focuses its first control.
/// </summary>
public abstract class UIScreen<SingletonType> : Singleton<SingletonType>, IUIScreenPriorityInfo
    where SingletonType : UIScreen<SingletonType>
{
    public bool firstSelectOnlyWhenAGamepadIsConnected = true;
    public SceneObject? firstSelected;

    public abstract UIScreenPriority Priority { get; }

    protected override void OnEnable() => SetFirstSelectedSceneObject();

    protected virtual void SetFirstSelectedSceneObject()
    {
        if (!firstSelectOnlyWhenAGamepadIsConnected || Host.Input.Gamepad != null)
            MainEventSystem.SelectSceneObject(firstSelected);
    }
}
