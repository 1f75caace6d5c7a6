namespace Vellumhold;

/// <summary>The portrait, name and time of a record's holder, or question marks until it is given one.</summary>
public sealed class SpeedrunMenuPlayerInfo : Component
{
    public LeaderboardTimeSpan timeSpan = LeaderboardTimeSpan.AllTime;
    public required Image profileImage;
    public required Label nameAndTime;
    public required Label nobody;

    IReadOnlyList<PlayerProfile> usersCache = [];

    public void UpdateInfo() => ClearInfo();

    public void RequestTopSpeedrunTimeCallback(LeaderboardScoreData? data)
    {
        if (data is not { Scores: [var best, ..] })
        {
            nobody.SceneObject.IsActive = true;
            return;
        }

        nameAndTime.Text = SpeedrunTime.FromMilliseconds(best.Milliseconds);
        GooglePlayGamesManager.RequestTop10Users(data, RequestTopUserCallback);
    }

    public void RequestTopUserCallback(IReadOnlyList<PlayerProfile> users)
    {
        usersCache = users;
        if (usersCache is not [var holder, ..])
            return;

        nameAndTime.Text = $"<color='#fee761'>{holder.Name}</color>\n{nameAndTime.Text}";

        // A profile arrives whole, so a picture that is missing now is not worth waiting for.
        if (holder.Picture != null)
            profileImage.Sprite = Sprites.One(holder.Picture);
    }

    protected override void OnEnable() => UpdateInfo();

    void ClearInfo()
    {
        nameAndTime.Text = $"{GooglePlayGamesManager.LEADERBOARD_EMPTY_USER_NAME}\n{GooglePlayGamesManager.EMPTY_TIME}";
        nobody.SceneObject.IsActive = false;
    }
}
