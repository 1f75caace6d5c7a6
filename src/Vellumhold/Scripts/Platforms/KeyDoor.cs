/*
 * Runs a locked door through two routines that share the parent's position and the collider's
 * offset. The player's contact starts Open if there is a key, and otherwise Shake, as a fireball
 * does. Open spends the key at once, but the door counts as closed until the delay is over. Close,
 * also used by a restored checkpoint, puts it back from either state.
 */
namespace Vellumhold;

/// <summary>Opens for the player's key, and rattles for anything else. The rattle moves its parent.</summary>
public sealed class KeyDoor : Component, ICheckpointSavedObject, IPlayerFireballTarget
{
    const float DELAY_TO_OPEN = 0.266666f;
    const float AMOUNT_TO_SHAKE = 0.03125f;
    const float TIME_BETWEEN_SHAKES = 0.05f;
    const int SHAKES_COUNT = 6;

    public required SpriteRenderer spriteRenderer;
    public required Sprite openedSprite;

    BoxCollider boxCollider2D = null!;
    Sprite? closedSprite;
    Vector2 parentStartPosition;
    Routine? opening;
    bool isShaking;
    bool isClosed = true;
    bool wasClosedOnLastCheckpoint = true;

    bool IsOpening => opening is { IsRunning: true };

    public void Close()
    {
        // Left running, the routine would open the door again at the end of its delay.
        opening?.Stop();
        SetClosed(true);
    }

    /// <summary>
    /// A door caught during its delay is saved as open, because its key has already been spent.
    /// </summary>
    public void SaveState() => wasClosedOnLastCheckpoint = isClosed && !IsOpening;

    public void RestoreSavedState()
    {
        if (wasClosedOnLastCheckpoint)
            Close();
    }

    protected override void OnCreate() => Checkpoint.AddSavedObject(this);

    protected override void OnStart()
    {
        boxCollider2D = Get<BoxCollider>();
        closedSprite = spriteRenderer.Sprite;
        parentStartPosition = Transform.Parent!.Position;
    }

    protected override void OnDestroy() => Checkpoint.RemoveSavedObject(this);

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.SceneObject.Find<Player>() is not { } player)
            return;

        if (player.HasKey && !IsOpening)
        {
            StopAllRoutines();
            opening = StartRoutine(Open(player));
        }
        else
        {
            // A contact while the door is opening also comes here, and Shake then ends at once.
            StartRoutine(Shake());
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Has<PlayerFireball>())
            StartRoutine(Shake());
    }

    IEnumerator<Wait> Open(Player player)
    {
        // StopAllRoutines may have cut a shake short, with the parent displaced and isShaking
        // still true. Without this, the door would stay crooked and refuse later rattles.
        Settle();
        player.HasKey = false;
        GameplayButtons.UpdateKeyIndicator();
        SoundManager.PlaySoundEffect(SoundEffects.DOOR_OPENING);
        yield return Wait.Seconds(DELAY_TO_OPEN);
        SetClosed(false);
    }

    IEnumerator<Wait> Shake()
    {
        // One rattle at a time, so repeated contacts do not fight over the position.
        if (isShaking || IsOpening)
            yield break;

        isShaking = true;
        SoundManager.PlaySoundEffect(SoundEffects.DOOR_LOCKED);
        for (var i = 0; i < SHAKES_COUNT; i++)
        {
            // Even steps go left and odd ones right, for 6 * 0.05 = 0.3 seconds in all.
            Displace(i % 2 == 0 ? -AMOUNT_TO_SHAKE : AMOUNT_TO_SHAKE);
            yield return Wait.Seconds(TIME_BETWEEN_SHAKES);
        }

        Settle();
    }

    void Settle()
    {
        Displace(0);
        isShaking = false;
    }

    /// <summary>Only the picture moves: the collider is offset back to where it was.</summary>
    void Displace(float distance)
    {
        Transform.Parent!.Position = parentStartPosition + new Vector2(distance, 0);
        // Position has already moved with the parent, so this must come second. With the parent
        // moved from 5 to 5.03125 and the door at the parent's own place, the offset is -0.03125.
        // The sum relies on the door sitting there.
        boxCollider2D.Offset = parentStartPosition - Position;
    }

    void SetClosed(bool closed)
    {
        spriteRenderer.Sprite = closed ? closedSprite : openedSprite;
        boxCollider2D.Enabled = closed;
        isClosed = closed;
    }
}
