/*
 * Shares the link, payment and caption logic of the shop's reward buttons. A subclass supplies the
 * caption key, the amount and the RewardWasTaken flag, then calls Follow with an address and the
 * action that sets that flag.
 */
namespace Vellumhold;

/// <summary>A link in the shop that pays coins the first time it is followed, and says so until then.</summary>
public abstract class RewardButton<TSelf>(LocalizationKey captionKey, int rewardCoins) : Singleton<TSelf>
    where TSelf : RewardButton<TSelf>
{
    public required Label buttonText;

    protected abstract bool RewardWasTaken { get; }

    public static void UpdateText() => Instance?.WriteCaption();

    protected void Follow(string address, Action markRewardTaken)
    {
        Host.Services.Links.Open(address);
        // Checked after the link opens, so later clicks still open the page but add no coins.
        if (RewardWasTaken)
            return;

        GooglePlayGamesManager.AddCoins(rewardCoins);
        markRewardTaken();
    }

    protected override void OnEnable() => WriteCaption();

    void WriteCaption()
    {
        var reward = $"\n+{rewardCoins} {LocalizationManager.GetLocalizedString(LocalizationKey.ShopSideMenuReward)}";
        buttonText.Text = LocalizationManager.GetLocalizedString(captionKey)
            + (RewardWasTaken ? "" : ColorPalette.GetRichText(ColorPalette.Yellow, reward));
    }
}
