/*
 * Lists the objects of the small start-up scenes, each with a black camera of its own; what
 * happens next is left to the components placed beside it.
 */
namespace Vellumhold;

/// <summary>The scenes that pass before the managers open the first real one.</summary>
static class StartScenes
{
    const float LOGO_TIME = 1;

    public static SceneObject[] Logo() =>
    [
        DarkCamera(),
        new("Logo", new SpriteRenderer(Sprites.One("brand/logo")), new Quolvane { delayToLoadScene = LOGO_TIME }),
    ];

    public static SceneObject[] Loading() => [DarkCamera(), new("Loading", new InitialLoadingScreenManager())];

    public static SceneObject[] Managers() => [DarkCamera(), .. ManagersScene.Build()];

    /// <summary>
    /// Holds the camera alone, so the view is plain black.
    /// </summary>
    public static SceneObject[] Starting() => [DarkCamera()];

    static SceneObject DarkCamera() => new("Camera", new Camera { BackgroundColor = ColorPalette.Black });
}
