namespace Vellumhold;

/// <summary>Opens the shop over the level-end screen, which ends the hint that points at it.</summary>
public sealed class ShopButton : Component
{
    public void ShopButtonClicked()
    {
        SoundManager.PlayButtonClickedSoundEffect();
        DungeonEnd.TopMessage?.Hide();
        ShopTutorialHand.Hide();
        UIManager.Show(UIScreens.Shop);
    }
}
