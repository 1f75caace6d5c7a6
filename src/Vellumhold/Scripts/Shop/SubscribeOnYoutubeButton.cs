/*
 * Supplies RewardButton with a caption, 200 coins and the PlayerGotSubscribeOnYoutubeReward flag,
 * so that opening the channel pays while that flag is unset.
 */
namespace Vellumhold;

/// <summary>Opens the maker's video channel.</summary>
public sealed class SubscribeOnYoutubeButton()
    : RewardButton<SubscribeOnYoutubeButton>(LocalizationKey.ShopSideMenuSubscribeOnYoutube, REWARD_COINS_COUNT)
{
    public const int REWARD_COINS_COUNT = 200;

    protected override bool RewardWasTaken => GooglePlayGamesManager.PlayerGotSubscribeOnYoutubeReward;

    public void SubscribeOnYoutubeToGetCoins() =>
        Follow(GameManager.YOUTUBE_URL, GooglePlayGamesManager.PlayerGotSubscribeOnYoutubeRewardNow);
}
