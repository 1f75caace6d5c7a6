namespace Vellumhold;

/// <summary>A lantern that, when first touched, has every stateful object of the level remember its state.</summary>
public sealed class Checkpoint : Component
{
    /// <summary>In the order in which they are saved and restored.</summary>
    static readonly PerRun<List<ICheckpointSavedObject>> savedObjects = new(() => []);

    static readonly PerRun<Checkpoint?> lastCheckpointSaved = new();

    public required SpriteRenderer spriteRenderer;
    public required Sprite savedSprite;
    public required CheckpointSavedEffect checkpointSavedEffect;

    bool isSaved;

    public static Checkpoint? LastCheckpointSaved
    {
        get => lastCheckpointSaved.Value;
        set => lastCheckpointSaved.Value = value;
    }

    public static void AddSavedObject(ICheckpointSavedObject savedObject) => savedObjects.Value.Add(savedObject);

    public static void RemoveSavedObject(ICheckpointSavedObject savedObject) => savedObjects.Value.Remove(savedObject);

    public static void Clear() => LastCheckpointSaved = null;

    /// <summary>Puts the player and the whole level back as they were at the last checkpoint.</summary>
    public static void ReturnGameToLastCheckpointSaved()
    {
        if (LastCheckpointSaved == null || Player.Instance is not { } player)
            return;

        player.Stop();
        player.Position = LastCheckpointSaved.Position;
        foreach (var savedObject in savedObjects.Value.ToArray())
            savedObject.RestoreSavedState();
        LevelNumberManager.Show();
    }

    protected override void OnStart()
    {
        if (GameManager.GameMode == GameMode.Speedrun)
            SceneObject.IsActive = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isSaved && other.Has<Player>())
            Save();
    }

    void Save()
    {
        isSaved = true;
        spriteRenderer.Sprite = savedSprite;
        checkpointSavedEffect.Show();
        GameplayCamera.ShakeOnImpact();
        SoundManager.PlaySoundEffect(SoundEffects.CHECKPOINT_SAVED);
        LastCheckpointSaved = this;
        foreach (var savedObject in savedObjects.Value)
            savedObject.SaveState();
    }
}
