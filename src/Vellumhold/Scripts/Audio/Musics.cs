/*
 * Names the music tracks by path and finds the file of each in the game's content.
 */
namespace Vellumhold;

/// <summary>The paths of the musics.</summary>
public sealed class Musics : IndestructibleManager<Musics>
{
    public const string FOLDER = "Musics/";
    public const string EXTENSION = ".ogg";

    /// <summary>A track's path is this and its number, from 0.</summary>
    public const string GAMEPLAY_MUSICS_ARRAY = "GameplayMusics/GameplayMusic";

    /// <summary>
    /// Tracks are numbered from 0, so the last is "GameplayMusics/GameplayMusic2".
    /// </summary>
    public const int GAMEPLAY_MUSICS_ARRAY_SIZE = 3;

    public const string ULTIMATE_BOSS_SHOWING = "RareMusics/UltimateBossShowing";
    public const string BOSS_FIGHT = "RareMusics/BossFight";
    public const string EMERALD = "RareMusics/Emerald";
    public const string IMMENSE_DARKNESS = "RareMusics/ImmenseDarkness";
    public const string FINAL = "RareMusics/Final";

    /// <summary>
    /// "RareMusics/Final" becomes "Musics/RareMusics/Final.ogg". A gameplay track needs its number
    /// added beforehand.
    /// </summary>
    public static string FileOf(string path) => Run.Current.Content.PathOf(FOLDER + path + EXTENSION);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Nothing is loaded here, so the manager is ready at once.
        IsReady = true;
    }
}
