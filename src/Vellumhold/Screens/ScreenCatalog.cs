/*
 * Joins the name of a screen to the function that builds it, in an array of templates that
 * InterfaceRoots hands to UIScreens. Entries with a layout are named after a UIScreens member and
 * point to a method of a layout class. Messages and most loading entries go through Message
 * instead, which wraps a new component in a bare object and leaves text keys and colours as its
 * settings. The looks that messages share are entries of their own, built by MessageLayouts.
 * Making the array builds no screen, because the builders are passed on as delegates.
 */
namespace Vellumhold;

/// <summary>Which layout stands behind each entry of <see cref="UIScreens"/>.</summary>
static class ScreenCatalog
{
    /// <summary>
    /// Entry names come from two sources, and a rename acts differently on each. A nameof entry
    /// stops compiling when its UIScreens member is gone, while Message takes typeof(T).Name, so
    /// renaming a message class changes the entry's name with no error here. For example, the entry
    /// for ResetGameMessage is named "ResetGameMessage", and its builder returns an object of that
    /// name with one component. The component is created inside the lambda, so two builds do not
    /// share one. A message that leaves out backgroundColor keeps whatever its class starts with.
    /// </summary>
    public static Template[] All() =>
    [
        // Menus
        new(nameof(UIScreens.MainMenu), MenuLayouts.MainMenu),
        new(nameof(UIScreens.OptionsMenu), MenuLayouts.Options),
        new(nameof(UIScreens.LanguageSelection), MenuLayouts.Languages),
        new(nameof(UIScreens.Credits), MenuLayouts.Credits),

        // Choosing a mode, a hall and a level
        new(nameof(UIScreens.GameModeSelection), SelectionLayouts.GameModes),
        new(nameof(UIScreens.DungeonSelection), SelectionLayouts.Dungeons),
        new(nameof(UIScreens.SubDungeonSelection), SelectionLayouts.Levels),

        // The shop
        new(nameof(UIScreens.Shop), ShopLayout.Build),

        // During a level
        new(nameof(UIScreens.GameplayButtons), GameplayLayout.Build),

        // Windows
        new(nameof(UIScreens.DungeonEnd), LevelWindowLayouts.LevelEnd),
        new(nameof(UIScreens.ReviveWindow), LevelWindowLayouts.Revive),
        new(nameof(UIScreens.PhoenixFeatherMessage), LevelWindowLayouts.PhoenixFeather),

        // Messages
        Message(() => new BackToMenuMessage
        {
            messageKey = LocalizationKey.BackToMenuMessage,
            backgroundColor = ColorPalette.Black with { A = 0.45f },
            confirmButtonKey = LocalizationKey.Yes,
            cancelButtonKey = LocalizationKey.No,
        }),
        Message(() => new EndOfDemoMessage
        {
            messageKey = LocalizationKey.EndOfDemoMessage,
            confirmButtonKey = LocalizationKey.EndOfDemoButton,

            // Its scene has a stage of its own.
            backgroundColor = ColorPalette.Transparent,
        }),
        Message(() => new ResetGameMessage
        {
            messageKey = LocalizationKey.MenuResetMessage,
            confirmButtonKey = LocalizationKey.Yes,
            cancelButtonKey = LocalizationKey.No,
        }),
        Message(() => new SpeedrunModeLockedMessage
        {
            messageKey = LocalizationKey.GameModeSelectionSpeedrunLockedMessage,
            confirmButtonKey = LocalizationKey.Ok,
        }),
        Message(() => new GooglePlayGamesSignOutMessage
        {
            messageKey = LocalizationKey.GooglePlayGamesSignOutMessage,
            confirmButtonKey = LocalizationKey.Yes,
            cancelButtonKey = LocalizationKey.No,
        }),
        Message(() => new ProgressNotSavedMessage
        {
            messageKey = LocalizationKey.ProgressNotSavedMessage,
            confirmButtonKey = LocalizationKey.Ok,
        }),
        Message(() => new ProgressNotReadMessage
        {
            messageKey = LocalizationKey.ProgressNotReadMessage,
            confirmButtonKey = LocalizationKey.Ok,
        }),

        // The looks that messages share
        new(nameof(UIScreens.FullscreenMessageTemplateAsset), MessageLayouts.Plain),
        new(nameof(UIScreens.FullscreenMessageWithOneButtonTemplateAsset), MessageLayouts.WithOneButton),
        new(nameof(UIScreens.FullscreenMessageWithOneButtonAndAFolderTemplateAsset), MessageLayouts.WithOneButtonAndAFolder),
        new(nameof(UIScreens.FullscreenMessageWithTwoButtonsTemplateAsset), MessageLayouts.WithTwoButtons),
        new(nameof(UIScreens.LoadingScreenTemplateAsset), MessageLayouts.Loading),

        // Loading screens
        Message(() => new GooglePlayGamesAuthenticationLoadingScreen
        {
            messageKey = LocalizationKey.GooglePlayGamesAuthenticationLoadingMessage,

            // At start-up it is up for a few frames, in which the shelves would flash over the logo.
            backgroundColor = ColorPalette.Transparent,
        }),
        Message(() => new GooglePlayGamesAchievementsLoadingScreen
        {
            messageKey = LocalizationKey.MenuAchievementsLoadingMessage,
        }),
        Message(() => new GooglePlayGamesSpeedrunLeaderboardLoadingScreen
        {
            messageKey = LocalizationKey.LeaderboardLoadingMessage,
        }),
        Message(() => new GooglePlayGamesDeleteGameProgressLoadingScreen
        {
            messageKey = LocalizationKey.MenuDeleteGameProgressLoadingMessage,
        }),
    ];

    /// <summary>A message needs no layout of its own, and its entry has the name of its class.</summary>
    static Template Message<T>(Func<T> create) where T : Component =>
        new(typeof(T).Name, () => new SceneObject(typeof(T).Name, create()));
}
