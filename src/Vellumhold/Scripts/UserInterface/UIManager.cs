/*
 * Turns requests to show and hide into changes of two stacks, one for normal and one for high
 * priority. Show and Hide put a request in the queue, and RunWaitingRequests works it off in order
 * until a new screen has to be instantiated; FinishShowing then places that screen and resumes the
 * queue. The top normal screen is active just while the high stack is empty, and every change to
 * the stacks has to keep this rule.
 */
namespace Vellumhold;

/// <summary>
/// Shows and hides screens. A new screen arrives in the next frame, and requests made meanwhile wait their turn.
/// Screens outlive scenes: each stays until it is hidden.
/// </summary>
public sealed class UIManager : IndestructibleManager<UIManager>
{
    public required SceneObject parentOfNormalPriorityScreens;
    public required SceneObject parentOfHighPriorityScreens;

    readonly UIScreenStack normalPriorityStack = new();
    readonly UIScreenStack highPriorityStack = new();
    readonly Queue<UIScreenWaiting> screensWaiting = new();
    bool isShowingScreen;
    bool isHidingScreen;

    /// <summary>Shows one of <see cref="UIScreens"/>, or brings it to the top if it is shown already.</summary>
    public static void Show(Template? asset) => Instance?.Request(asset, UIScreenWaitingAction.Show);

    public static void Hide(Template? asset) => Instance?.Request(asset, UIScreenWaitingAction.Hide);

    void Request(Template? asset, UIScreenWaitingAction action)
    {
        // A null asset is ignored, as are requests made while there is no manager instance.
        if (asset == null)
            return;
        var request = new UIScreenWaiting(asset, action);

        // Only a repeat of the asset's latest request is idle: show, hide, show must end with the screen shown.
        if (screensWaiting.LastOrDefault(waiting => waiting.Asset == asset) != request)
            screensWaiting.Enqueue(request);
        RunWaitingRequests();
    }

    void RunWaitingRequests()
    {
        // ShowNow leaves isShowingScreen set while a new screen loads, which ends the loop. Say A
        // is loading and Show(B) and Hide(A) arrive: both wait, then B is loaded and after it A is
        // hidden.
        while (!isShowingScreen && !isHidingScreen && screensWaiting.TryDequeue(out var request))
        {
            if (request.Action == UIScreenWaitingAction.Show)
                ShowNow(request.Asset);
            else
                HideNow(request.Asset);
        }
    }

    void ShowNow(Template asset)
    {
        isShowingScreen = true;
        // A screen shown already is moved rather than instantiated twice. Under a high screen it
        // goes to the top of its stack but stays inactive.
        if (normalPriorityStack.FindIndex(asset) is >= 0 and var normalIndex)
        {
            normalPriorityStack.MoveToTop(normalIndex, highPriorityStack.IsEmpty);
        }
        else if (highPriorityStack.FindIndex(asset) is >= 0 and var highIndex)
        {
            highPriorityStack.MoveToTop(highIndex, activate: true);
        }
        else
        {
            asset.InstantiateAsync(parent: null, instance => FinishShowing(asset, instance));
            // Returns with isShowingScreen still set; FinishShowing clears it.
            return;
        }

        isShowingScreen = false;
    }

    void FinishShowing(Template asset, SceneObject? instance)
    {
        // Without an instance nothing is placed, but the flag must still be cleared, or the queue
        // would stand still for good.
        if (instance != null)
            Place(new UIScreenInfo(asset, instance));
        isShowingScreen = false;
        RunWaitingRequests();
    }

    void Place(UIScreenInfo screen)
    {
        switch (screen.Instance.Find<IUIScreenPriorityInfo>()?.Priority)
        {
            case UIScreenPriority.High:
                parentOfHighPriorityScreens.AddChild(screen.Instance);
                highPriorityStack.AddToTop(screen, activate: true);
                // A high screen covers the normal ones, so the top normal screen is put to sleep
                // until HideNow empties the high stack.
                normalPriorityStack.DeactivateTopScreen();
                break;
            case UIScreenPriority.Normal:
                parentOfNormalPriorityScreens.AddChild(screen.Instance);
                normalPriorityStack.AddToTop(screen, highPriorityStack.IsEmpty);
                break;
            default:
                Log.Error($"The screen '{screen.Asset.Name}' has no priority, so it is not shown.");
                screen.Instance.Destroy();
                break;
        }
    }

    /// <summary>
    /// An asset in neither stack changes nothing. The flag makes requests raised during the
    /// destruction wait for the loop.
    /// </summary>
    void HideNow(Template asset)
    {
        isHidingScreen = true;
        if (normalPriorityStack.FindIndex(asset) is >= 0 and var normalIndex)
        {
            normalPriorityStack.DestroyScreen(normalIndex, highPriorityStack.IsEmpty);
        }
        else if (highPriorityStack.FindIndex(asset) is >= 0 and var highIndex)
        {
            highPriorityStack.DestroyScreen(highIndex, activate: true);
            // With two high screens, hiding one leaves the normal screen asleep; hiding the second
            // wakes it.
            if (highPriorityStack.IsEmpty)
                normalPriorityStack.ActivateTopScreen();
        }

        isHidingScreen = false;
    }
}
