/*
 * Supplies RewardButton with a caption, 250 coins and the PlayerRatedGame flag, so that opening
 * the store page pays while that flag is unset.
 */
namespace Vellumhold;

/// <summary>Opens the game's page in the store.</summary>
public sealed class RateGameToGetCoinsButton()
    : RewardButton<RateGameToGetCoinsButton>(LocalizationKey.ShopSideMenuRateGame, REWARD_COINS_COUNT)
{
    public const int REWARD_COINS_COUNT = 250;

    protected override bool RewardWasTaken => GooglePlayGamesManager.PlayerRatedGame;

    public void RateGameToGetCoins() => Follow(GameManager.PLAY_STORE_URL, GooglePlayGamesManager.PlayerRatedGameNow);
}
