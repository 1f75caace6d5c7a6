/*
 * Puts the level's values into the hearts, mana, coins, lives, chests, key, speedrun timer and
 * boss bar. UpdateAllUIElements runs whenever the screen is enabled; after that, each method must
 * be called again when its value changes, as nothing here watches for changes. The methods read
 * the current state themselves, except UpdateBossHealth, which is handed its numbers. Those that
 * write to the screen's own fields go through Instance and do nothing while it is null, so a
 * change made meanwhile appears at the next enabling.
 */
using System.Globalization;

namespace Vellumhold;

// The counters, which whoever changes a value refreshes.
public sealed partial class GameplayButtons
{
    public required Image[] healthHearts;
    public required Sprite emptyHealthSprite;
    public required Sprite fullHealthSprite;
    public required Image[] manas;
    public required Sprite emptyManaSprite;
    public required Sprite fullManaSprite;
    public required SceneObject chestGroup;
    public required Image[] chests;
    public required Sprite closedChestSprite;
    public required Sprite openedChestSprite;
    public required Image keyIndicator;
    public required Label coinsCountText;
    public required Image livesImage;
    public required Sprite livesUnlimitedLivesSprite;
    public required Label livesCountText;

    /// <summary>Full at first. Its parent is the bar's frame.</summary>
    public required Image bossHealthBar;

    public static void UpdateAllUIElements()
    {
        UpdateHealth();
        UpdateMana();
        UpdateCoins();
        UpdateLives();
        UpdateChests();
        UpdateKeyIndicator();
        ShowOrHideSpeedrunTimer();
        ShowOrHideBossHealth();
    }

    public static void UpdateHealth()
    {
        // With no player the hearts keep their last look, while the key indicator is switched off
        // in that case.
        if (Instance is { } screen && Player.Instance is { } player)
        {
            var maximum = GooglePlayGamesManager.MaximumHealth;
            Fill(screen.healthHearts, player.Health, maximum, screen.fullHealthSprite, screen.emptyHealthSprite);
        }
    }

    public static void UpdateMana()
    {
        if (Instance is { } screen && Player.Instance is { } player)
        {
            var maximum = GooglePlayGamesManager.MaximumMana;
            Fill(screen.manas, player.Mana, maximum, screen.fullManaSprite, screen.emptyManaSprite);
        }
    }

    /// <summary>
    /// Adds the coins picked up in this dungeon to the stored ones. The sum is made in long, so
    /// that it cannot wrap round before CoinsText clamps it.
    /// </summary>
    public static void UpdateCoins() =>
        Instance?.coinsCountText.Text =
            CoinsText((long)GooglePlayGamesManager.Coins + Coin.CoinsCollectedInCurrentDungeon);

    /// <summary>The in-game count, capped: a level's end may take the store past the cap.</summary>
    static string CoinsText(long coins) =>
        Math.Clamp(coins, 0, MainConstants.MAXIMUM_COINS).ToString(CultureInfo.InvariantCulture);

    /// <summary>Starting again costs no life, so there is no number to show.</summary>
    public static void UpdateLives()
    {
        // The right side is evaluated only when Instance is not null, so the second Instance needs
        // no check of its own.
        Instance?.livesImage.Sprite = Instance.livesUnlimitedLivesSprite;
        Instance?.livesCountText.Text = "";
    }

    public static void UpdateChests()
    {
        if (Instance is not { } screen)
            return;
        // The loop below indexes the row by chest number, so a row of another length is reported
        // and left as it was.
        if (screen.chests.Length != Chest.CHESTS_COUNT_IN_EACH_LEVEL)
        {
            Log.Error("Three chests must exist in each level.");
            return;
        }

        screen.chestGroup.IsActive = !SceneLoadingManager.ActiveSceneIsBossScene();
        for (var number = 0; number < Chest.CHESTS_COUNT_IN_EACH_LEVEL; number++)
        {
            // Numbers start at 0, so the first id is the scene's name followed by Chest0. It must
            // match the ids kept in both collections: a chest shows as open if either one holds
            // it.
            var id = $"{SceneLoadingManager.ActiveSceneName()}Chest{number}";
            var isOpen = GooglePlayGamesManager.Chests.Contains(id) || Chest.ChestsOpenedInCurrentDungeon.Contains(id);
            screen.chests[number].Sprite = isOpen ? screen.openedChestSprite : screen.closedChestSprite;
        }
    }

    public static void UpdateKeyIndicator() => Instance?.keyIndicator.Enabled = Player.Instance is { HasKey: true };

    public static void ShowOrHideSpeedrunTimer()
    {
        if (GameManager.GameMode == GameMode.Speedrun)
            SpeedRunTimer.Show();
        else
            SpeedRunTimer.Hide();
    }

    /// <summary>Leaves the fill alone: this screen comes back after every pause, and the boss has not healed.</summary>
    public static void ShowOrHideBossHealth() =>
        Instance?.bossHealthBar.SceneObject.Parent!.IsActive = SceneLoadingManager.ActiveSceneIsBossScene();

    /// <summary>
    /// The cast keeps the division from being a whole-number one: 3 of 4 gives 0.75, not 0.
    /// </summary>
    public static void UpdateBossHealth(int newHealth, int fullHealth) =>
        Instance?.bossHealthBar.FillAmount = (float)newHealth / fullHealth;

    /// <summary>
    /// Slots from maximum on are hidden, and the first count slots are full. With 5 slots, a
    /// maximum of 3 and a count of 2, slots 0 and 1 are full, 2 is empty, and 3 and 4 are hidden.
    /// </summary>
    static void Fill(Image[] slots, int count, int maximum, Sprite full, Sprite empty)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].Enabled = i < maximum;
            slots[i].Sprite = i < count ? full : empty;
        }
    }
}
