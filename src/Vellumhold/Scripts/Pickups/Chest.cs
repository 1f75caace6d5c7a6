using static System.FormattableString;

namespace Vellumhold;

/// <summary>One of a level's three chests. One that was found on an earlier visit stands open and empty.</summary>
public sealed class Chest : Component, ICheckpointSavedObject
{
    public const int CHESTS_COUNT_IN_EACH_LEVEL = 3;

    const int PARTICLES_COUNT_TO_INSTANTIATE_ON_OPENING = 10;
    const int COLLECTABLES_COUNT_TO_INSTANTIATE_ON_OPENING = 10;

    static readonly PerRun<HashSet<string>> chestsOpened = new(() => []);

    BoxCollider boxCollider2D = null!;
    SpriteRenderer spriteRenderer = null!;
    bool opened;
    bool wasOpenedOnLastCheckpoint;

    /// <summary>The ids of the chests opened on this visit. They are kept when the level is completed.</summary>
    public static IReadOnlySet<string> ChestsOpenedInCurrentDungeon => chestsOpened.Value;

    /// <summary>As in "GreenDungeon3Chest0". Saved games hold these.</summary>
    public string ID => SceneLoadingManager.ActiveSceneName() + SceneObject.Name;

    public static void ResetChestsOpenedInCurrentDungeon() => chestsOpened.Value.Clear();

    /// <summary>The id of a chest of the current level.</summary>
    public static string GetChestID(int chestNumber) => FormatID(
        SceneLoadingManager.GetCurrentSceneDungeon(), SceneLoadingManager.GetCurrentSceneSubDungeon(), chestNumber);

    /// <summary>The id of a chest of any level. A number out of range stands for the nearest one.</summary>
    public static string GetChestID(Dungeon dungeon, int subDungeon, int chestNumber) => FormatID(
        dungeon,
        Math.Clamp(subDungeon, 1, GooglePlayGamesManager.SUB_DUNGEONS_COUNT),
        Math.Clamp(chestNumber, 0, CHESTS_COUNT_IN_EACH_LEVEL - 1));

    public void Open(bool playerOpenedNow)
    {
        boxCollider2D.Enabled = false;
        spriteRenderer.Sprite = CollectableManager.OpenedChestSprite;
        if (!playerOpenedNow)
            return;

        SoundManager.PlaySoundEffect(SoundEffects.CHEST);
        ParticlesManager.InstantiateGroundParticles(Position, PARTICLES_COUNT_TO_INSTANTIATE_ON_OPENING);
        CollectableManager.DropRandomCollectables(Position, COLLECTABLES_COUNT_TO_INSTANTIATE_ON_OPENING);
        chestsOpened.Value.Add(ID);
        GameplayButtons.UpdateChests();
        opened = true;
    }

    public void Close()
    {
        boxCollider2D.Enabled = true;
        spriteRenderer.Sprite = CollectableManager.ClosedChestSprite;
        chestsOpened.Value.Remove(ID);
        GameplayButtons.UpdateChests();
        opened = false;
    }

    public void SaveState() => wasOpenedOnLastCheckpoint = opened;

    public void RestoreSavedState()
    {
        if (opened && !wasOpenedOnLastCheckpoint)
            Close();
    }

    protected override void OnCreate() => Checkpoint.AddSavedObject(this);

    protected override void OnStart()
    {
        boxCollider2D = Get<BoxCollider>();
        spriteRenderer = Get<SpriteRenderer>();
        if (GooglePlayGamesManager.Chests.Contains(ID))
            Open(playerOpenedNow: false);
    }

    protected override void OnDestroy() => Checkpoint.RemoveSavedObject(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Has<Player>())
            Open(playerOpenedNow: true);
    }

    static string FormatID(Dungeon dungeon, int subDungeon, int chestNumber) =>
        Invariant($"{dungeon}Dungeon{subDungeon}Chest{chestNumber}");
}
