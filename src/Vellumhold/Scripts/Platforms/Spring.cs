/*
 * Bounces the player by way of Player.Jump and shows another sprite for a moment. The fall is
 * judged by WasGoingDown, which holds the velocity from before the physics step, since the contact
 * may already have stopped the player. A touch from the spring's own height or lower does nothing.
 */
namespace Vellumhold;

/// <summary>Throws a player who falls on it high into the air.</summary>
public sealed class Spring : Component, IPlayerFireballTarget
{
    const float MOVING_SPRITE_TIME = 0.25f;

    public required Sprite movingSprite;
    public float jumpHeight = 8;

    SpriteRenderer spriteRenderer = null!;
    Sprite? restingSprite;

    protected override void OnStart()
    {
        spriteRenderer = Get<SpriteRenderer>();
        restingSprite = spriteRenderer.Sprite;
    }

    protected override void OnContactEnter(Contact contact)
    {
        var player = contact.Other.SceneObject.Find<Player>();
        if (player is not { WasGoingDown: true } || player.Position.Y <= Position.Y)
            return;

        player.Jump(incrementJumpCount: false, jumpHeight);
        SoundManager.PlaySoundEffect(SoundEffects.SPRING);
        // Otherwise the routine of an earlier bounce would put the resting sprite back too soon.
        StopAllRoutines();
        StartRoutine(ShowMovingSprite());
    }

    IEnumerator<Wait> ShowMovingSprite()
    {
        spriteRenderer.Sprite = movingSprite;
        yield return Wait.Seconds(MOVING_SPRITE_TIME);
        spriteRenderer.Sprite = restingSprite;
    }
}
