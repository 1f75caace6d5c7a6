/*
 * Brings the emerald to the centre and, once it is touched there, runs the end of the fight:
 * flash, sound, change of music, a halted player, and slowed time that leads to the next scene.
 * Destroy and Reconstruct switch the sprite and the collider, and leave the scene object active.
 */
namespace Vellumhold;

/// <summary>A fallen boss's emerald. It glides to the arena's centre, and taking it ends the fight.</summary>
public sealed class DroppedEmerald : Collectable
{
    const float GLIDE_DURATION = 1;
    const float FLASH_DURATION = 1;

    public required SpriteRenderer spriteRenderer;
    public required CircleCollider circleCollider2D;

    /// <summary>Indexed by <see cref="Dungeon"/>.</summary>
    public required Sprite[] emeraldsSprites;

    public required Transform center;

    public static void ShowFlash() =>
        FlashManager.ShowFlash(ColorPalette.GetCurrentDungeonColor(), FLASH_DURATION, count: 1);

    public static void LoadEmeraldScene() => SceneLoadingManager.LoadScene("Emerald");

    public override void Destroy() => spriteRenderer.Enabled = circleCollider2D.Enabled = false;

    public override void Reconstruct() => spriteRenderer.Enabled = circleCollider2D.Enabled = true;

    protected override void OnEnable()
    {
        // The base call starts the delay before which Collectable ignores a touch.
        base.OnEnable();
        spriteRenderer.Sprite = emeraldsSprites[(int)SceneLoadingManager.GetCurrentSceneDungeon()];
        // Distance over duration gives the speed, so 6 units away means 6 units per second.
        StartRoutine(Transform.GlideTo(center.Position, Vector2.Distance(Position, center.Position) / GLIDE_DURATION));
    }

    protected override void PlayerCollided(Player player)
    {
        // A touch during the glide is refused, but it is tried again on each step, so a player
        // waiting at the centre takes the emerald on arrival.
        if (!Transform.IsAt(center.Position))
            return;

        ShowFlash();
        Destroy();
        SoundManager.PlaySoundEffect(SoundEffects.DUNGEON_END);
        SoundManager.RemovePauseMusicFlag(PauseMusicFlag.BossDied);
        SoundManager.UnloadRareMusic(Musics.BOSS_FIGHT);
        SoundManager.LoadRareMusic(Musics.EMERALD);
        UIManager.Hide(UIScreens.GameplayButtons);
        player.Stop();
        player.CanMove = false;
        GameManager.SlowdownTimeAndInvokeAction(LoadEmeraldScene);
    }
}
