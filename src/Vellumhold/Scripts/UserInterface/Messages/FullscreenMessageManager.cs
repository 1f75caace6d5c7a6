namespace Vellumhold;

/// <summary>Counts the fullscreen messages, loading screens included.</summary>
public sealed class FullscreenMessageManager : Component
{
    static readonly PerRun<int> count = new();

    public static int FullscreenMessagesOnScreenCount
    {
        get => count.Value;
        set => count.Value = value;
    }
}
