namespace Vellumhold;

/// <summary>Points out a secret nearby, to a player who has bought the hints.</summary>
public sealed class HiddenPlacesHintSign : Singleton<HiddenPlacesHintSign>
{
    protected override void OnStart() =>
        SceneObject.IsActive = GooglePlayGamesManager.Owns(ShopProductType.HiddenPlacesHint);
}
