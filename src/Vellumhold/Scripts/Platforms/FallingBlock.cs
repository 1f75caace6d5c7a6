/*
 * Lets a block crumble in one routine, started by a player standing on it or by a call to Broke.
 * The block changes sprite, shakes, and is then switched off while its pieces are switched on.
 * isBroken is set when the shaking starts, so it covers both stages, and Reconstruct can undo
 * either.
 */
namespace Vellumhold;

/// <summary>Shakes for a second when the player steps on it, and then breaks into pieces.</summary>
public sealed class FallingBlock : Component, ICheckpointSavedObject, IPlayerFireballTarget
{
    const float TIME_TO_FALL = 1;
    const int SHAKES_COUNT = 16;
    const float DISTANCE_FROM_ORIGINAL_POSITION = 0.03125f;

    /// <summary>A player whose centre is higher above the block's than this stands on it.</summary>
    const float STANDING_HEIGHT = 0.9f;

    public required Sprite brokenSprite;
    public required SceneObject[] brokenSceneObjects;

    SpriteRenderer spriteRenderer = null!;
    Sprite? normalSprite;
    /// <summary>
    /// Shakes are measured from this place and not from the current one, so they do not add up to a
    /// drift.
    /// </summary>
    Vector2 restingPosition;
    bool isBroken;
    bool wasBrokenOnLastCheckpoint;

    public void Broke()
    {
        if (!isBroken)
            StartRoutine(Crumble());
    }

    public void Reconstruct()
    {
        // The routine goes first, or it would shake the restored block again and then shatter it.
        StopAllRoutines();
        Displace(0);
        isBroken = false;
        spriteRenderer.Sprite = normalSprite;
        ShowPieces(false);
    }

    public void SaveState() => wasBrokenOnLastCheckpoint = isBroken;

    public void RestoreSavedState()
    {
        // A block that was already shaking at the checkpoint counts as broken, and is not rebuilt.
        if (isBroken && !wasBrokenOnLastCheckpoint)
            Reconstruct();
    }

    protected override void OnCreate() => Checkpoint.AddSavedObject(this);

    protected override void OnStart()
    {
        spriteRenderer = Get<SpriteRenderer>();
        normalSprite = spriteRenderer.Sprite;
        restingPosition = Position;
    }

    protected override void OnDestroy() => Checkpoint.RemoveSavedObject(this);

    protected override void OnContactEnter(Contact contact)
    {
        // For a block at height 3, a player at 4 stands on it, while one at 3.5 only touches its
        // side.
        if (contact.Other.Has<Player>() && contact.Other.Position.Y > Position.Y + STANDING_HEIGHT)
            Broke();
    }

    IEnumerator<Wait> Crumble()
    {
        isBroken = true;
        SoundManager.PlaySoundEffect(SoundEffects.FALLING_BLOCK_PLAYER_STEPPED);
        spriteRenderer.Sprite = brokenSprite;

        var (start, lastShake) = (Time.Now, Time.Now);
        var distance = -DISTANCE_FROM_ORIGINAL_POSITION;
        while (Time.Since(start) < TIME_TO_FALL)
        {
            // A shake is due every 1/16 = 0.0625 seconds but is checked once a frame, so slow
            // frames give fewer shakes.
            if (Time.Since(lastShake) >= TIME_TO_FALL / SHAKES_COUNT)
            {
                Displace(distance);
                (distance, lastShake) = (-distance, Time.Now);
            }

            yield return Wait.NextFrame;
        }

        Displace(0);
        // This switches the block itself off. No yield follows, so the sound below is still
        // played.
        ShowPieces(true);
        SoundManager.PlaySoundEffect(SoundEffects.FALLING_BLOCK_BROKEN);
    }

    /// <summary>The collider stays where it is, flush with its neighbours.</summary>
    void Displace(float distance)
    {
        Position = restingPosition + new Vector2(distance, 0);
        // The offset is the opposite of the move, so the two cancel out, and a distance of 0
        // resets both.
        Get<BoxCollider>().Offset = new Vector2(-distance, 0);
    }

    void ShowPieces(bool inPieces)
    {
        SceneObject.IsActive = !inPieces;
        foreach (var piece in brokenSceneObjects)
            piece.IsActive = inPieces;
    }
}
