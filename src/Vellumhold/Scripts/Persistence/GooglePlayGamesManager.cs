/*
 * Holds the saved-game record in memory and offers it through read-only properties and methods
 * that change it. A change edits Data and then calls SaveGameProgress, which writes the local file
 * and, when signed in, the cloud copy. AddCoins, RemoveCoins and their counterparts for lives also
 * cap the total and refresh the buttons and the shop. Loading or resetting replaces the whole
 * record, so a set or dictionary fetched earlier may belong to an old one.
 */
namespace Vellumhold;

/// <summary>The progress store: the only way to read or change the saved-game record. Changes save at once.</summary>
public sealed partial class GooglePlayGamesManager : IndestructibleManager<GooglePlayGamesManager>
{
    public const int DUNGEONS_COUNT = MainConstants.DUNGEONS_COUNT;
    public const int SUB_DUNGEONS_COUNT = 10;
    public const int MAXIMUM_HEALTH = 3;
    public const int MAXIMUM_HEALTH_WITH_EXTRA_SLOT = 4;
    public const int MAXIMUM_MANA = 3;
    public const int MAXIMUM_MANA_WITH_EXTRA_SLOT = 4;

    // The story stops here in this build.
    const Dungeon LAST_UNLOCKABLE_DUNGEON = Dungeon.Blue;

    /// <summary>
    /// A blank record stands here until the load ends, so the properties can be read early.
    /// </summary>
    static readonly PerRun<SavedGameData> savedData = new(() => new SavedGameData());

    public static Dungeon LastDungeonUnlocked => Data.LastDungeonUnlocked;
    public static int LastSubDungeonUnlocked => Data.LastSubDungeonUnlocked;
    public static bool PlayerFinishedStoryMode => Data.PlayerFinishedStoryMode;
    public static float TotalTimePlayed => Data.TotalTimePlayed;
    public static int Coins => Data.Coins;
    public static int Lives => Data.Lives;
    public static IReadOnlySet<string> Chests => Data.Chests;
    public static IReadOnlySet<Dungeon> PhoenixFeathers => Data.PhoenixFeathers;
    public static IReadOnlySet<string> ScenesWhereALifeWasCollected => Data.ScenesWhereALifeWasCollected;
    public static IReadOnlyDictionary<ShopProductType, bool> ShopProductsPurchaseInfo => Data.ShopProductsPurchaseInfo;
    public static bool PlayerRatedGame => Data.PlayerRatedGame;
    public static bool PlayerGotSubscribeOnYoutubeReward => Data.PlayerGotSubscribeOnYoutubeReward;

    public static int MaximumHealth =>
        Owns(ShopProductType.ExtraHeartSlot) ? MAXIMUM_HEALTH_WITH_EXTRA_SLOT : MAXIMUM_HEALTH;

    public static int MaximumMana => Owns(ShopProductType.ExtraManaSlot) ? MAXIMUM_MANA_WITH_EXTRA_SLOT : MAXIMUM_MANA;

    /// <summary>
    /// Returned by reference, so that assigning to Data replaces the record held in savedData, as
    /// loading and resetting do.
    /// </summary>
    static ref SavedGameData Data => ref savedData.Value;

    /// <summary>
    /// The indexer throws for a product without an entry, so the record must hold one for each
    /// product asked about, bought or not.
    /// </summary>
    public static bool Owns(ShopProductType product) => ShopProductsPurchaseInfo[product];

    public static bool PlayerCollectedAllPhoenixFeathers() =>
        PhoenixFeathers.Count == MainConstants.PHOENIX_FEATHERS_COUNT;

    public static void AddCoins(int count) => ChangeCoins(count);

    /// <summary>
    /// Widened before the sign changes, because negating the lowest int would overflow.
    /// </summary>
    public static void RemoveCoins(int count) => ChangeCoins(-(long)count);

    public static void AddLives(int count) => ChangeLives(count);

    public static void RemoveLives(int count) => ChangeLives(-(long)count);

