namespace Vellumhold;

/// <summary>The sound of an accepted press.</summary>
public static class ClickSound
{
    public static Action Before(Action action) => () =>
    {
        SoundManager.PlayButtonClickedSoundEffect();
        action();
    };
}
