namespace Vellumhold;

/// <summary>A screen of the front end, whose back button the back key also presses.</summary>
public abstract class MenuScreen<TSelf> : UIScreen<TSelf>, IUpdate where TSelf : MenuScreen<TSelf>
{
    public override UIScreenPriority Priority => UIScreenPriority.Normal;

    public abstract void BackButtonClicked();

    public void OnUpdate()
    {
        if (Host.Input.Cancel.WasPressed)
            ClickSound.Before(BackButtonClicked)();
    }
}
