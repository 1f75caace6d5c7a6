namespace Vellumhold;

/// <summary>The shown screens of one priority, bottom first. Only the top one is ever active.</summary>
public sealed class UIScreenStack
{
    readonly List<UIScreenInfo> screens = [];

    public int Count => screens.Count;
    public bool IsEmpty => Count == 0;
    public int LastIndex => Count - 1;

    /// <summary>The place of the screen made from that asset, or -1.</summary>
    public int FindIndex(Template asset) => screens.FindIndex(screen => screen.Asset == asset);

    public void AddToTop(UIScreenInfo screen, bool activate)
    {
        DeactivateTopScreen();
        screens.Add(screen);
        SetTopActive(activate);
    }

    public void MoveToTop(int index, bool activate)
    {
        if (index < 0 || index >= LastIndex)
            return;
        var screen = screens[index];
        screens.RemoveAt(index);
        AddToTop(screen, activate);
    }

    public void DestroyScreen(int index, bool activate)
    {
        var screen = screens[index];
        screens.RemoveAt(index);
        screen.Instance.Destroy();
        SetTopActive(activate);
    }

    public void ActivateTopScreen() => SetTopActive(true);

    public void DeactivateTopScreen() => SetTopActive(false);

    void SetTopActive(bool active)
    {
        if (!IsEmpty)
            screens[^1].Instance.IsActive = active;
    }
}
