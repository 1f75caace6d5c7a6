/*
 * Turns a property's own name into a screen asset. Each static property calls Find without an
 * argument, the compiler passes that property's name, and Find looks it up through the static
 * Instance among the assets given to the constructor. A property and its asset must therefore be
 * spelled alike, and renaming only one of them makes the property null.
 */
using System.Runtime.CompilerServices;

namespace Vellumhold;

/// <summary>
/// The assets to pass to <see cref="UIManager"/>. Each is null while there is no registry, and one that the catalog
/// does not hold is null and logged as an error.
/// </summary>
public sealed class UIScreens(IEnumerable<Template> assets) : IndestructibleManager<UIScreens>
{
    /// <summary>
    /// ToDictionary throws on two assets of the same name, so names must be unique. The match is
    /// case-sensitive.
    /// </summary>
    readonly Dictionary<string, Template> assets = assets.ToDictionary(asset => asset.Name);

    /// <summary>
    /// Find receives "MainMenu" here, and returns the asset with exactly that Name.
    /// </summary>
    public static Template? MainMenu => Find();
    public static Template? OptionsMenu => Find();
    public static Template? LanguageSelection => Find();
    public static Template? Shop => Find();
    public static Template? Credits => Find();
    public static Template? GameModeSelection => Find();
    public static Template? DungeonSelection => Find();
    public static Template? SubDungeonSelection => Find();
    public static Template? GameplayButtons => Find();
    public static Template? DungeonEnd => Find();
    public static Template? PhoenixFeatherMessage => Find();
    public static Template? ReviveWindow => Find();

    public static Template? FullscreenMessageTemplateAsset => Find();
    public static Template? FullscreenMessageWithOneButtonTemplateAsset => Find();
    public static Template? FullscreenMessageWithOneButtonAndAFolderTemplateAsset => Find();
    public static Template? FullscreenMessageWithTwoButtonsTemplateAsset => Find();
    public static Template? LoadingScreenTemplateAsset => Find();

    public static Template? GooglePlayGamesAuthenticationLoadingScreen => Find();
    public static Template? GooglePlayGamesAchievementsLoadingScreen => Find();
    public static Template? GooglePlayGamesSpeedrunLeaderboardLoadingScreen => Find();
    public static Template? GooglePlayGamesDeleteGameProgressLoadingScreen => Find();

    public static Template? EndOfDemoMessage => Find();
    public static Template? ResetGameMessage => Find();
    public static Template? BackToMenuMessage => Find();
    public static Template? SpeedrunModeLockedMessage => Find();
    public static Template? GooglePlayGamesSignOutMessage => Find();
    public static Template? ProgressNotSavedMessage => Find();
    public static Template? ProgressNotReadMessage => Find();

    /// <summary>What the catalog holds.</summary>
    public IReadOnlyCollection<Template> Catalog => assets.Values;

    /// <summary>
    /// Call this straight from a property: a helper in between would pass its own name instead.
    /// </summary>
    static Template? Find([CallerMemberName] string name = "")
    {
        // A missing registry is an accepted state, so it gives null without the error that an
        // unknown name logs.
        if (Instance == null)
            return null;
        if (Instance.assets.TryGetValue(name, out var asset))
            return asset;
        Log.Error($"There is no screen '{name}' in the catalog.");
        return null;
    }
}