    /// <summary>Moves progress forward, never back. A new dungeon always opens at its first level.</summary>
    public static void UnlockDungeon(Dungeon dungeon, int subDungeon = 1, bool saveGameProgress = true)
    {
        // Before the load the record is still to be replaced, so an unlock would be lost. Either
        // condition also skips the save.
        if (dungeon > LAST_UNLOCKABLE_DUNGEON || !IsReady)
            return;

        if (LastDungeonUnlocked < dungeon)
        {
            Data.LastDungeonUnlocked = dungeon;
            Data.LastSubDungeonUnlocked = 1;
        }
        else if (dungeon == LastDungeonUnlocked && subDungeon <= SavedGameData.BOSS_SUB_DUNGEON)
        {
            // Finishing level 3 again asks for level 4, and the maximum keeps a stored 7.
            // Finishing the boss level asks for one past it, which fails the check above, so the
            // next dungeon has to be opened by a call of its own.
            Data.LastSubDungeonUnlocked = Math.Max(LastSubDungeonUnlocked, subDungeon);
        }

        if (saveGameProgress)
            SaveGameProgress();
    }

    /// <summary>
    /// From the last unlockable dungeon this gives a higher value, which UnlockDungeon ignores.
    /// </summary>
    public static void UnlockNextDungeon() => UnlockDungeon(SceneLoadingManager.GetCurrentSceneDungeon() + 1);

    /// <summary>Records the level that has just been finished, with what was found in it.</summary>
    public static void SaveGameProgressInDungeonEnd()
    {
        var dungeon = SceneLoadingManager.GetCurrentSceneDungeon();
        // The save waits until coins, chests and feathers are in too.
        UnlockDungeon(dungeon, SceneLoadingManager.GetCurrentSceneSubDungeon() + 1, saveGameProgress: false);

        // Not capped here: the next change of coins brings the total back into range.
        Data.Coins += Coin.CoinsCollectedInCurrentDungeon;
        if (Life.oneLifeWasCollectedInCurrentDungeon)
        {
            // This saves by itself, before the scene, chests and feather are added, so the save at
            // the end is still needed.
            AddLives(1);
            Data.ScenesWhereALifeWasCollected.Add(SceneLoadingManager.ActiveSceneName());
        }

        // Chests, feathers and life scenes are sets, so finishing a level again does not count
        // them twice.
        Data.Chests.UnionWith(Chest.ChestsOpenedInCurrentDungeon);
        if (PhoenixFeather.PhoenixFeatherWasCollectedInCurrentDungeon)
            Data.PhoenixFeathers.Add(dungeon);

        SaveGameProgress();
    }

    public static void PlayerFinishedStoryModeNow()
    {
        // Checked before the flag is set, so that the event is logged only for the first finish.
        if (!PlayerFinishedStoryMode)
            FirebaseManager.LogEvent(FirebaseManager.EventFinishedStoryMode);

        Data.PlayerFinishedStoryMode = true;
        SaveGameProgress();
    }

    public static void ProductPurchased(ShopProductType product)
    {
        Data.ShopProductsPurchaseInfo[product] = true;
        SaveGameProgress();
    }

    public static void PlayerRatedGameNow()
    {
        Data.PlayerRatedGame = true;
        SaveGameProgress();
        RateGameToGetCoinsButton.UpdateText();
    }

    public static void PlayerGotSubscribeOnYoutubeRewardNow()
    {
        Data.PlayerGotSubscribeOnYoutubeReward = true;
        SaveGameProgress();
        SubscribeOnYoutubeButton.UpdateText();
    }

    /// <summary>
    /// Marks the scene as used up but leaves the number of lives alone; adding the life is up to
    /// the caller.
    /// </summary>
    public static void PlayerGotLifeNow()
    {
        Data.ScenesWhereALifeWasCollected.Add(SceneLoadingManager.ActiveSceneName());
        SaveGameProgress();
    }

    static void ChangeCoins(long change)
    {
        Data.Coins = AddCapped(Coins, change, MainConstants.MAXIMUM_COINS);
        SaveGameProgress();
        GameplayButtons.UpdateCoins();
        Shop.UpdateAllUIElements();
    }

    static void ChangeLives(long change)
    {
        Data.Lives = AddCapped(Lives, change, MainConstants.MAXIMUM_LIVES);
        SaveGameProgress();
        GameplayButtons.UpdateLives();
        Shop.UpdateAllUIElements();
    }

    /// <summary>
    /// With a cap of 100, 95 plus 10 gives 100, and 5 minus 20 gives 0. The caller isn't told that
    /// a change was cut short, so whoever spends must check the total first. Clamping the change
    /// beforehand keeps the sum far from overflow.
    /// </summary>
    static int AddCapped(int total, long change, int cap) =>
        (int)Math.Clamp(total + Math.Clamp(change, -cap, cap), 0, cap);
}
