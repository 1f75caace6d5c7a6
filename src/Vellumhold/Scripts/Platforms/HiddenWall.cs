/*
 * Fades a tilemap by its alpha as the player enters and leaves the trigger. A restored checkpoint
 * shows the wall at once, whatever its state was, which is why SaveState stores nothing.
 */
namespace Vellumhold;

/// <summary>A tilemap that covers a secret place, and fades away while the player is inside it.</summary>
public sealed class HiddenWall : Component, ICheckpointSavedObject
{
    const float FADE_TIME = 0.25f;
    const bool NO_USE_FADE = false;

    Tilemap tilemap = null!;

    /// <summary>Changes only when a fade completes.</summary>
    public bool IsVisible { get; private set; } = true;

    public void SaveState() { }

    public void RestoreSavedState() => StartRoutine(Fade(toVisible: true, NO_USE_FADE));

    protected override void OnStart()
    {
        tilemap = Get<Tilemap>();
        Checkpoint.AddSavedObject(this);
    }

    protected override void OnDestroy() => Checkpoint.RemoveSavedObject(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Has<Player>())
            StartFade(toVisible: false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // A dead player's exit starts no fade.
        if (other.SceneObject.Find<Player>() is { IsDead: false })
            StartFade(toVisible: true);
    }

    void StartFade(bool toVisible)
    {
        // Two fades at once would pull the alpha in opposite directions.
        StopAllRoutines();
        StartRoutine(Fade(toVisible));
    }

    IEnumerator<Wait> Fade(bool toVisible, bool useFade = true)
    {
        if (!useFade)
            tilemap.Color = Color.White with { A = toVisible ? 1 : 0 };
        // The loop goes on from the current alpha, so a fade reversed at 0.4 needs only 0.6 * 0.25
        // = 0.15 seconds. Without a fade the alpha is already at its end, and the loop is skipped.
        while (toVisible ? tilemap.Color.A < 1 : tilemap.Color.A > 0)
        {
            var step = (toVisible ? Time.Delta : -Time.Delta) / FADE_TIME;
            tilemap.Color = tilemap.Color with { A = tilemap.Color.A + step };
            yield return Wait.NextFrame;
        }

        IsVisible = toVisible;
    }
}
