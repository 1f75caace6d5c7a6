/*
 * Builds the root objects of the interface: a main canvas with its screen holders and event
 * system, a manager that receives two of those same holders as screen parents, and the screen
 * registry filled from the catalog.
 */
namespace Vellumhold;

/// <summary>The interface's share of the managers scene.</summary>
static class InterfaceRoots
{
    /// <summary>
    /// An iterator, so the objects come into being during enumeration, and enumerating twice builds
    /// a second set.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var normal = new SceneObject("NormalPriorityScreens");
        var high = new SceneObject("HighPriorityScreens", new Canvas(SortingLayers.HIGH_PRIORITY_SCREENS));
        var serviceViews = new SceneObject(
            "ServiceViews",
            new Canvas(SortingLayers.HIGH_PRIORITY_SCREENS, sortingOrder: 100),
            new ServiceViewPresenter(ServiceViewLayouts.Build));
        var events = new EventSystem();
        yield return new SceneObject("MainCanvas", new MainCanvas(), new Canvas(SortingLayers.SCREENS)).With(
            normal, high, serviceViews, new("EventSystem", events, new MainEventSystem { eventSystem = events }));
        yield return new SceneObject(
            "UIManager", new UIManager { parentOfNormalPriorityScreens = normal, parentOfHighPriorityScreens = high });
        yield return new SceneObject("UIScreens", new UIScreens(ScreenCatalog.All()));
    }
}
